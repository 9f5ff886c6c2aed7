/*
 * Saves a night, ends the game and starts it again on the same storage, then checks that the world
 * comes back. Describe turns the world into text at nightfall, and Replayed turns that text into
 * what a restored world should give. A night counts as saved when the checkpoint file and the flag
 * in the settings are both on the disk, so several tests make one of the two fail. A Pilot is
 * disposed before the next one starts, and only the storage passes between them.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using static Nightfold.Game.SceneIndex;
using static Nightfold.Tests.SavedNight;

namespace Nightfold.Tests;

public sealed class CheckpointTests
{
    /// <summary>
    /// Stands for the disk that outlives a restart. The test framework makes a new instance of the
    /// class for each test case, so each begins with an empty one.
    /// </summary>
    private readonly MemoryStorage disk = new();

    [Fact]
    public void FromTheMenuToBeingCaughtAndBackIntoTheSameNight()
    {
        CraftingRecipe[] pieces = [Recipes.Floor, Recipes.Door, Recipes.Fence];
        // Adds up one resource over the three recipes, so that the pilot harvests what they cost.
        int Cost(int kind) => pieces.SelectMany(piece => piece.costs).Where(cost => cost.resourceID == kind).Sum(cost => cost.amount);

        using var pilot = new Pilot(fps: 30, storage: disk).Load(MainMenuSceneIndex);
        pilot.Click("menu_new_game");
        pilot.Click("menu_begin");
        pilot.AwaitScene(IntroSceneIndex);
        pilot.WalkIntroduction();
        pilot.Wait(Opening.Seconds);
        pilot.BanishCreatures();

        pilot.Harvest(ResourceKind.Wood, Cost(ResourceKind.Wood));
        pilot.Harvest(ResourceKind.Branches, Cost(ResourceKind.Branches));
        // Gathering wood must not start the clock.
        Assert.False(DayNightTime.Instance!.runTime);
        pilot.BringCartHome();
        // The day starts once the fold holds the wood for floors and walls.
        pilot.Stock(wood: Prices.ShellWood, branches: Cost(ResourceKind.Branches));
        pilot.Craft(pieces);
        pilot.WalkRoundTo(new Vector3(0, 0, 9));
        pilot.PlaceWall(Recipes.Door, pilot.Place(Recipes.Floor, new Vector3(0, 0, 5)), new GridCell(1, 0));
        pilot.StopPlacing();

        // Coarse steps of 0.1 s shorten the wait through the day. The finer step returns before
        // nightfall, so that the world is described close to the moment it was saved.
        pilot.FrameTime = 0.1f;
        pilot.Until(() => DayNightTime.Instance.SecondsToNightfall < 1, 400);
        pilot.FrameTime = 1 / 30f;
        pilot.Until(() => DayNightTime.IsNight);
        string atNightfall = Describe(pilot), file = disk.Read(FileName);

        pilot.Until(() => Scene.FindByName("end_retry") is not null, 120);
        // Escape on the end screen must not spoil the retry that follows.
        pilot.Press(Key.Escape);
        pilot.ContinueNight("end_retry");

        Assert.Equal(Replayed(atNightfall), Describe(pilot));
        // The clock runs again from 22, and less than 0.01 h may have passed.
        Assert.True(DayNightTime.Instance is { runTime: true, timeOfDay: >= 22 and < 22.01f });
        Assert.True(pilot.Wolf.IsRunning && Input.CursorLocked);

        pilot.Until(() => Scene.FindByName("end_retry") is not null, 120);
        // Being caught a second time must not write the file again. The reference is compared, so
        // even a new string with equal text would fail.
        Assert.Same(file, disk.Read(FileName));
        pilot.Click("menu_new_game");
        pilot.Step(3);
        // A new game must remove the file, the flag, the night and the buildings together.
        Assert.False(disk.Exists(FileName) || SaveFlags.HasSave || DayNightTime.IsNight || BuildingPiece.activePieces.Count > 0);
    }

    [Theory, InlineData(true, false), InlineData(true, true), InlineData(false, false)]
    public void AfterARestartTheBaseComesBackTheSameAndCanBeLeftAndEntered(bool firstPerson, bool touch)
    {
        string atNightfall = SaveANight(firstPerson);
        var saved = JsonNode.Parse(disk.Read(FileName))!["buildings"]!.AsArray();
        // At least one piece rests on a support that comes later in the list, so supports cannot
        // be linked while the pieces are made in order. Without such a piece the test would miss
        // that case.
        Assert.Contains(saved, piece => (int)piece!["supportIndex"]! > piece.GetElementIndex());

        using var pilot = new Pilot(seed: 5, fps: 30, touch, disk).Load(MainMenuSceneIndex);
        pilot.ContinueNight();

        Assert.Equal(Replayed(atNightfall), Describe(pilot));
        var state = BaseWorldState.Instance!;
        // This holds for a night saved with firstPerson false as well: the hero comes back inside
        // the base, in first person.
        Assert.True(pilot.IsFirstPerson && state.IsInsideBase && state.storageInventoryUI!.IsActive && !state.cartInventoryUI!.IsActive);

        // Out of the way, so that the wolf cannot catch the hero on the walk that follows.
        pilot.Wolf.Object.SetActive(false);
        pilot.PassThrough(BuildingPiece.activePieces.Select(piece => piece.Door).OfType<DoorInteraction>().Single());
        pilot.LeaveBase();
        Assert.True(pilot.Forester.IsCartTaken());
        pilot.BringCartHome();
        Assert.Equal([36, 7, 3, 15], pilot.Storage.resources);
    }

    [Theory, InlineData("tr-TR"), InlineData("de-DE"), InlineData("ar-EG")]
    public void UnderAnyCultureTheNightAndTheSettingsComeBackAsTheyWere(string culture)
    {
        // Put back in the finally block, since a culture left behind could reach other tests on
        // the same thread.
        var before = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo(culture);
        try
        {
            string atNightfall = SaveANight(firstPerson: true);
            Settings.SetFloat("sensitivity", 1.25f);
            Settings.Save();

            using var pilot = new Pilot(storage: disk).Load(MainMenuSceneIndex);
            pilot.ContinueNight();
            Assert.Equal(Replayed(atNightfall), Describe(pilot));
            Assert.Equal(1.25f, Settings.GetFloat("sensitivity"));
            Assert.Equal(22, (float)JsonNode.Parse(disk.Read(FileName))!["checkpointHour"]!);
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = before;
        }
    }

    /// <summary>
    /// Compares the names and order of the fields in each kind of record, so renaming, adding or
    /// moving one fails here before saved nights stop loading.
    /// </summary>
    [Fact]
    public void TheFileKeepsItsFormat()
    {
        SaveANight(firstPerson: true);
        var file = JsonNode.Parse(disk.Read(FileName))!;

        Assert.Equal(
            [
                "version checkpointHour buildings roofs miniInventory cartResources storageResources player",
                "recipeID position rotation durability supportIndex hasDoorState doorOpen",
                "position rotation localScale coveredFloorIndices paidCosts",
                "resourceID amount", "recipeID amount", "firstPerson position rotation", "x y z", "x y z w",
            ],
            new[]
            {
                file, file["buildings"]![0], file["roofs"]![0], file["roofs"]![0]!["paidCosts"]![0], file["miniInventory"]![4],
                file["player"], file["player"]!["position"], file["player"]!["rotation"],
            }.Select(record => string.Join(' ', record!.AsObject().Select(entry => entry.Key))));
        // An empty slot is stored with an empty recipeID, not with null.
        Assert.Equal((1, 22, ""), ((int)file["version"]!, (int)file["checkpointHour"]!, (string?)file["miniInventory"]![4]!["recipeID"]));
    }

    [Theory, InlineData("write"), InlineData("rename")]
    public void AWriteThatFailsLeavesTheEarlierCheckpoint(string stage)
    {
        string first = SaveANight(firstPerson: true);
        // The flag of the first night is still set, so the request is set to 0 to make the next
        // load open a new game instead of restoring. It must be saved, because the next Pilot
        // reads it from the disk.
        Settings.SetInt(SaveFlags.LoadSaveOnSceneStartKey, 0);
        Settings.Save();
        // Only the checkpoint file fails here, at its write or at its rename.
        using (var unlucky = new Pilot(storage: new FailingDisk(disk, stage, FileName)).Load(GameplaySceneIndex))
        {
            AwaitNightfall(unlucky);
            Assert.Contains(Log.Recent, entry => entry.Text.StartsWith("NightCheckpointSaveManager: save failed. "));

            // The player hears of it once, and the night goes on.
            unlucky.Step();
            Assert.Equal(LangController.instance!.GetText("notice_night_unsaved"), unlucky.Notice);
            Assert.True(unlucky.Wolf.IsRunning && DayNightTime.Instance!.runTime);
            unlucky.Wait(Scene.Require<NoticeBoard>().seconds + 1);
            Assert.Null(unlucky.Notice);
        }

        // Back on the sound disk, where the first night must still be whole.
        using var pilot = new Pilot(storage: disk).Load(MainMenuSceneIndex);
        pilot.ContinueNight();
        Assert.Equal(Replayed(first), Describe(pilot));
    }

    /// <summary>
    /// Here the checkpoint can be written but the settings cannot. With no earlier night the flag
    /// never reaches the disk, so the new file must go and the player is told. With one, the old
    /// flag vouches for the new file, which is kept without a notice.
    /// </summary>
    [Theory]
    [InlineData("write", false), InlineData("rename", false), InlineData("rename", true)]
    public void ANightCountsAsSavedOnlyWhenTheSettingsMarkItOnTheDisk(string stage, bool earlierNight)
    {
        // The flag of an earlier night, still on the disk, marks the new file as well.
        if (earlierNight)
        {
            SaveANight(firstPerson: false);
            Settings.SetInt(SaveFlags.LoadSaveOnSceneStartKey, 0);
            Settings.Save();
        }

        string atNightfall;
        using (var unlucky = new Pilot(storage: new FailingDisk(disk, stage, SettingsStore.FileName)).Load(GameplaySceneIndex))
        {
            unlucky.Wait(0.5f);
            AwaitNightfall(unlucky);
            unlucky.Step();
            atNightfall = Describe(unlucky);
            Assert.Equal(earlierNight, SaveFlags.HasSave);
            Assert.Equal(earlierNight, disk.Exists(FileName));
            Assert.Equal(earlierNight ? null : LangController.instance!.GetText("notice_night_unsaved"), unlucky.Notice);
        }

        using var pilot = new Pilot(storage: disk).Load(MainMenuSceneIndex);
        // File and flag agree again, so the menu has nothing to complain of.
        Assert.Null(pilot.Notice);
        Assert.Equal(earlierNight, Scene.FindByName("menu_continue") is not null);
        if (earlierNight)
        {
            pilot.ContinueNight();
            // The later night is expected, not the one saved first.
            Assert.Equal(Replayed(atNightfall), Describe(pilot));
        }
    }

    [Fact]
    public void ANewGameWhoseSettingsCannotBeSavedKeepsTheNightTheyStillName()
    {
        SaveANight(firstPerson: true);
        Settings.SetInt(SaveFlags.LoadSaveOnSceneStartKey, 0);
        Settings.Save();
        using (var unlucky = new Pilot(storage: new FailingDisk(disk, "rename", SettingsStore.FileName)).Load(GameplaySceneIndex))
        {
            // The flag is cleared in memory but stays set on the disk, so the file it names must
            // stay too.
            NightCheckpointSaveManager.Instance!.StartNewGame();
            unlucky.Step(3);
            Assert.False(SaveFlags.HasSave);
        }

        // Had the file gone, this start would look for it in vain and say that the night could not be read.
        using var pilot = new Pilot(storage: disk).Load(MainMenuSceneIndex);
        Assert.Null(pilot.Notice);
        Assert.NotNull(Scene.FindByName("menu_continue"));
    }

    /// <summary>
    /// Without a request (null) a saved night is restored, as with 1, while 0 asks for the opening.
    /// A cut or missing file leads to the opening too. Hour 23 in the file tells a restored night
    /// from the opening, which starts at 12.
    /// </summary>
    [Theory]
    [InlineData(true, null, true), InlineData(true, 1, true), InlineData(true, 0, false)]
    [InlineData(false, null, false), InlineData(false, 1, false)]
    [InlineData(true, 1, false, """{ "checkpointHour": 23, "buil"""), InlineData(true, null, false, null)]
    public void TheFlagsChooseBetweenOpeningAndCheckpoint(bool hasSave, int? request, bool restores, string? file = """{ "checkpointHour": 23 }""")
    {
        using var pilot = new Pilot(storage: disk);
        if (file is not null)
            disk.Write(FileName, file);
        Settings.SetInt(SaveFlags.SaveExistsKey, hasSave ? 1 : 0);
        if (request is { } value)
            Settings.SetInt(SaveFlags.LoadSaveOnSceneStartKey, value);

        Loader.Load(GameplaySceneIndex);
        var split = Scene.Require<chekSaves>();
        // Checked before the first step: the choice, including whether the file can be read, must
        // be made while the scene loads.
        Assert.Equal((!restores, restores, restores), (split.kt!.IsActive, split.gamePlay!.IsActive, DayNightTime.Instance!.runTime));

        pilot.Step(5);
        Assert.Equal(restores ? 23 : 12, DayNightTime.Instance.timeOfDay, 0.01f);
        // The request is used up whatever the outcome, so it cannot steer a later start.
        Assert.False(Settings.Has(SaveFlags.LoadSaveOnSceneStartKey));
        // A night that was to be continued but cannot be read is not passed over in silence.
        Assert.Equal(hasSave && request != 0 && !restores, pilot.Notice is not null);
    }

    [Fact]
    public void AFlagWithoutAFileIsCleared()
    {
        // This Pilot gets no shared disk, so the flag names a file that is not there.
        using var pilot = new Pilot();
        Settings.SetInt(SaveFlags.SaveExistsKey, 1);

        pilot.Load(GameplaySceneIndex).Step(3);

        Assert.False(SaveFlags.HasSave || NightCheckpointSaveManager.IsRestoring);
        Assert.Contains(Log.Recent, entry => entry.Text.EndsWith("Clearing stale flag."));
    }

    /// <summary>
    /// Plays a furnished base up to nightfall and returns its description, taken before the pilot
    /// is disposed. What remains for the caller is the saved night on the disk, with the hero in
    /// the base or, if firstPerson is false, out at the place travelled to.
    /// </summary>
    private string SaveANight(bool firstPerson)
    {
        using var pilot = new Pilot(storage: disk).Load(GameplaySceneIndex);
        Furnish(pilot);
        if (firstPerson)
            pilot.StartInBase(new Vector3(4, 0, -7), yaw: 125);
        else
            pilot.TravelTo(new Vector3(5, 0, -23));
        pilot.Wait(0.5f);
        AwaitNightfall(pilot);
        return Describe(pilot);
    }
}
