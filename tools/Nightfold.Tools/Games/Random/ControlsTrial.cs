namespace Nightfold.Tools;

/// <summary>Finds out by trying whether the controls still answer: nothing stays pressed, the view turns and the hero is not wedged in.</summary>
public sealed class ControlsTrial(Pilot pilot)
{
    private const float Stride = 0.4f;

    /// <summary>Throws when they do not. Whatever takes the hero over meanwhile, such as a stun, calls the trial off.</summary>
    public void Run()
    {
        var situation = Situations.Current;
        if (situation.IsPlay)
            pilot.Unless(() => Situations.Current != situation || pilot.Forester.IsExternalControlLocked(), Try);
    }

    private void Try()
    {
        pilot.Step(2);
        Require(!Scene.FindAll<Control>().Exists(control => control.IsHeld), "A control stays pressed");
        Require(Scene.FindAll<Stick>().TrueForAll(stick => stick.Value == Vector2.Zero), "The stick stays tilted");
        Require(!pilot.Forester.Hammer.IsHeld, "The hammer swings on by itself");

        var (from, facing) = (pilot.Body.Position, Camera.Active!.Transform.Forward.Flat());
        using var thumbs = new Thumbs(pilot);
        Require(pilot.TryUntil(HasTurned, 2, () => thumbs.Swivel(Vector2.UnitX * 90 * pilot.FrameTime)), "The view does not turn");
        Require(Enumerable.Range(0, 8).Any(eighth => pilot.TryUntil(HasMoved, 0.7f, () => thumbs.Push(Vectors.FromYaw(eighth * 135)))),
            "The hero is wedged in");

        bool HasTurned() => Vectors.Angle(facing, Camera.Active!.Transform.Forward.Flat()) > 10;

        bool HasMoved() => Vectors.FlatDistance(from, pilot.Body.Position) > Stride;
    }

    private void Require(bool sound, string fault)
    {
        if (!sound)
            throw new InvalidOperationException($"{fault} ({Situations.Current}, at {pilot.Body.Position}).");
    }
}
