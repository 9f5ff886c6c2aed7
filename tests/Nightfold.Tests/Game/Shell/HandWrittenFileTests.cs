/*
 * Saves a night in one game session, changes the JSON files it leaves in a temporary folder, then
 * loads them in a second session and checks the restored scene, the files and the log. SaveANight
 * produces the checkpoint and returns a description of the scene to compare against. The tests
 * edit the file as JSON nodes or plain text, and a new pilot on the same folder reads it back,
 * through the menu or straight into the gameplay scene. The order matters: save, edit, and only
 * then open the second pilot.
 */
using System.Text.Json.Nodes;
using static Nightfold.Game.SceneIndex;
using static Nightfold.Tests.SavedNight;

namespace Nightfold.Tests;

/// <summary>Settings and saved nights that another hand has written or changed, read by the game from a real folder.</summary>
public sealed class HandWrittenFileTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test and each InlineData row, so every case has a
    /// folder of its own and no edited file leaks into the next.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("nightfold");

    /// <summary>
    /// A fresh storage on every read, so the second pilot starts from what lies on the disk and not
    /// from anything an earlier storage object held.
    /// </summary>
    private DiskStorage Disk => new(folder.FullName);

    /// <summary>
    /// Runs after the test method has ended, when its own using declarations have already disposed
    /// of the pilot that worked in this folder.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void AnOddSettingCostsNeitherTheLanguageNorTheDifficultyNorTheSavedNight()
    {
        string atNightfall = SaveANight();
        // This replaces the whole settings file, so the flag for the saved night has to be written
        // in again. The odd one is sub, given as true where the game itself writes 1.
        const string settings = """{"NightCheckpointSaveExists":1,"SaveLang":"German","difficulty":2,"sub":true}""";
        File.WriteAllText(PathOf(SettingsStore.FileName), settings);

        using var pilot = new Pilot(storage: Disk).Load(MainMenuSceneIndex);
        Assert.Equal(LangController.Language.German, LangController.instance!.currLang);
        pilot.Click("menu_settings");
        Assert.Equal((2, true), (pilot.Find<Dropdown>("Difficulty").Value, pilot.Find<Toggle>("Subtitles").Value));
        pilot.Click("menu_back");
        pilot.ContinueNight();

        Assert.Equal(Replayed(atNightfall), Describe(pilot));
        Assert.Equal(DifficultyLevel.Hard, DifficultyManager.Instance!.CurrentDifficulty);
        // Read while the pilot is still open: the settings must reach the disk during play, with
        // sub turned from true back into the number 1.
        var written = JsonNode.Parse(File.ReadAllText(PathOf(SettingsStore.FileName)))!;
        Assert.Equal(("German", 2, 1), ((string?)written["SaveLang"], (int)written["difficulty"]!, (int)written["sub"]!));
    }

    [Fact]
    public void WholeNumbersInAnyFormBringBackTheSameNight()
    {
        string atNightfall = SaveANight();
        var file = JsonNode.Parse(File.ReadAllText(PathOf(FileName)))!;
        // These forms spell 1, 31 and 5. The night must come back unchanged, so they have to agree
        // with what Furnish stocks.
        file["version"] = "@1e0@";
        file["storageResources"]![0] = "@3.1e1@";
        file["cartResources"]![0] = "@5.000@";
        foreach (var piece in file["buildings"]!.AsArray())
            piece!["supportIndex"] = $"@{(int)piece["supportIndex"]!}.0@";
        // Ten times the amount with an exponent of -1 is the same number: 2 becomes 20E-1.
        foreach (var slot in file["miniInventory"]!.AsArray())
            slot!["amount"] = $"@{(int)slot["amount"]! * 10}E-1@";
        Write(file);

        using var pilot = ContinueFromTheMenu();

        Assert.Equal(Replayed(atNightfall), Describe(pilot));
        // Unusual spelling of a whole number is not even worth a warning.
        Assert.DoesNotContain(Log.Recent, entry => entry.Level > LogLevel.Info);
    }

    [Theory]
    [InlineData("buildings", 2, "supportIndex", "0.5", "buildings[2].supportIndex should be a whole number, not 0.5.")]
    [InlineData("miniInventory", 0, "amount", "2.5e0", "miniInventory[0].amount should be a whole number, not 2.5e0.")]
    [InlineData("buildings", 0, "durability", "\"100\"", "buildings[0].durability should be a number of sensible size, not \"100\".")]
    [InlineData("buildings", 1, "doorOpen", "1", "buildings[1].doorOpen should be true or false, not 1.")]
    [InlineData("roofs", 0, "coveredFloorIndices", "[0, 3e9]", "roofs[0].coveredFloorIndices[1] should be a whole number, not 3e9.")]
    [InlineData("player", -1, "rotation", "{\"x\": 0, \"y\": 0, \"w\": 1}", "player.rotation.z is missing.")]
    [InlineData("buildings", 3, "position", "null", "buildings[3].position is missing.")]
    [InlineData("buildings", 4, "recipeID", "\"\\udc00wall\"",
        "buildings[4].recipeID should be a text in quotes of whole letters, not \"\\udc00wall\".")]
    public void AFieldThatCannotStandIsRefusedByName(string list, int index, string key, string value, string complaint)
    {
        SaveANight();
        var file = JsonNode.Parse(File.ReadAllText(PathOf(FileName)))!;
        (index < 0 ? file[list] : file[list]![index])![key] = $"@{value}@";
        Write(file);

        using var pilot = new Pilot(storage: Disk).Load(GameplaySceneIndex);
        pilot.Step(3);

        string refusal = $"NightCheckpointSaveManager: load failed. The checkpoint is unusable: {complaint}";
        Assert.Contains(Log.Recent, entry => entry.Text == refusal);
        // One bad field refuses the whole checkpoint, so no half-built house may be left standing.
        Assert.Empty(BuildingPiece.activePieces);
    }

    [Fact]
    public void WhatIsMissingMisspeltOrTooMuchIsMadeGoodAndSaid()
    {
        SaveANight();
        var file = JsonNode.Parse(File.ReadAllText(PathOf(FileName)))!;
        var buildings = file["buildings"]!.AsArray();
        JsonNode Find(string recipe) => buildings.First(piece => (string?)piece!["recipeID"] == recipe)!;
        int window = buildings.IndexOf(Find(Recipes.Window.id));
        var windowWall = buildings[window]!.AsObject();
        windowWall.Remove("durability");
        windowWall.Remove("hasDoorState");
        var held = buildings.Last(piece => (int)piece!["supportIndex"]! >= 0)!.AsObject();
        // Both numbers are taken before the key is removed, since the support is needed again
        // under the misspelt name and in the asserts.
        int last = buildings.IndexOf(held), support = (int)held["supportIndex"]!;
        held.Remove("supportIndex");
        held["SupportIndex"] = support;
        held["colour"] = "red";
        var (wall, torch) = (buildings.IndexOf(Find(Recipes.Wall.id)), buildings.IndexOf(Find(Recipes.Torch.id)));
        buildings[wall]!["durability"] = 250;
        buildings[torch]!["supportIndex"] = 9000;
        // The third kind takes two places apiece, so this load counts as 290 + 7 + 4 + 12 = 313.
        file["storageResources"] = new JsonArray(290, 7, 2, 12);
        file["cartResources"] = new JsonArray(100, 0, 0, 0);
        Write(file);

        using var pilot = ContinueFromTheMenu();

        var restored = BuildingPiece.activePieces.Single(piece => piece.recipeID == Recipes.Window.id);
        Assert.Equal(restored.maxDurability, restored.currentDurability);
        // Found by exact position, so the coordinates must come through the file unchanged and no
        // other piece may share the spot.
        var restoredHeld = BuildingPiece.activePieces.Single(piece => piece.Transform.Position == Position(held));
        Near.Equal(Position(buildings[support]!), restoredHeld.SupportPiece!.Transform.Position);
        // The lists are compared in order and in full: a further warning, or the same ones in
        // another order, fails the test.
        Assert.Equal(
            [
                $"NightCheckpoint: buildings[{window}].durability is missing or null, and is taken as the full durability of a new piece.",
                $"NightCheckpoint: buildings[{window}].hasDoorState is missing or null, and is taken as false, with any door as built.",
                $"NightCheckpoint: buildings[{last}].SupportIndex is read as supportIndex.",
                $"NightCheckpoint: buildings[{last}].colour is not part of a checkpoint, and is passed over.",
                $"NightCheckpoint: buildings[{torch}].supportIndex leads to no piece, and is taken as -1, standing by itself.",
                "NightCheckpoint: the cart holds 100 where 96 fit; what does not fit is left out.",
                "NightCheckpoint: the storage holds 313 where 300 fit; what does not fit is left out.",
                $"NightCheckpoint: buildings[{wall}].durability 250 lies outside 0 to 100, and is taken as 100.",
            ],
            Log.Recent.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Text));
        // As adding them would: each kind in turn takes what room is left.
        Assert.Equal([96, 0, 0, 0], pilot.Cart.resources);
        // After 290 and 7, three places are left: one of the third kind takes two, and one of the
        // fourth takes the last.
        Assert.Equal([290, 7, 1, 1], pilot.Storage.resources);
        Assert.Equal("300/300", pilot.Storage.capacityText!.Text);
    }

    [Fact]
    public void WhatIsTypedTwiceFewerThanNoneOrUnknownIsMadeGoodAndSaid()
    {
        SaveANight();
        var file = JsonNode.Parse(File.ReadAllText(PathOf(FileName)))!;
        file["cartResources"] = new JsonArray(5, -4, 1, 3, 9);
        file["miniInventory"]![0]!["recipeID"] = "catapult";
        string typed = file.ToJsonString();
        // JsonNode cannot hold a comment, a repeated key or a trailing comma, so they are added to
        // the text. The range drops the closing brace, and the doubled one at the end puts a
        // single brace back.
        File.WriteAllText(PathOf(FileName), $"// as I left it\n{typed[..^1]}, \"checkpointHour\": 23,}}");

        using var pilot = ContinueFromTheMenu();

        // None of the edits touches a building, so all seven pieces must still stand.
        Assert.Equal(7, BuildingPiece.activePieces.Count);
        Assert.Equal(23, DayNightTime.Instance!.timeOfDay, 0.01f);
        Assert.Equal([5, 0, 1, 3], pilot.Cart.resources);
        Assert.True(Scene.Require<BuildingMiniInventory>().IsSlotEmpty(0));
        Assert.Equal(
            [
                "NightCheckpoint: cartResources[1] is -4, fewer than none, and is taken as 0.",
                "NightCheckpoint: checkpointHour is given 2 times, and the last is taken.",
                "NightCheckpoint: miniInventory[0].recipeID catapult is no piece that can be built, and the slot is left empty.",
                "NightCheckpoint: the cart holds 5 kinds where there are 4; the rest are left out.",
            ],
            Log.Recent.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Text));
    }

    [Fact]
    public void ASavedNightFarTooLargeIsSetAsideUnread()
    {
        // No night is saved here; the flag alone claims that there is one.
        File.WriteAllText(PathOf(SettingsStore.FileName), """{"NightCheckpointSaveExists": 1}""");
        // SetLength gives the file its size without composing any content, and the using closes it
        // before the game opens it.
        using (var huge = File.Create(PathOf(FileName)))
            huge.SetLength(600_000_000);

        using var pilot = new Pilot(storage: Disk).Load(GameplaySceneIndex);
        pilot.Step(3);

        const string refusal = "NightCheckpointSaveManager: load failed. night_checkpoint.json holds 600,000,000 bytes";
        Assert.Contains(Log.Recent, entry => entry.Text.StartsWith(refusal));
        // The full length shows that the file was moved aside whole, not cut short or rewritten.
        Assert.Equal(600_000_000, new FileInfo(PathOf(FileName + ".unreadable")).Length);
        Assert.False(File.Exists(PathOf(FileName)) || NightCheckpointSaveManager.IsRestoring);
    }

    private static Vector3 Position(JsonNode piece)
    {
        var at = piece["position"]!;
        return new((float)at["x"]!, (float)at["y"]!, (float)at["z"]!);
    }

    private string PathOf(string name) => Path.Combine(folder.FullName, name);

    // A value marked with @ goes in as it is typed, not as a text.
    private void Write(JsonNode file) =>
        File.WriteAllText(PathOf(FileName), file.ToJsonString().Replace("\"@", "").Replace("@\"", "").Replace("\\u0022", "\"").Replace("\\\\", "\\"));

    /// <summary>
    /// Nightfall has to come before the description, which is taken from the live scene while the
    /// pilot is still open.
    /// </summary>
    private string SaveANight()
    {
        using var pilot = new Pilot(storage: Disk).LoadBase(new Vector3(4, 0, -7));
        Furnish(pilot);
        AwaitNightfall(pilot);
        return Describe(pilot);
    }

    /// <summary>
    /// The pilot is handed over open, and the caller must dispose of it.
    /// </summary>
    private Pilot ContinueFromTheMenu()
    {
        var pilot = new Pilot(storage: Disk).Load(MainMenuSceneIndex);
        pilot.ContinueNight();
        return pilot;
    }
}
