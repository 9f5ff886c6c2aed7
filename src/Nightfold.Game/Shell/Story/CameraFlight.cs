namespace Nightfold.Game;

/// <summary>Carries a camera along a smooth curve through its stations, setting off and landing gently.</summary>
public sealed class CameraFlight(float seconds, params (Vector3 Eye, Vector3 Sight)[] stations) : Component
{
    protected override void OnEnable() => Run(Tween.Over(seconds, Place));

    private void Place(float progress)
    {
        float along = float.Lerp(progress, Ease.InOut(progress), 0.6f) * (stations.Length - 1);
        int leg = Math.Min((int)along, stations.Length - 2);
        var (a, b, c, d) = (Station(leg - 1), Station(leg), Station(leg + 1), Station(leg + 2));
        Transform.Position = Curve(a.Eye, b.Eye, c.Eye, d.Eye, along - leg);
        Transform.LookAt(Curve(a.Sight, b.Sight, c.Sight, d.Sight, along - leg));
    }

    private (Vector3 Eye, Vector3 Sight) Station(int index) => stations[Math.Clamp(index, 0, stations.Length - 1)];

    // A Catmull-Rom spline: from b to c, leaving each along the line between its neighbours.
    private static Vector3 Curve(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
