namespace Nightfold.Game;

/// <summary>Shows the notices in turn, each long enough to read. A notice that comes while no board is up waits for the next.</summary>
public sealed class NoticeBoard : Component
{
    public SceneObject? board;
    public LocalizedText? line;
    /// <summary>Seconds of real time, so that the pause does not hold a notice up.</summary>
    public float seconds = 9;

    private float shownUntil;

    /// <summary>The text id on show, or null.</summary>
    public string? Showing => board is { IsActive: true } && line is not null ? line.textID : null;

    protected override void OnCreate() => board?.SetActive(false);

    protected override void OnUpdate()
    {
        if (board is null || line is null)
            return;

        if (board.IsActive && Time.RealNow >= shownUntil)
            board.SetActive(false);
        if (board.IsActive || Notices.Take() is not { } next)
            return;

        line.textID = next;
        board.SetActive(true);
        line.ResetText();
        shownUntil = Time.RealNow + seconds;
    }
}
