namespace Nightfold.Game;

/// <summary>
/// Says when rabbits are worth a word: only while they are on the hero or the cart, and only for a moment, since the task in hand
/// is what the player must not lose sight of. It speaks again once they have left the hero alone for a while.
/// </summary>
internal sealed class RabbitAlarm
{
    /// <summary>Metres from the hero or the cart within which a rabbit is at them.</summary>
    private const float Reach = 4;

    /// <summary>Seconds that the alarm lasts, and seconds without a rabbit before another may sound.</summary>
    private const float Moment = 3, Respite = 8;

    private readonly List<RabbitAI> found = [];
    private float soundedAt = float.NegativeInfinity, lastSeenAt = float.NegativeInfinity;

    public bool Sounds(Vector3 hero, Vector3? cart)
    {
        if (!AnyAt(hero, cart))
            return false;

        if (Time.Now - lastSeenAt > Respite)
            soundedAt = Time.Now;
        lastSeenAt = Time.Now;
        return Time.Now - soundedAt < Moment;
    }

    private bool AnyAt(Vector3 hero, Vector3? cart)
    {
        found.Clear();
        foreach (var rabbit in Scene.FindAll(into: found))
        {
            if (rabbit.IsKnockedOut)
                continue;

            Vector3 at = rabbit.Transform.Position;
            if (Vectors.FlatDistance(at, hero) < Reach || (cart is { } place && Vectors.FlatDistance(at, place) < Reach))
                return true;
        }
        return false;
    }
}
