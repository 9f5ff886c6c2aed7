/*
 * Tests how files are kept when more than one copy of the program uses a folder. The first test
 * has two DataFolder objects overwrite one file while the test reads it directly from disk. The
 * second takes and releases FolderClaim on a folder and checks what the claim removes, keeps and
 * refuses. Both work in a temporary folder that is deleted afterwards.
 */
namespace Nightfold.Tests;

public sealed class DataFolderTests : IDisposable
{
    private const string Name = "settings.json";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("nightfold");
    private readonly Logbook log = new();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public async Task TwoCopiesSavingIntoOneFolderNeverShowEachOtherAnEmptyOrHalfFile()
    {
        // Long enough that a draft takes a while to write, and each copy's texts its own.
        string[] texts = [.. "ab".Select(letter => $"{{\"{letter}\":\"{new string(letter, 100_000)}\"}}")];
        var copies = texts.Select(_ => new DataFolder(new DiskStorage(folder.FullName), log)).ToArray();
        // The file has to exist before the reading starts, or the first read could throw.
        copies[0].Replace(Name, texts[0]);

        // Counts the writers still at work and tells the reader when to stop.
        int writing = copies.Length;
        var writers = copies.Select((copy, index) => Task.Run(() =>
        {
            try
            {
                for (int i = 0; i < 60; i++)
                    copy.Replace(Name, texts[index]);
            }
            finally
            {
                // Counting down even after an exception keeps the reader from waiting for a writer
                // that has failed.
                Interlocked.Decrement(ref writing);
            }
        })).ToArray();
        var (reads, wrong) = (0, new List<int>());
        while (Volatile.Read(ref writing) > 0 && reads < 100_000)
        {
            // The file is read past DataFolder, as another program would see it.
            string text = File.ReadAllText(Path.Combine(folder.FullName, Name));
            // Either copy's whole text is right at any moment. For anything else the length is
            // kept, 0 for an empty file, since the text itself would be too long to report.
            if (!texts.Contains(text))
                wrong.Add(text.Length);
            reads++;
        }

        // Awaiting the writers brings out their exceptions before the results are judged.
        await Task.WhenAll(writers);
        Assert.Empty(wrong);
        // With too few reads the test would pass without having seen the writers overlap.
        Assert.InRange(reads, 20, 100_000);
        Assert.Equal([Name], folder.GetFiles().Select(file => file.Name));
        Assert.Empty(log.Recent);
    }

    [Fact]
    public void OneCopyAtATimeHasTheFolderAndItSweepsAwayTheDraftsOfAKilledRun()
    {
        // A draft is named after its target, followed by 32 hexadecimal digits and .tmp. The names
        // to keep include near misses without the digits, such as settings.json.tmp.
        string[] drafts = ["settings.json.0123456789abcdef0123456789abcdef.tmp", "night_checkpoint.json.00000000000000000000000000000000.tmp"];
        // A lock file is already lying there, so its mere presence must not count as a claim.
        string[] kept = [FolderClaim.FileName, "night_checkpoint.json.unreadable", "notes.tmp", "settings.json", "settings.json.tmp"];
        foreach (string name in drafts.Concat(kept))
            File.WriteAllText(Path.Combine(folder.FullName, name), "{}");

        Assert.True(FolderClaim.TryTake(folder.FullName, out var first));
        Assert.Equal(kept.Order(), folder.GetFiles().Select(file => file.Name).Order());
        // A claim is refused while another is held, even within one process.
        Assert.False(FolderClaim.TryTake(folder.FullName, out _));

        first.Dispose();
        Assert.True(FolderClaim.TryTake(folder.FullName, out var next));
        next.Dispose();

        // A folder under the lock's name is moved out of the way of the lock.
        Directory.CreateDirectory(Path.Combine(folder.FullName, "elsewhere", FolderClaim.FileName, "inside"));
        Assert.True(FolderClaim.TryTake(Path.Combine(folder.FullName, "elsewhere"), out var past));
        // The lock must hold here as well, now that the folder is out of its way.
        Assert.False(FolderClaim.TryTake(Path.Combine(folder.FullName, "elsewhere"), out _));
        Assert.True(Directory.Exists(Path.Combine(folder.FullName, "elsewhere", FolderClaim.FileName + ".unreadable", "inside")));
        past.Dispose();

        // A folder that cannot be made is nobody's: the game runs without saves, and says so elsewhere.
        Assert.True(FolderClaim.TryTake(Path.Combine(folder.FullName, "settings.json", "inside"), out var none));
        // settings.json is a file, so no folder can be made beneath it; the call still gives a
        // claim that can be disposed like the others.
        none.Dispose();
    }
}
