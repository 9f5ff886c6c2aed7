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

        Directory.CreateDirectory(StoreFile + ".tmp");
        store.SetInt("quality", 0);
        store.Save();
        Assert.Equal("The settings could not be saved.", Assert.Single(log.Recent).Text);

        store = Open();
        Assert.Equal((3, 1.7f, "Türkçe"), (store.GetInt("quality"), store.GetFloat("sens"), store.GetString("language")));
        Assert.Equal(9, store.GetInt("language", 9));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"quality\": 3, \"se")]
    [InlineData("[3]")]
    [InlineData("{\"quality\": 3, \"sens\": null}")]
    public void AnUnreadableStoreIsSetAside(string text)
    {
        File.WriteAllText(StoreFile, text);
        Assert.False(Open().Has("quality"));
        Assert.Equal(LogLevel.Warning, Assert.Single(log.Recent).Level);
        Assert.Equal(text, File.ReadAllText(StoreFile + ".unreadable"));
        Assert.False(File.Exists(StoreFile));
    }

    private SettingsStore Open() => new(new DataFolder(new DiskStorage(folder.FullName), log), log);
}
