namespace Nightfold.Tools;

/// <summary>Standing up to the wolf, and how the night has ended.</summary>
public static class WolfSteps
{
    extension(Pilot pilot)
    {
        public WolfAI Wolf => pilot.Simulation.Scene.Require<WolfAI>();

        public bool IsCaught => pilot.Simulation.Scene.Find<WolfScreamerManager>() is { HasCaught: true };

        public bool HasWon => pilot.Simulation.Scene.Find<DayNightTime>() is { victory.IsWon: true };

        /// <summary>Goes up to the window that the wolf is in, takes aim and swings.</summary>
        public void HammerWolf(BuildingPiece window)
        {
            var side = Math.Sign(Vector3.Dot(Controller.instance!.Transform.Position - window.Center, window.Transform.Forward));
            pilot.WalkRoundTo(window.Center + window.Transform.Forward * side * 1.9f);
            pilot.LookAt(window.Center + Vectors.Up * 0.2f);
            pilot.Act(MouseButton.Left, "Hit Wolf");
            pilot.Until(() => !pilot.Wolf.CanReceiveHammerHit, 1);
        }
    }
}
