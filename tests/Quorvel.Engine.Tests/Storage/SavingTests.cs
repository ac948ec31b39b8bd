/*
 * Checks that saved values survive failing disks, damaged files and scene loads, and that the
 * queue of file operations keeps its order. Changes go into Saves.Store, which queues writes in
 * Saves.Files; Drain waits until the queue is done, so tests call it before they look at the disk.
 * Files is the disk in memory, and its Fails hook sees each operation and can make it fail or hold
 * it up. Reopening a KeyValueStore shows what a later run would find.
 */
namespace Quorvel.Engine.Tests.Storage;

public class SavingTests : TestWorld
{
    /// <summary>A save is six operations: folder, write and rename, for the file and then for its copy.</summary>
    public static TheoryData<int, bool> Failures()
    {
        var failures = new TheoryData<int, bool>();
        for (int operation = 1; operation <= 6; operation++)
        {
            failures.Add(operation, false);
            failures.Add(operation, true);
        }
        return failures;
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public async Task Whichever_operation_of_a_save_fails_the_old_state_or_the_new_is_found(int failing, bool powerIsCut)
    {
        await SaveBoth(1);
        int operations = 0;
        // Operations are counted from 1. Without a power cut just the chosen one fails; with it,
        // that one and all after it do.
        Files.Fails = (_, _) => ++operations == failing || (powerIsCut && operations > failing);
        bool saved = await SaveBoth(2);
        ExpectError("failed");

        // Opens a copy of what is on the disk, with no faults, as the next run would after a
        // crash.
        var reopened = new KeyValueStore(new(new MemoryFiles { Contents = new(Files.Contents) }), Saves.Folder);
        // The save's own answer picks the expected pair: both values of the second save, or both
        // of the first. A mixture such as 2 with "1" fails either way.
        Assert.Equal(saved ? (2, "2") : (1, "1"), (reopened.GetInt("Hearts"), reopened.GetText("Name")));
        Files.Fails = (_, _) => false;
    }

    /// <summary>
    /// The damage ranges from text cut off in the middle, through valid JSON of the wrong shape, to
    /// a number too large for a double.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Hearts\": 7, \"Na")]
    [InlineData("[1, 2]")]
    [InlineData("{\"Hearts\": {}}")]
    [InlineData("{\"Hearts\": 1e999}")]
    public async Task A_damaged_file_is_set_aside_and_the_last_good_copy_is_used(string damaged)
    {
        string main = Saves.PathOf("progress.json");
        await SaveBoth(1);
        Restart();
        // Put in after the restart and before the first read, so that this read meets the damage
        // and has to turn to the copy.
        Files.Put(main, damaged);
        Assert.Equal(1, Saves.Store.GetInt("Hearts"));
        Restart();
        Assert.Equal(damaged, Files.Text(Saves.PathOf("progress.damaged-1.json")));
        Assert.Contains("\"Hearts\": 1", Files.Text(main), StringComparison.Ordinal);
    }

    [Fact]
    public void A_change_reaches_the_disk_unasked_within_half_a_second_and_an_unchanged_store_is_not_written()
    {
        Saves.Store.SetInt("Fans", int.MaxValue);
        Saves.Store.SetFloat("Score", 0.1f);
        Saves.Store.SetText("Name", "Zoë \"小美\"");
        Play(0.5f);
        Saves.Files.Drain();
        var reopened = new KeyValueStore(Saves.Files, Saves.Folder);
        // Name holds text, so reading it as an integer gives the fallback, 5. Its quotes and
        // non-ASCII letters must come back unchanged.
        Assert.Equal((int.MaxValue, 0.1f, "Zoë \"小美\"", 5),
            (reopened.GetInt("Fans"), reopened.GetFloat("Score"), reopened.GetText("Name"), reopened.GetInt("Name", 5)));

        // From here each disk operation fails, so a write would end in a logged error. Setting the
        // same 0.1 again must not count as a change.
        Files.Fails = (_, _) => true;
        Saves.Store.SetFloat("Score", 0.1f);
        Saves.Store.Save();
        Play(1);
    }

    [Fact]
    public void Each_write_is_told_as_it_is_queued_with_what_it_takes()
    {
        var told = new List<int>();
        // Reads the store while the event is raised, so the list shows the value that each write
        // takes. The third Save has nothing new and raises no event.
        Saves.Store.Writing += () => told.Add(Saves.Store.GetInt("Hearts"));
        Saves.Store.SetInt("Hearts", 3);
        Saves.Store.Save();
        Saves.Store.SetInt("Hearts", 4);
        Saves.Store.Save();
        Saves.Store.Save();
        Play(1);
        Assert.Equal([3, 4], told);
    }

    [Fact]
    public void What_leads_to_a_new_scene_is_on_the_disk_before_the_scene_is_built()
    {
        string? seen = null;
        SceneLoader.Register("Next", () =>
        {
            // Building a scene can take longer than a change may wait to be saved.
            Saves.Files.Drain();
            seen = Files.Text(Saves.PathOf("progress.json"));
            return [];
        });
        Tick(16);
        // The change is one tick old at most when the scene is built, too young to be saved by the
        // clock, so it is the load that must queue the write before it calls the factory.
        Saves.Store.SetInt("Stars", 3);
        SceneLoader.Load("Next");
        Tick();
        Assert.Contains("\"Stars\": 3", seen, StringComparison.Ordinal);
    }

    [Fact]
    public void Reads_see_the_queue_and_a_newer_write_replaces_a_waiting_one()
    {
        using var slowDisk = new ManualResetEventSlim();
        var written = new List<string>();
        Files.Fails = (operation, path) =>
        {
            // Holds up the first operation, so that the other requests are still waiting when they
            // are read. The gate must be set before Drain, which would otherwise wait forever.
            slowDisk.Wait();
            if (operation == nameof(Files.WriteThrough)) written.Add(Path.GetFileName(path)[..1]);
            return false;
        };
        string a = Saves.PathOf("a"), b = Saves.PathOf("b"), c = Saves.PathOf("folder", "c");
        foreach (var (path, value) in new[] { (a, 1), (b, 2), (c, 3), (b, 4) }) Saves.Files.Write(path, [(byte)value]);
        Saves.Files.Delete(Saves.PathOf("folder"));
        var (queued, deletedExists) = (Saves.Files.Read(b), Saves.Files.Exists(c));
        slowDisk.Set();
        Saves.Files.Drain();
        Assert.Equal((4, false), (queued![0], deletedExists));
        // The second write to b takes the place of the waiting one and goes to the end of the
        // queue, behind c. File c is still written, then deleted with its folder.
        Assert.Equal(["a", "c", "b"], written);
        Assert.Equal([a, b], Files.Contents.Keys.Order());
    }

    /// <summary>
    /// An absolute name is tried besides a climbing one, because Path.Combine drops everything
    /// before a rooted part.
    /// </summary>
    [Theory]
    [InlineData("../elsewhere.png")]
    [InlineData("/etc/elsewhere.png")]
    public void A_name_cannot_lead_out_of_the_data_folder(string name) => Assert.Throws<ArgumentException>(() => Saves.PathOf(name));

    [Fact]
    public void The_log_file_does_not_grow_without_end()
    {
        var folder = Directory.CreateTempSubdirectory();
        using (new LogFile(Path.Combine(folder.FullName, "log.txt"), mostBytes: 1000))
            for (int i = 0; i < 1000; i++) Log.Info($"line {i}");
        string kept = string.Concat(folder.GetFiles().Select(file => File.ReadAllText(file.FullName)));
        folder.Delete(recursive: true);
        // The lines come to nearly 8000 characters, yet about two files' worth of 1000 may remain.
        // The lower bound shows that the log is not simply emptied when it is full.
        Assert.InRange(kept.Length, 1000, 2100);
        Assert.Contains("line 999", kept, StringComparison.Ordinal);
    }

    static Task<bool> SaveBoth(int value)
    {
        Saves.Store.SetInt("Hearts", value);
        Saves.Store.SetText("Name", $"{value}");
        var saved = Saves.Store.Save();
        // Drains before returning, so the files are settled by the time the caller looks at them.
        Saves.Files.Drain();
        return saved;
    }
}
