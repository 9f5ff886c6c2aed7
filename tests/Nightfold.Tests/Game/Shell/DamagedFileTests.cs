/*
 * Damages saved nights and settings at random and checks that a file is either taken whole or
 * refused without harm. Damage cuts the text, swaps a character or puts an odd value in place of a
 * node. The random source has a fixed seed, so a failure comes back on the next run, and most
 * asserts carry the damaged text as their message. An extra draw would change the files that
 * follow and could move the counts checked at the end.
 */
using System.Text.Json.Nodes;
using static Nightfold.Tests.SavedNight;

namespace Nightfold.Tests;

public sealed class DamagedFileTests
{
    private const string Refusal = "NightCheckpointSaveManager: load failed. ";

    /// <summary>
    /// Raw JSON text, not values, so that numbers such as 1e999, too large for a float, can be put
    /// into a file as they stand.
    /// </summary>
    private static readonly string[] Oddities =
        ["null", "0", "-1", "3", "0.5", "9000", "2147483647", "-2147483648", "1e30", "1e999",
         "\"NaN\"", "\"\"", "\"door\"", "true", "[]", "[null]", "{}"];

    private readonly MemoryStorage disk = new();
    private readonly RandomSource random = new(3);

    [Fact]
    public void ADamagedCheckpointIsRestoredWholeOrRefusedWithTheWorldUntouched()
    {
        using var pilot = new Pilot(storage: disk).LoadBase(new Vector3(4, 0, -7));
        Furnish(pilot);
        AwaitNightfall(pilot);
        // Written again without layout, so that damage does not fall on blanks between the values.
        string sound = JsonNode.Parse(disk.Read(FileName))!.ToJsonString();
        var (manager, said, refused) = (NightCheckpointSaveManager.Instance!, new List<string>(), 0);
        Log.Written += entry => said.Add(entry.Text);

        for (int i = 0; i < 2000; i++)
        {
            string damaged = Damage(sound);
            // A copy, because loading changes the set itself.
            var before = BuildingPiece.activePieces.ToList();
            disk.Write(FileName, damaged);
            said.Clear();

            manager.LoadCheckpointNow();
            pilot.Until(() => !NightCheckpointSaveManager.IsRestoring, 0.1f);

            if (said.Exists(text => text.StartsWith(Refusal)))
            {
                refused++;
                // A refusal must leave the same pieces standing, clear the flag and keep the bad
                // text under another name.
                Assert.True(BuildingPiece.activePieces.SetEquals(before) && !SaveFlags.HasSave, damaged);
                Assert.Equal(damaged, disk.Read(FileName + ".unreadable"));
                continue;
            }

            // A piece with an unknown recipe is skipped with a message. With 12 listed and one
            // unknown, 11 must stand.
            int unknown = said.Count(text => text.StartsWith("NightCheckpoint: recipe not found: "));
            Assert.True(CheckpointFormat.Read(damaged).buildings.Length == BuildingPiece.activePieces.Count + unknown, damaged);
            Assert.True(said.Contains("[NightCheckpoint] Checkpoint restored."), damaged);
            Assert.True(DayNightTime.Instance!.runTime && pilot.Body.Position.IsFinite(), damaged);
        }

        // Guards the test itself: at least 1000 files must be refused and at least 150 accepted,
        // or one of the two paths is hardly tried.
        Assert.InRange(refused, 1000, 1850);
    }

    /// <summary>
    /// Well-formed JSON with contents no world can be built from, such as a rotation of length
    /// zero, a scale of zero or an hour beyond the range of a float.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("""{ "buildings": [null] }""")]
    [InlineData("""{ "checkpointHour": 1e999 }""")]
    [InlineData("""{ "buildings": [{ "recipeID": "wall", "rotation": { "x": 0, "y": 0, "z": 0, "w": 0 } }] }""")]
    [InlineData("""{ "roofs": [{ "rotation": { "w": 1 }, "localScale": { "x": 0, "y": 1, "z": 1 } }] }""")]
    [InlineData("""{ "player": { "position": { "x": 1e38 }, "rotation": { "w": 1 } } }""")]
    [InlineData("""{ "\udc00": 1 }""")]
    public void WhatParsesButCannotBeUsedCountsAsCorrupt(string text) =>
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => CheckpointFormat.Read(text));

    [Fact]
    public void DamagedSettingsAreSetAsideOrReadAndNeverStopTheMenus()
    {
        const string sound = """{"quality":3,"sens":1.5,"sub":0,"difficulty":2,"SaveLang":"Polish","NightCheckpointSaveExists":1}""";
        var triedInTheMenu = new HashSet<string>();
        for (int i = 0; i < 3000; i++)
        {
            string damaged = Damage(sound);
            // A new folder and log each round, so that a file set aside earlier cannot be taken
            // for this one.
            var (folder, log) = (new MemoryStorage(), new Logbook());
            folder.Write(SettingsStore.FileName, damaged);
            var store = new SettingsStore(new DataFolder(folder, log), log);

            bool setAside = !folder.Exists(SettingsStore.FileName);
            bool toldSo = log.Recent.Any(entry => entry.Text.StartsWith("The settings could not be read."));
            // Setting the file aside and saying so must go together, and no value may survive from
            // a file set aside.
            Assert.True(setAside == toldSo && !(setAside && store.Has("quality")), damaged);

            // Files that read alike give the menus the same to do.
            string[] wholeNumbers = ["quality", "sub", "difficulty", SaveFlags.SaveExistsKey];
            // Unknown languages count as one, which keeps down the number of menus to open. The
            // default of -7 marks a missing number.
            string language = store.GetString("SaveLang") is "Polish" or "" ? store.GetString("SaveLang") : "unknown";
            string numbers = string.Join(' ', wholeNumbers.Select(key => store.GetInt(key, -7)));
            if (triedInTheMenu.Add($"{numbers} {store.GetFloat("sens", -7)} {language}"))
                OpenTheSettingsWith(damaged);
        }
        // Too few kinds would test little, and too many would make the test slow.
        Assert.InRange(triedInTheMenu.Count, 30, 300);
    }

    private void OpenTheSettingsWith(string file)
    {
        // Written before the Pilot starts, so that it begins with these settings.
        disk.Write(SettingsStore.FileName, file);
        using var pilot = new Pilot(storage: disk);
        Scene.Build(() =>
        {
            ShellServices.Add();
            MenuScreen.Add();
        });
        pilot.Step();
        pilot.Click("menu_settings");
        Assert.True(Log.ErrorCount == 0 && pilot.CanReach(pilot.Find<Button>("menu_back")), file);
    }

    private string Damage(string text)
    {
        // The upper end is exclusive, so at names a character that Remove can take out.
        int at = random.Range(0, text.Length);
        switch (random.Range(0, 3))
        {
            case 0: return text[..at];
            case 1: return text.Remove(at, 1).Insert(at, ((char)random.Range(0, 127)).ToString());
        }

        // A marker takes the node's place and is then swapped for raw text: {"a":1} becomes
        // {"a":"@"} and then, say, {"a":1e999}. The text passed in must hold no null values, since
        // a null node cannot be replaced.
        var root = JsonNode.Parse(text)!;
        random.Pick(Descendants(root).ToList()).ReplaceWith("@");
        return root.ToJsonString().Replace("\"@\"", random.Pick(Oddities));
    }

    /// <summary>
    /// Lists each node before its own children and leaves out the root, so a swap never replaces
    /// the whole document. A plain value has no children and ends the descent.
    /// </summary>
    private static IEnumerable<JsonNode> Descendants(JsonNode node)
    {
        var children = node is JsonObject record ? record.Select(entry => entry.Value) : node as JsonArray ?? [];
        return children.SelectMany(child => Descendants(child!).Prepend(child!));
    }
}
