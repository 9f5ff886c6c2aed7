/*
 * Tests that settings survive a restart, a failed write and damaged or odd files. Each test puts
 * something at the store's path, or saves through a store, and then calls Open, which reads the
 * same folder again as a new start of the program would. A file that cannot be used as a whole is
 * moved to a name ending in .unreadable, while a single bad value costs just its own key. The
 * shared log shows what the user would be told, so most tests also check that it holds one entry
 * or none.
 */
using System.Text.Json.Nodes;

namespace Nightfold.Tests;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("nightfold");
    private readonly Logbook log = new();

    private string StoreFile => Path.Combine(folder.FullName, SettingsStore.FileName);

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ValuesOutlastTheProgramAndAFailedWriteLeavesThemWhole()
    {
        var store = Open();
        store.SetInt("quality", 3);
        store.SetFloat("sens", 1.7f);
        store.SetString("language", "Türkçe");
        store.Save();

        // This disk fails at writing but reads as usual, so the store starts with the saved values
        // and then cannot replace them.
        var full = new SettingsStore(new DataFolder(new FailingDisk(new DiskStorage(folder.FullName), "write"), log), log);
        full.SetInt("quality", 0);
        full.Save();
        // The failure is reported once in the log and not thrown to the caller.
        Assert.Equal("The settings could not be saved.", Assert.Single(log.Recent).Text);

        // A new store reads from disk, so these values cannot come from the memory of the first
        // one.
        store = Open();
        Assert.Equal((3, 1.7f, "Türkçe"), (store.GetInt("quality"), store.GetFloat("sens"), store.GetString("language")));
        // A text asked for as a number gives the fallback.
        Assert.Equal(9, store.GetInt("language", 9));
        // The failed save must leave no draft behind.
        Assert.Equal([SettingsStore.FileName], folder.GetFiles().Select(file => file.Name));
    }

    [Theory]
    [InlineData("a folder with spaces")]
    [InlineData("Ночь ğİı ü 夜")]
    public void AFolderNamedInAnyLettersKeepsTheValues(string name)
    {
        // The folder does not exist yet, so saving has to make it.
        var inside = new DataFolder(new DiskStorage(Path.Combine(folder.FullName, name)), log);
        var store = new SettingsStore(inside, log);
        store.SetString("language", "Türkçe");
        store.Save();

        Assert.Equal("Türkçe", new SettingsStore(inside, log).GetString("language"));
        Assert.Empty(log.Recent);
    }

    /// <summary>
    /// The cases are an empty file, one cut off in the middle, valid JSON that is no object, and an
    /// object with something after it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"quality\": 3, \"se")]
    [InlineData("[3]")]
    [InlineData("{\"quality\": 3 } {")]
    public void AnUnreadableStoreIsSetAside(string text)
    {
        File.WriteAllText(StoreFile, text);
        Assert.False(Open().Has("quality"));
        Assert.Equal(LogLevel.Warning, Assert.Single(log.Recent).Level);
        // The text is kept to the letter, so a user can still rescue values from it.
        Assert.Equal(text, File.ReadAllText(StoreFile + ".unreadable"));
        Assert.False(File.Exists(StoreFile));
    }

    [Fact]
    public void AnUnreadableStoreThatCannotBeMovedIsNotSaidToBeSetAside()
    {
        File.WriteAllText(StoreFile, "{");
        Assert.False(new SettingsStore(new DataFolder(new FailingDisk(new DiskStorage(folder.FullName), "rename"), log), log).Has("quality"));

        // The order matters: first the failed move, then a message that does not claim the file
        // was set aside.
        Assert.Equal(
            ["settings.json could not be set aside as settings.json.unreadable, and stays as it is.", "The settings could not be read, and the defaults apply."],
            log.Recent.Select(entry => entry.Text));
        Assert.Equal("{", File.ReadAllText(StoreFile));
    }

    /// <summary>
    /// The cases cover the JSON kinds that are neither number nor text, a number too large to use,
    /// half of a surrogate pair and very deep nesting.
    /// </summary>
    [Theory]
    [InlineData("true")]
    [InlineData("false")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("[1, {\"a\": [true]}]")]
    [InlineData("1e999")]
    [InlineData("\"\\ud800\"")]
    [InlineData("[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]")]
    public void AnOddValueLosesOnlyItsOwnKey(string odd)
    {
        // Here "sub" appears twice, first with a usable 0 and later with the odd value. The later
        // one counts, so the key is lost and the 0 does not come back.
        File.WriteAllText(StoreFile, $$"""{"sub": 0, "quality": {{odd}}, "SaveLang": "German", "sens": 1.5, "sub": {{odd}}}""");
        var store = Open();

        Assert.Equal(("German", 1.5f), (store.GetString("SaveLang"), store.GetFloat("sens")));
        Assert.False(store.Has("quality") || store.Has("sub"));
        Assert.Equal(7, store.GetInt("quality", 7));
        var warning = Assert.Single(log.Recent);
        // One warning names both keys, and "sub" just once despite its two entries.
        Assert.Equal(("Settings that hold no usable number or text are left out.", "quality, sub"), (warning.Text, warning.Context));
        Assert.True(File.Exists(StoreFile) && !File.Exists(StoreFile + ".unreadable"));

        // The next save writes only what the store holds.
        store.Save();
        // Parsing and writing again removes the file's own spacing, so just the keys, their order
        // and their values are compared.
        Assert.Equal("""{"SaveLang":"German","sens":1.5}""", JsonNode.Parse(File.ReadAllText(StoreFile))!.ToJsonString());
    }

    /// <summary>
    /// An editor may leave comments, a comma after the last value or a byte order mark at the
    /// start; none of these may cost a value or cause a warning.
    /// </summary>
    [Theory]
    [InlineData("// chosen by hand\n{\"SaveLang\": \"German\", \"quality\": 3}")]
    [InlineData("{\"SaveLang\": \"German\", /* was Eng */ \"quality\": 3,}")]
    [InlineData("\uFEFF{\"SaveLang\": \"German\", \"quality\": 3}")]
    public void WhatAnEditorLeavesCostsNothing(string text)
    {
        File.WriteAllText(StoreFile, text);
        var store = Open();

        Assert.Equal(("German", 3), (store.GetString("SaveLang"), store.GetInt("quality")));
        Assert.Empty(log.Recent);
        Assert.False(File.Exists(StoreFile + ".unreadable"));
    }

    [Fact]
    public void AFileFarTooLargeIsSetAsideUnread()
    {
        // Setting the length gives the file its size without writing a gigabyte of content.
        using (var huge = File.Create(StoreFile))
            huge.SetLength(1_100_000_000);
        // The counter belongs to this thread, so the store has to be opened on the same one.
        long allocated = GC.GetAllocatedBytesForCurrentThread();

        Assert.False(Open().Has("quality"));
        // Less than 1 MiB for a file of over a gigabyte shows that its content was not loaded.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 1 << 20);
        Assert.Contains("1,100,000,000 bytes", Assert.Single(log.Recent).Context);
        Assert.Equal(1_100_000_000, new FileInfo(StoreFile + ".unreadable").Length);
        Assert.False(File.Exists(StoreFile));
    }

    [Fact]
    public void AFileThatNeverEndsIsSetAsideUnread()
    {
        // The file system gives a device no size, so only what is read can tell.
        File.CreateSymbolicLink(StoreFile, "/dev/zero");
        long allocated = GC.GetAllocatedBytesForCurrentThread();

        Assert.False(Open().Has("quality"));
        // Some reading is needed to notice the size, so the limit is a multiple of the largest
        // file allowed rather than a fixed small amount.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 16 * SettingsStore.LargestFile);
        Assert.Contains("more than the 262,144 bytes", Assert.Single(log.Recent).Context);
        // The link itself was renamed, and still points at the device.
        Assert.Equal("/dev/zero", new FileInfo(StoreFile + ".unreadable").LinkTarget);
        Assert.False(File.Exists(StoreFile));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("socket")]
    public async Task WhatIsNoFileIsSetAsideUnreadAndTheNextSaveWritesAFile(string kind)
    {
        using var made = SpecialFile.Make(kind, StoreFile);

        // A pipe that nobody writes into would hold a read up for ever, so the store must be made without one.
        var store = await Task.Run(Open).WaitAsync(TimeSpan.FromSeconds(20));
        Assert.False(store.Has("quality"));
        Assert.Equal("The settings could not be read. They have been set aside, and the defaults apply.", Assert.Single(log.Recent).Text);
        // Path.Exists also finds folders, for which File.Exists gives false.
        Assert.True(Path.Exists(StoreFile + ".unreadable"));

        store.SetInt("quality", 2);
        store.Save();
        Assert.Equal(2, Open().GetInt("quality"));
        // Still the one entry from the first opening, so neither the save nor the second opening
        // had anything to report.
        Assert.Single(log.Recent);
    }

    /// <summary>
    /// Each call makes a new store over the same folder and log, so values pass from one to the
    /// next just through the disk.
    /// </summary>
    private SettingsStore Open() => new(new DataFolder(new DiskStorage(folder.FullName), log), log);
}
