namespace Nightfold.Game;

/// <summary>Three marks along a wall's foot. The wolf strikes from in front of the middle one and rounds the wall by the outer two.</summary>
public sealed class WolfWallPatrolPoints : Component
{
    public const int Left = 0, Center = 1, Right = 2;

    public Transform? leftPoint, centerPoint, rightPoint;

    public Transform? LeftPoint => leftPoint;
    public Transform? CenterPoint => centerPoint;
    public Transform? RightPoint => rightPoint;

    public Transform? GetPoint(int index) => index switch
    {
        Left => LeftPoint,
        Center => CenterPoint,
        Right => RightPoint,
        _ => null,
    };
}
