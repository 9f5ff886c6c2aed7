namespace Nightfold.Tools;

/// <summary>Bringing on the night, and standing up to the wolf.</summary>
public static class WolfSteps
{
    extension(Pilot pilot)
    {
        public WolfAI Wolf => pilot.Simulation.Scene.Require<WolfAI>();

        public bool IsCaught => pilot.Simulation.Scene.Find<WolfScreamerManager>() is { HasCaught: true };

        public bool HasWon => pilot.Simulation.Scene.Find<DayNightTime>() is { victory.IsWon: true };

        /// <summary>Not play but a short cut: puts up a house and stands the hero in its first cell, by day.</summary>
        public House MoveInto(HousePlan plan, bool roofed = true)
        {
            var house = new House(plan, roofed: roofed);
            pilot.StartInBase(house.Floors.First().Center.WithY(HouseSizes.FloorThickness));
            return house;
        }

        /// <summary>Sets the running clock to nightfall, and the wolf down at a given place or wherever the clock puts it.</summary>
        public WolfAI BringOnTheNight(Vector3? wolfAt = null)
        {
            var clock = DayNightTime.Instance!;
            clock.SetTime(clock.gameplayNightStartHour);
            clock.ResumeTime();
            if (wolfAt is { } place)
                pilot.Wolf.Transform.Position = place;
            pilot.Step();
            return pilot.Wolf;
        }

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
