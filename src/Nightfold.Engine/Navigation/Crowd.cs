namespace Nightfold.Engine;

internal static class Crowd
{
    /// <summary>Agents start to make room this much before they would touch.</summary>
    private const float Courtesy = 1.25f;

    /// <summary>The side step that keeps an agent off its neighbours. Two that meet head-on both bear left, and so get past.</summary>
    public static Vector2 GiveWay(NavigationAgent agent, List<NavigationAgent> agents, float delta)
    {
        var push = Vector2.Zero;
        foreach (var other in agents)
        {
            var apart = (agent.Position - other.Position).XZ();
            float overlap = (agent.Radius + other.Radius) * Courtesy - apart.Length();
            if (other == agent || !other.Avoidance || overlap <= 0)
                continue;

            var away = apart == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(apart);
            bool inTheWay = Vector2.Dot(agent.DesiredVelocity.XZ(), away) < 0;
            push += (inTheWay ? away - away.Left() : away) * overlap;
        }

        return push.ClampLength(agent.Speed * delta);
    }
}
