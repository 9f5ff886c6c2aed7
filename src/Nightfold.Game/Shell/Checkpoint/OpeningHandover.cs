namespace Nightfold.Game;

/// <summary>Ends the opening that it sits on, and switches the gameplay objects on in its place.</summary>
public sealed class OpeningHandover : Component
{
    public SceneObject? gamePlay;
    /// <summary>How long the opening lasts unless it is skipped.</summary>
    public float seconds;

    public void Finish()
    {
        gamePlay?.SetActive(true);
        Object.SetActive(false);
    }

    protected override void OnUpdate()
    {
        seconds -= Time.Delta;
        if (seconds <= 0)
            Finish();
    }
}
