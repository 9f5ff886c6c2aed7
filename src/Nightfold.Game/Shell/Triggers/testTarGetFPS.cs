namespace Nightfold.Game;

/// <summary>Holds the frame rate to a figure, whatever else sets it.</summary>
public sealed class testTarGetFPS : Component
{
    public int fps;

    protected override void OnUpdate() => App.TargetFrameRate = fps;
}
