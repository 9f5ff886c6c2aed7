/*
 * Window events go to WindowClimb, which decides whether they still apply, while Snarl and
 * Scrabble go straight to WolfAI.Cue in any state. Without a wolf every event is dropped.
 */
namespace Nightfold.Game;

/// <summary>Sits beside the animator and passes the events of the window clips on to the wolf.</summary>
public sealed class WolfAnimationEvents : Component
{
    public WolfAI? wolf;

    /// <summary>
    /// The numbered methods fix the index into windowClimbPoses, whose default length of 7 matches
    /// 0 to 6.
    /// </summary>
    public void WindowPose0() => WindowPose(0);

    public void WindowPose1() => WindowPose(1);

    public void WindowPose2() => WindowPose(2);

    public void WindowPose3() => WindowPose(3);

    public void WindowPose4() => WindowPose(4);

    public void WindowPose5() => WindowPose(5);

    public void WindowPose6() => WindowPose(6);

    public void WindowPose(int index) => wolf?.Window.AnimationEvent_WindowPose(index);

    public void WindowHammerOn() => wolf?.Window.AnimationEvent_WindowHammerOn();

    public void WindowHammerOff() => wolf?.Window.AnimationEvent_WindowHammerOff();

    public void WindowFinished() => wolf?.Window.AnimationEvent_WindowFinished();

    public void WindowKnockFinished() => wolf?.Window.AnimationEvent_WindowKnockFinished();
    public void Snarl() => wolf?.Cue(WolfCue.Snarl);
    public void Scrabble() => wolf?.Cue(WolfCue.Scrabble);

    /// <summary>
    /// A wolf assigned beforehand is kept.
    /// </summary>
    protected override void OnCreate() => wolf ??= GetInParents<WolfAI>();
}
