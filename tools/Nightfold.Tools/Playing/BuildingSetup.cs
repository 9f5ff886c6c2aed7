namespace Nightfold.Tools;

/// <summary>Short cuts that set the stage for building, where playing up to it is not the point.</summary>
public static class BuildingSetup
{
    extension(Pilot pilot)
    {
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

        public void Stock(int wood = 0, int stone = 0, int metal = 0, int branches = 0) =>
            pilot.Simulation.Scene.Require<StorageInventory>().LoadSaveResources([wood, stone, metal, branches]);

        public void Give(CraftingRecipe recipe, int amount = 1) => pilot.Simulation.Scene.Require<BuildingMiniInventory>().AddItem(recipe, amount);
    }
}
