namespace Nightfold.Game;

/// <summary>The names by which the forest hero speaks to its animator.</summary>
public static class HeroParameters
{
    public const string Speed = "Speed";
    public const string Grounded = "Grounded";
    public const string Jump = "Jump";
    public const string FreeFall = "FreeFall";
    public const string AttackIndex = "AttackIndex";
    public const string IsAttacking = "isAttacking";
    public const string Death = "Death";
    public const string CartInHands = "CartInHands";
    public const string Dizzy = "Dizzy";
}
