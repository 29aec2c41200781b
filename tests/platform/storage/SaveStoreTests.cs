/*
 * Saves values while files are damaged or disk operations fail, and checks what a restart can
 * still find. Arrange puts the folder into a known state, a store then works on it, and Restart
 * opens another store that knows only the files. Contents gathers the text of all files in the
 * folder, so a test can ask whether something was kept without knowing its file name.
 */
using PetClinic.Platform.Storage;

namespace PetClinic.Platform.Tests.Storage;

/// <summary>The store loses nothing, whatever the disk does.</summary>
public sealed class SaveStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> log = [];

    private string DataFile => folder.PathOf("data.json");

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("nothing", null)]
    [InlineData("two values", "old")]
    [InlineData("a damaged file", "older")]
    public void AFailureAtAnyFileOperationLeavesTheOldValueOrTheNew(string before, string? old)
    {
        foreach (bool powerCut in new[] { false, true })
        {
            // Moves the failure one operation further each round. The loop ends when a save
            // succeeds, which means that failAt lies beyond the last operation the store needed.
            for (int failAt = 0; ; failAt++)
            {
                Arrange(before);
                var disk = new FailingDisk(failAt, powerCut);
                var store = new SaveStore(folder.Path, log.Add, disk);

                bool saved = store.Save("data", "new");

                Assert.Equal(!disk.HasFailed, saved);
                Assert.Equal(disk.HasFailed, log.Any(line => line.Contains("could not be saved")));
                // The running store keeps the new value in memory even if the disk refused it.
                Assert.Equal("new", store.Load<string>("data"));
                // After a failed save either value will do, since the failure may have come once
                // the new file was already in place. After a reported success only the new one
                // will.
                Assert.Contains(Restart().Load<string>("data"), saved ? ["new"] : new[] { old, "new" });
                // The damaged text must still exist as a file of its own, whichever step failed.
                Assert.Equal(before == "a damaged file", Contents().Contains("{ \"da"));
                // A failure must not block later saves by leaving remains in the folder.
                Assert.True(Restart().Save("data", "newer"));
                Assert.Equal("newer", Restart().Load<string>("data"));
                if (saved)
                    break;
            }
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"data\": \"cut o")]
    [InlineData("\0\0\0\0")]
    [InlineData("{ \"data\": null }")]
    [InlineData("{ \"data\": [1] }")]
    [InlineData("{ \"other\": \"x\" }")]
    public void ADamagedFileIsKeptAsideAndTheLastGoodCopyIsUsed(string damage)
    {
        Arrange("two values");
        File.WriteAllText(DataFile, damage);
        // The value comes from the backup, which is one save behind the damaged file.
        Assert.Equal("older", Restart().Load<string>("data"));
        Assert.NotEmpty(log);

        // This overwrites the first damaged file, so its text survives only if the load above has
        // already put it aside.
        File.WriteAllText(DataFile, "worse");
        File.WriteAllText(DataFile + ".bak", "worst");
        var store = Restart();
        Assert.Null(store.Load<string>("data"));
        Assert.False(store.Has("data"));

        // Several saves, so that a damaged text kept merely as the latest backup would be pushed
        // out.
        for (int i = 0; i < 3; i++)
            store.Save("data", "fresh");
        Assert.Superset(new HashSet<string> { damage, "worse", "worst" }, Contents());
    }

    [Fact]
    public void AFileThatCouldNotBeOpenedIsNeverWrittenOver()
    {
        Arrange("two values");
        string unseen = File.ReadAllText(DataFile);
        // Only operation 0 fails, which is the store's first attempt to read. The file is intact
        // but the store has not seen it, so it must not treat the file as replaceable.
        var store = new SaveStore(folder.Path, log.Add, new FailingDisk(0, powerCut: false));

        Assert.Equal("older", store.Load<string>("data"));
        for (int i = 0; i < 3; i++)
            store.Save("data", "new");

        Assert.Contains(unseen, Contents());
        Assert.Equal("new", Restart().Load<string>("data"));
    }

    [Fact]
    public void AKeyCannotLeadOutOfTheFolder()
    {
        var store = new SaveStore(folder.PathOf("saves"), log.Add);
        store.Save("../escape", "x");

        // An escaped file would land here, beside the saves folder; files inside that folder are
        // not listed.
        Assert.Empty(Directory.GetFiles(folder.Path));
        Assert.True(store.Has("../escape"));
    }

    private SaveStore Restart() => new(folder.Path, log.Add);

    /// <summary>
    /// Being a set, it holds equal texts once.
    /// </summary>
    private HashSet<string> Contents() => [.. Directory.GetFiles(folder.Path).Select(File.ReadAllText)];

    private void Arrange(string state)
    {
        // Clearing the log and the folder makes each round of a loop independent of the one
        // before.
        log.Clear();
        Array.ForEach(Directory.GetFiles(folder.Path), File.Delete);
        if (state == "nothing")
            return;

        // Two separate stores save in turn, which leaves "old" in the data file and "older" in its
        // backup.
        Restart().Save("data", "older");
        Restart().Save("data", "old");
        if (state == "a damaged file")
            File.WriteAllText(DataFile, "{ \"da");
    }
}
