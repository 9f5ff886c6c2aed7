namespace Nightfold.Game;

/// <summary>Keeps the lowest corner of a cart that is out of the hero's hooves on the ground, however it is tipped, rammed or dropped.</summary>
public sealed class CartFooting : Component
{
    public ThirdPersonController? hero;
    /// <summary>In the cart's own space.</summary>
    public Bounds outline;

    private Matrix4x4 rested;

    protected override void OnLateUpdate()
    {
        if (hero?.cartInHands == true || Transform.Matrix == rested)
            return;

        float lift = float.MinValue;
        for (int i = 0; i < 8; i++)
        {
            Vector3 corner = Transform.ToWorldPoint(outline.Corner(i));
            lift = MathF.Max(lift, Navigation.OnSurface(corner).Y - corner.Y);
        }

        Transform.Position += Vectors.Up * lift;
        rested = Transform.Matrix;
    }
}
