namespace Nightfold.Tools;

/// <summary>Not play but short cuts: they set the stage for a test or a picture. The scripted players use none of them.</summary>
public static class LevelStaging
{
    extension(Pilot pilot)
    {
        /// <summary>Loads the level, with the hero outside the gate at noon, and left in peace unless the creatures are asked for.</summary>
        public Pilot BeginDay(bool creatures = false)
        {
            pilot.Load(SceneIndex.GameplaySceneIndex);
            return creatures ? pilot : pilot.BanishCreatures();
        }

        /// <summary>Stands the hero in the base, with the day stopped where it is.</summary>
        public Pilot StartInBase(Vector3 position, float yaw = 0)
        {
            ControllerChanger.instance!.RestoreSavedControllerState(firstPerson: true, position, Rotations.Yaw(yaw));
            BaseWorldState.Instance?.EnterBase();
            DayNightTime.Instance?.PauseTime();
            pilot.Step(3);
            return pilot;
        }

        /// <summary>Loads the level and stands the hero in the base, facing the yard, with the clock stopped.</summary>
        public Pilot LoadBase(Vector3 position, float hour = 12)
        {
            pilot.Load(SceneIndex.GameplaySceneIndex).Step(2);
            pilot.StartInBase(position);
            pilot.SetHour(hour);
            return pilot;
        }

        /// <summary>Night comes without its wolf.</summary>
        public void SetHour(float hour)
        {
            DayNightTime.Instance!.wolf.wolfRoot = null;
            DayNightTime.Instance.victory.enableDemoVictory = false;
            DayNightTime.Instance.SetTime(hour);
            pilot.Step(2);
        }

        /// <summary>Takes down what is only meant for the first minutes of a game.</summary>
        public void TidyGuidance(bool keepHint)
        {
            if (Scene.Find<Guide>() is not { } guide)
                return;

            if (!keepHint)
                guide.Dismiss();
            Scene.FindByName("First Controls")?.SetActive(false);
            if (Scene.FindByName("hint_day_waits") is not null)
                Scene.FindByName("Daylight")?.SetActive(false);
            pilot.Step();
        }

        public void Stock(int wood = 0, int stone = 0, int metal = 0, int branches = 0) =>
            pilot.Simulation.Scene.Require<StorageInventory>().LoadSaveResources([wood, stone, metal, branches]);

        public void Give(CraftingRecipe recipe, int amount = 1) => pilot.Simulation.Scene.Require<BuildingMiniInventory>().AddItem(recipe, amount);

        /// <summary>Puts up a house and stands the hero in its first cell, by day.</summary>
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
    }
}
