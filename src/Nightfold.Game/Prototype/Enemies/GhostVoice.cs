namespace Nightfold.Game;

/// <summary>Answers the events of the ghost's clips.</summary>
public sealed class GhostVoice : Component
{
    public AudioClip? bite, wail;

    public void BiteSound() => Audio.PlayAt(bite, Transform.Position);

    public void DeathSound() => Audio.PlayAt(wail, Transform.Position);
}
