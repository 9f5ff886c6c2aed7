namespace Nightfold.Engine;

/// <summary>Where a sound comes from and how far it carries, in metres.</summary>
internal readonly record struct SoundPlace(
    Vector3 Position, float MinDistance = SoundPlace.UsualMinDistance, float MaxDistance = SoundPlace.UsualMaxDistance)
{
    /// <summary>Generous, because the ears are the camera's and it follows the hero from several metres behind.</summary>
    public const float UsualMinDistance = 8;
    public const float UsualMaxDistance = 70;
}
