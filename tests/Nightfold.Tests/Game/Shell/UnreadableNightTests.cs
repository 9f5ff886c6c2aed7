/*
 * Puts damaged, missing or misshapen saved nights into a temporary folder and starts the real menu
 * or death screen on top of them. Each test writes the settings flag or lets a nightfall save,
 * spoils the night, then checks the notice, the buttons on offer and what is left in the folder.
 * PathOf names the files there and OpenTheMenu starts a pilot on the same folder, so a second
 * start meets what the first one left.
 */
using static Nightfold.Game.SceneIndex;
using static Nightfold.Tests.SavedNight;

namespace Nightfold.Tests;

/// <summary>A saved night that cannot be read, on a real disk, as the main menu meets it.</summary>
public sealed class UnreadableNightTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test case, so each has a folder to itself,
    /// deleted in Dispose.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("nightfold");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// The rows are text cut off midway, well-formed text with a null building, and no file at all
    /// although the settings claim one.
    /// </summary>
    [Theory]
    [InlineData("""{ "version": 1, "checkpointHour": 22, "buildings": [ { "recipeID": "wall", "posi""")]
    [InlineData("""{ "version": 1, "buildings": [null] }""")]
    [InlineData(null)]
    public void TheMenuOffersNoNightThatCannotBeReadAndSaysSoOnce(string? night)
    {
        // The language is stored as well, so that the notice can be checked by its German wording.
        File.WriteAllText(PathOf(SettingsStore.FileName), """{ "NightCheckpointSaveExists": 1, "SaveLang": "German" }""");
        if (night is not null)
            File.WriteAllText(PathOf(FileName), night);

        using (var pilot = OpenTheMenu())
        {
            Assert.StartsWith("Die gespeicherte Nacht", pilot.Notice);
            Assert.Null(Scene.FindByName("menu_continue"));
            pilot.Click("menu_new_game");
            Assert.Null(Scene.FindByName("menu_forgets_checkpoint"));
            // The notice stays up for the board's own number of seconds, and one more makes sure
            // that it has gone.
            pilot.Wait(Scene.Require<NoticeBoard>().seconds + 1);
            Assert.Null(pilot.Notice);
        }

        // Set aside whole for whoever wants to look into it, and forgotten by the settings.
        Assert.False(File.Exists(PathOf(FileName)));
        // With no night file there is nothing to set aside, so both sides are null in that row.
        Assert.Equal(night, File.Exists(PathOf(FileName + ".unreadable")) ? File.ReadAllText(PathOf(FileName + ".unreadable")) : null);
        Assert.DoesNotContain(SaveFlags.SaveExistsKey, File.ReadAllText(PathOf(SettingsStore.FileName)));

        using var again = OpenTheMenu();
        // The chain is null only if there is neither a notice nor a continue button.
        Assert.Null(again.Notice ?? Scene.FindByName("menu_continue")?.Name);
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void AFolderThatCannotBeChangedIsToldOfOnceInEachRunAndTheLogSaysWhatStays()
    {
        File.WriteAllText(PathOf(SettingsStore.FileName), """{ "NightCheckpointSaveExists": 1 }""");
        File.WriteAllText(PathOf(FileName), "{ \"version\": 1, \"buil");

        // The refused rename leaves the night and its flag in place, so the second run starts from
        // the same trouble and has to tell of it again.
        for (int run = 0; run < 2; run++)
        {
            using var pilot = new Pilot(storage: new FailingDisk(new DiskStorage(folder.FullName), "rename")).Load(MainMenuSceneIndex);
            float seconds = Scene.Require<NoticeBoard>().seconds + 1;
            var told = new List<string?>();
            // The first wait of 0 reads the notice that is up at once. Each later wait outlasts
            // one notice, so the list shows them in turn and then nothing.
            foreach (float wait in new[] { 0, seconds, seconds })
            {
                pilot.Wait(wait);
                told.Add(pilot.Notice);
            }

            pilot.StartNewGame();
            pilot.Wait(2);
            // Going back loads the menu again within the same run, where the notices must not be
            // repeated.
            pilot.QuitToMenu();
            pilot.Wait(1);
            told.Add(pilot.Notice);

            Assert.Equal(new[] { "notice_night_unreadable", "notice_saves_off", null, null }.Select(id => id is null ? null : LangController.instance!.GetText(id)), told);
            Assert.DoesNotContain(Log.Recent, entry => entry.Text.Contains("have been set aside"));
            Assert.Contains(Log.Recent, entry => entry.Text == $"{FileName} could not be set aside as {FileName}.unreadable, and stays as it is.");
            Assert.Contains(Log.Recent, entry => entry.Text.EndsWith("so the next start looks for it again."));
        }
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    public async Task ANightThatIsNoFileIsSetAsideUnreadAndTheNextNightfallSaves(string kind)
    {
        File.WriteAllText(PathOf(SettingsStore.FileName), """{ "NightCheckpointSaveExists": 1 }""");
        SpecialFile.Make(kind, PathOf(FileName));

        // On a thread of its own, so that a read that waits on the pipe fails the test rather than holding it up.
        await Task.Run(() =>
        {
            using var pilot = OpenTheMenu();
            Assert.Equal(LangController.instance!.GetText("notice_night_unreadable"), pilot.Notice);
            Assert.Null(Scene.FindByName("menu_continue"));
            // Path.Exists also answers for folders and pipes, whereas File.Exists is false for a
            // folder.
            Assert.True(Path.Exists(PathOf(FileName + ".unreadable")) && !Path.Exists(PathOf(FileName)));

            pilot.LoadBase(new Vector3(4, 0, -7));
            AwaitNightfall(pilot);
            // The new save needs the very name that the folder or pipe held, so it also proves
            // that the name was freed.
            Assert.True(SaveFlags.HasSave && File.Exists(PathOf(FileName)));
        }).WaitAsync(TimeSpan.FromSeconds(60));
    }

    [Fact]
    public void TheDeathScreenOffersNoNightThatCannotBeRead()
    {
        using var pilot = new Pilot(storage: new DiskStorage(folder.FullName)).LoadBase(new Vector3(4, 0, -7));
        AwaitNightfall(pilot);
        const string damaged = """{ "version": 1, "buil""";
        // The night is spoilt only after the game has saved it, so the running game still believes
        // in a good save until the death screen looks.
        File.WriteAllText(PathOf(FileName), damaged);

        Scene.Require<WolfScreamerManager>().deathCanvas!.SetActive(true);
        pilot.Step();

        Assert.True(Scene.FindByName("menu_new_game") is not null && Scene.FindByName("end_retry") is null);
        Assert.Equal(LangController.instance!.GetText("notice_night_unreadable"), pilot.Notice);
        Assert.Equal(damaged, File.ReadAllText(PathOf(FileName + ".unreadable")));
        Assert.False(SaveFlags.HasSave);
    }

    private Pilot OpenTheMenu() => new Pilot(storage: new DiskStorage(folder.FullName)).Load(MainMenuSceneIndex);

    private string PathOf(string name) => Path.Combine(folder.FullName, name);
}
