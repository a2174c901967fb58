/*
 * Checks that preferences survive closing, damage, failed writes and odd entries on disk. The
 * tests run against a real temporary folder: SaveGold lays down a known state, a test then harms
 * the files or blocks a path, and a newly opened store shows what was recovered. Notices tell the
 * game what happened and are taken once. A store keeps the current state and the one before it in
 * two files, and moves what it cannot read to a name containing "unreadable".
 */
namespace Thornwhirl.Engine.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly DataFolder _folder;

    public PreferenceStoreTests() => _folder = DataFolder.Open(_temp.path);

    private string current => _folder.PathOf("preferences.json");

    public void Dispose()
    {
        // The data folder is let go before the directory beneath it is removed. One test has
        // already disposed it by then, so a second call must do no harm.
        _folder.Dispose();
        _temp.Dispose();
    }

    [Fact]
    public void EveryKindOfValueSurvivesClosingWithoutASave()
    {
        using (var store = PreferenceStore.Open(_folder))
        {
            store.SetInt("int", int.MinValue);
            store.SetLong("long", long.MaxValue);
            // A whole number in a float may look like an integer in the file, but must still read
            // back as a float.
            store.SetFloat("whole", 3);
            store.SetFloat("tenth", 0.1f);
            store.SetFloat("nan", float.NaN);
            store.SetBool("bool", true);
            // Looks like a date on purpose: a reader that parsed it as one could return it in
            // another format or time zone.
            store.SetString("date", "2018-01-01T00:00:00+09:00");
            store.SetString("text", "\"백설\"\n姫");
            store.SetInt("gone", 1);
            store.DeleteKey("gone");
        }

        using var again = PreferenceStore.Open(_folder);
        Assert.Equal((int.MinValue, long.MaxValue), (again.GetInt("int"), again.GetLong("long")));
        // The tuples compare with Equals, under which NaN equals NaN; the == operator would say
        // otherwise.
        Assert.Equal((3, 0.1f, float.NaN), (again.GetFloat("whole"), again.GetFloat("tenth"), again.GetFloat("nan")));
        Assert.True(again.GetBool("bool"));
        Assert.Equal("2018-01-01T00:00:00+09:00", again.GetString("date"));
        Assert.Equal("\"백설\"\n姫", again.GetString("text"));
        // The fallback of 7 covers a deleted key, a value of another type and a number too large
        // for an int.
        Assert.Equal((7, 7, 7), (again.GetInt("gone", 7), again.GetInt("text", 7), again.GetInt("long", 7)));
        Assert.False(again.TryTakeNotice(out _));
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("{\"gold\": 2")]
    [InlineData("{\"gold\": 2} trailing")]
    [InlineData("{\"gold\": [2]}")]
    public void AnUnreadableFileIsSetAsideAndThePreviousCopyLoaded(string damage)
    {
        // Leaves 2 in the current file and 1 in the previous copy, so reading 1 proves that the
        // copy was used.
        SaveGold(1, 2);
        File.WriteAllText(current, damage);

        using (var store = PreferenceStore.Open(_folder))
        {
            Assert.Equal(1, store.GetInt("gold"));
            Assert.True(store.TryTakeNotice(out var notice));
            Assert.Equal(StorageNotice.Kind.RestoredPrevious, notice.kind);
            store.Flush();
            // The notice's detail is the path of the file set aside, and its content must outlast
            // the flush unchanged.
            Assert.Equal(damage, File.ReadAllText(notice.detail));
        }

        using var again = PreferenceStore.Open(_folder);
        Assert.Equal(1, again.GetInt("gold"));
        Assert.False(again.TryTakeNotice(out _));
    }

    // A pipe is never opened, since opening one waits for a writer: a load that hangs fails here instead.
    [Theory]
    [InlineData("pipe", "current", 1, StorageNotice.Kind.RestoredPrevious)]
    [InlineData("folder", "current", 1, StorageNotice.Kind.RestoredPrevious)]
    [InlineData("device", "current", 1, StorageNotice.Kind.RestoredPrevious)]
    [InlineData("pipe", "previous", 0, StorageNotice.Kind.StartedAfresh)]
    public async Task AnEntryThatIsNoPlainFileIsSetAsideUnopened(
        string kind,
        string which,
        int gold,
        StorageNotice.Kind told
    )
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Pipes and devices are not kept in folders on Windows.");
        SaveGold(1, 2);
        var previous = _folder.PathOf("preferences.previous.json");
        // The previous copy is read only when the current file fails, so the current one is cut
        // short to get there.
        if (which == "previous")
            File.WriteAllText(current, "{\"gold\": 2");
        var path = which == "current" ? current : previous;
        // The saved file has to go first, because a pipe, directory or link cannot be made where
        // one already stands.
        File.Delete(path);
        switch (kind)
        {
            case "pipe":
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                break;
            case "folder":
                // The inner directory keeps the folder from being empty, so it cannot simply be
                // removed as an empty one.
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            default:
                // A read of this device never reaches an end, so a loader that followed the link
                // would not finish.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
        }

        // Opening runs on another thread, so a blocked call ends in a timeout after 20 seconds
        // instead of hanging the test.
        var opening = Task.Run(() => PreferenceStore.Open(_folder), TestContext.Current.CancellationToken);
        using (var store = await opening.WaitAsync(TimeSpan.FromSeconds(20), TestContext.Current.CancellationToken))
        {
            Assert.Equal(gold, store.GetInt("gold"));
            Assert.True(store.TryTakeNotice(out var notice));
            Assert.Equal(told, notice.kind);
            store.SetInt("gold", 5);
            Assert.True(store.Flush());
        }
        Assert.Equal(5L, PreferenceFile.Read(current)!["gold"]);
        // With a bad previous copy, the shortened current file is set aside too, which makes 2.
        Assert.Equal(which == "current" ? 1 : 2, Directory.GetFileSystemEntries(_folder.path, "*unreadable*").Length);
    }

    /// <summary>
    /// The saved states are 2 and then 1. With badFrom 2 the first is rejected and the second
    /// passes, so one file is set aside; with badFrom 1 both are rejected and the store starts at
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(2, 1, StorageNotice.Kind.RestoredPrevious, 1)]
    [InlineData(1, 0, StorageNotice.Kind.StartedAfresh, 2)]
    public void AStateThatTheGameRejectsCountsAsUnreadable(int badFrom, int gold, StorageNotice.Kind kind, int setAside)
    {
        SaveGold(1, 2);

        using var store = PreferenceStore.Open(_folder);
        store.EnsureReadable(loaded => loaded.GetInt("gold") < badFrom);

        Assert.Equal(gold, store.GetInt("gold"));
        Assert.True(store.TryTakeNotice(out var notice));
        Assert.Equal(kind, notice.kind);
        Assert.Equal(setAside, Directory.GetFiles(_folder.path, "*unreadable*").Length);
    }

    [Fact]
    public void FilesThatCanBeNeitherJudgedSoundNorSetAsideAreNeverWrittenOver()
    {
        SaveGold(1, 2);
        var previous = File.ReadAllText(_folder.PathOf("preferences.previous.json"));
        // Occupies the name that the rejected file would be moved to, so setting it aside fails.
        Directory.CreateDirectory(_folder.PathOf("preferences.unreadable-1.json"));

        using (var store = PreferenceStore.Open(_folder))
        {
            Assert.Throws<DataFolderException>(() => store.EnsureReadable(loaded => loaded.GetInt("gold") < 2));
            Assert.Equal(0, store.GetInt("gold"));
            store.SetInt("gold", 3);
            // Refusing to write keeps both files as they were; closing the store must not write
            // either, so they are checked after the block.
            Assert.False(store.Flush());
        }

        Assert.Equal(2L, PreferenceFile.Read(current)!["gold"]);
        Assert.Equal(previous, File.ReadAllText(_folder.PathOf("preferences.previous.json")));
    }

    [Fact]
    public void AFolderInThePlaceOfThePreviousCopyIsSetAsideSoThatSavesGoOn()
    {
        SaveGold(1);
        // A single save leaves no previous copy yet, so the path is free for a directory.
        Directory.CreateDirectory(Path.Combine(_folder.PathOf("preferences.previous.json"), "inside"));

        using (var store = PreferenceStore.Open(_folder))
        {
            Assert.Equal(1, store.GetInt("gold"));
            store.SetInt("gold", 2);
            Assert.True(store.Flush());
            // The current file was sound, so nothing was lost and there is nothing to tell.
            Assert.False(store.TryTakeNotice(out _));
        }
        Assert.Equal(2L, PreferenceFile.Read(current)!["gold"]);
        Assert.True(Directory.Exists(_folder.PathOf("preferences.unreadable-1.json/inside")));
    }

    [Fact]
    public void AWriteCutShortLeavesTheOldState()
    {
        SaveGold(1);
        // Imitates a write that stopped halfway in the draft file, before the draft could replace
        // the current one.
        File.WriteAllText(current + AtomicFile.DRAFT_SUFFIX, "{\"gold\": 2");

        using var store = PreferenceStore.Open(_folder);
        Assert.Equal(1, store.GetInt("gold"));
        Assert.False(store.TryTakeNotice(out _));
    }

    [Fact]
    public void AFailedWriteIsReportedOnceAndLosesNothing()
    {
        SaveGold(1);
        // A directory at the draft's path makes the write fail until it is deleted.
        var obstacle = Directory.CreateDirectory(current + AtomicFile.DRAFT_SUFFIX);
        using var store = PreferenceStore.Open(_folder);

        store.SetInt("gold", 2);
        Assert.False(store.Flush());
        Assert.False(store.Flush());
        Assert.True(store.TryTakeNotice(out var notice));
        Assert.Equal(StorageNotice.Kind.WriteFailed, notice.kind);
        Assert.False(store.TryTakeNotice(out _));
        Assert.Equal(1L, PreferenceFile.Read(current)!["gold"]);

        obstacle.Delete();
        // No value is set again here: the store must have kept the unsaved 2 through both
        // failures.
        Assert.True(store.Flush());
        Assert.Equal(2L, PreferenceFile.Read(current)!["gold"]);
    }

    [Fact]
    public async Task AStuckDiskHoldsUpNoCallerAndTheNewestStateIsRetriedUnasked()
    {
        var patience = TimeSpan.FromSeconds(30);
        TaskCompletionSource stuck = new(),
            released = new();
        // Without asynchronous continuations, the rest of the test, including disposal of the
        // writer, could run on the writer's own thread inside Write.
        var written = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        using var writer = new BackgroundWriter<string>(Write, _ => { }, TimeSpan.FromMilliseconds(1));

        writer.Submit("first");
        // Waits until "first" is being written; submitted earlier, the later states might replace
        // it before it was taken up.
        Assert.True(SpinWait.SpinUntil(() => stuck.Task.IsCompleted, patience));
        writer.Submit("second");
        writer.Submit("third");
        released.SetResult();

        Assert.Equal("third", await written.Task.WaitAsync(patience, TestContext.Current.CancellationToken));

        void Write(string state)
        {
            // The first call marks itself as stuck, waits for release and then fails. A later call
            // finds the mark set and reports its state; since only the first report counts,
            // writing "second" before "third" would fail the test.
            if (!stuck.TrySetResult())
                written.TrySetResult(state);
            else if (released.Task.Wait(patience))
                throw new IOException("Disk full");
        }
    }

    [Fact]
    public void ASecondGameIsRefusedUntilTheFirstLetsGo()
    {
        var refusal = Assert.Throws<DataFolderException>(() => DataFolder.Open(_folder.path));
        Assert.Contains("already running", refusal.Message);

        _folder.Dispose();
        DataFolder.Open(_folder.path).Dispose();
    }

    /// <summary>
    /// Flushes after each amount, so the last one ends in the current file and the one before it in
    /// the previous copy.
    /// </summary>
    private void SaveGold(params int[] amounts)
    {
        using var store = PreferenceStore.Open(_folder);
        foreach (var amount in amounts)
        {
            store.SetInt("gold", amount);
            store.Flush();
        }
    }
}
