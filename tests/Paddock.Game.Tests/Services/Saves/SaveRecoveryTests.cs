/*
 * Puts the save files through failed operations, damage, locks and wrong clocks, and checks which
 * copy the next start loads. A run reads the copy that the descriptor names and writes to the
 * other one, so the state it started from stays behind as a backup. Many scenes begin with
 * WithTwoCopies, where level 1 means the backup was loaded and level 2 the newest copy.
 * ForEveryFault repeats a scene with the fault moved on by one operation each time, so a scene
 * must build its own folder.
 */
using static Paddock.Game.Tests.Services.Saves.SaveFolder;

namespace Paddock.Game.Tests.Services.Saves;

public sealed class SaveRecoveryTests
{
    [Fact]
    public void A_run_keeps_rewriting_one_file_and_the_next_run_takes_the_other()
    {
        using var folder = WithTwoCopies();
        string startedFrom = folder.Read(FILE_1);

        var manager = folder.Start();
        foreach (int level in new[] { 3, 4 })
        {
            manager.UpdateCurrentLevel(level);
            manager.Tick();
        }

        // The run loaded file 1, so both of its saves go to file 0. Alternating within a run would
        // overwrite the state it started from.
        Assert.Equal(startedFrom, folder.Read(FILE_1));
        Assert.Contains("\"LastSavedId\": 0", folder.Read(DESCRIPTOR));
        Assert.Equal(4, folder.Start().CurrentLevel);
        Assert.Empty(folder.Logged);
    }

    [Fact]
    public void A_descriptor_that_already_names_the_file_is_not_written_again()
    {
        using var folder = WithTwoCopies();
        var written = new List<string>();
        var manager = folder.Start(new FaultyFiles((_, path) =>
        {
            // Reads and renames are noted too, the latter under their target's name, so the counts
            // below go by the drafts' .tmp names.
            written.Add(Path.GetFileName(path));
            return false;
        }));
        foreach (int level in new[] { 3, 4, 5 })
        {
            manager.UpdateCurrentLevel(level);
            manager.Tick();
        }

        Assert.Equal(3, written.Count(name => name == FILE_0 + ".tmp"));
        Assert.Equal(1, written.Count(name => name == DESCRIPTOR + ".tmp"));
        Assert.Equal(5, folder.Start().CurrentLevel);
    }

    [Fact]
    public void Only_a_forced_save_or_the_last_one_waits_for_the_disk()
    {
        using var folder = WithTwoCopies();
        var disk = new RecordedDisk();
        var manager = folder.Start(disk);
        manager.UpdateCurrentLevel(3);
        manager.Tick();
        manager.UpdateCurrentLevel(4);
        manager.SaveData(force: true);
        manager.UpdateCurrentLevel(5);
        manager.Dispose();

        // The Tick writes the copy and the descriptor without waiting. The forced save and the one
        // in Dispose wait for the disk, and need no descriptor because it already names file 0.
        Assert.Equal([(FILE_0, false), (DESCRIPTOR, false), (FILE_0, true), (FILE_0, true)], disk.Writes);
        Assert.Equal(5, folder.Start().CurrentLevel);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Whichever_operation_of_a_run_fails_the_next_start_has_the_old_state_or_the_new(int earlierRuns) => ForEveryFault(files =>
    {
        using var folder = new SaveFolder();
        for (int level = 1; level <= earlierRuns; level++)
            folder.Play(level);

        var manager = folder.Start(files);
        foreach (int level in new[] { 8, 9 })
        {
            manager.UpdateCurrentLevel(level);
            manager.Tick();
        }

        // The faulty run may log its own failures. Clearing them lets the last check show that the
        // next start finds nothing to complain about.
        folder.Logged.Clear();
        // The last earlier run left its own number as its level, and without one the level is 0.
        // Any state of the new run is acceptable too, but no mixture and no older copy.
        Assert.Contains(folder.Start().CurrentLevel, new[] { earlierRuns, 8, 9 });
        Assert.Empty(folder.Logged);
    });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_run_whose_descriptor_could_not_be_written_is_the_one_that_the_next_start_loads(int earlierRuns)
    {
        using var folder = new SaveFolder();
        for (int level = 1; level <= earlierRuns; level++)
            folder.Play(level);

        // Every descriptor goes to the disk as a draft first.
        var files = new FaultyFiles((_, path) => Path.GetFileName(path) == DESCRIPTOR + ".tmp");
        var manager = folder.Start(files);
        foreach (int level in new[] { 8, 9 })
        {
            manager.UpdateCurrentLevel(level);
            manager.Tick();
        }

        Assert.True(files.HasFailed);
        Assert.DoesNotContain(folder.Logged, entry => entry.Message == "Can't save player data");
        // The descriptor is still the one from before the run, or missing if there was no earlier
        // run, so a start that trusted it alone would miss level 9.
        Assert.Equal(9, folder.Start().CurrentLevel);
        folder.Play(toLevel: 10);
        Assert.Equal(10, folder.Start().CurrentLevel);
    }

    [Fact]
    public void A_copy_from_a_clock_that_ran_ahead_does_not_outrank_the_saves_after_it()
    {
        using var folder = WithTwoCopies();
        // The copy that the descriptor names is now dated a day ahead. The run saves level 5 to
        // file 0 with an earlier time, so choosing by time alone would bring back level 2.
        folder.WriteCopy(1, """{"CurrentLevel":2}""", time: folder.Clock.GetUtcNow().AddDays(1).ToFileTime());

        folder.Play(toLevel: 5);

        Assert.Equal(5, folder.Start().CurrentLevel);
    }

    [Theory]
    [InlineData(2, DESCRIPTOR)]
    [InlineData(1, FILE_1)]
    [InlineData(1, FILE_1, DESCRIPTOR)]
    [InlineData(2, FILE_0, DESCRIPTOR)]
    public void Whichever_operation_of_a_recovery_fails_the_next_start_recovers(int level, params string[] broken) => ForEveryFault(files =>
    {
        using var folder = WithTwoCopies();
        // A lone brace is no valid JSON. Where file 1 is broken only the backup at level 1 is
        // left; otherwise level 2 must survive.
        Array.ForEach(broken, name => folder.Write(name, "{"));

        // The wallet asks for a save at every start, so a load is always followed by one.
        folder.Start(files).SaveData(force: true);

        Assert.Equal(level, folder.Start().CurrentLevel);
    });

    [Theory]
    [InlineData(FILE_0, 2)]
    [InlineData(FILE_1, 1)]
    [InlineData(DESCRIPTOR, 2)]
    public void Damage_to_one_file_costs_no_more_than_the_newest_copy(string name, int level)
    {
        using var intact = WithTwoCopies();
        byte[] whole = File.ReadAllBytes(intact.PathOf(name));
        // The fixed seed gives the same random damage on every run, so a failure can be repeated.
        var random = new Random(1);
        // The damages are cuts at each eighth of the file, random bytes from 40 to 320 long, a
        // missing last byte, zeros, valid JSON of the wrong shape, and descriptors that name
        // copies this folder does not have.
        byte[][] damages =
        [
            .. Enumerable.Range(0, 8).Select(eighth => whole[..(whole.Length * eighth / 8)]),
            .. Enumerable.Range(1, 8).Select(size => random.GetItems([.. Enumerable.Range(0, 256).Select(it => (byte)it)], size * 40)),
            whole[..^1], new byte[whole.Length], [.. "null"u8], [.. "{}"u8], [.. "[]"u8],
            [.. """{"LastSavedId":2}"""u8], [.. """{"LastSavedId":-2}"""u8],
        ];

        foreach (byte[] damage in damages)
        {
            using var folder = WithTwoCopies();
            File.WriteAllBytes(folder.PathOf(name), damage);

            Assert.Equal(level, folder.Start().CurrentLevel);
            // Loading is not enough: the store must also be able to save again after the damage.
            folder.Play(toLevel: 3);
            Assert.Equal(3, folder.Start().CurrentLevel);
        }
    }

    [Theory]
    [InlineData("""{"CurrentLevel":""")]
    [InlineData("null")]
    [InlineData("""{"CurrentLevel":-1}""")]
    [InlineData("""{"AvailableBoosters":{"Hint":-1}}""")]
    [InlineData("""{"BattlePassPlayedData":{"CurrentIndex":-1}}""")]
    [InlineData("""{"Buildings":{"Barn":null}}""")]
    [InlineData("""{"GameFirstLaunchTimeUTC":9223372036854775807}""")]
    [InlineData("""{"OwedRewards":[{"RewardType":9,"Amount":1,"Payload":"Star"}]}""")]
    public void Bad_progress_in_a_good_wrapper_gives_way_to_the_backup_and_never_replaces_it(string content)
    {
        using var folder = WithTwoCopies();
        string backup = folder.Read(FILE_0);
        folder.WriteCopy(1, content);

        var manager = folder.Start();
        manager.SaveData(force: true);

        Assert.Equal(1, manager.CurrentLevel);
        // File 0 is now the copy that was loaded, so the forced save has to go elsewhere.
        // Overwriting it would risk the one good state left.
        Assert.Equal(backup, folder.Read(FILE_0));
        Assert.Contains(folder.Logged, entry => entry.Message == "Can't parse player data");
    }

    [Theory]
    [InlineData(5, FILE_1)]
    [InlineData(2, FILE_0, FILE_1)]
    [InlineData(2, FILE_0, FILE_1, DESCRIPTOR)]
    public void A_save_that_would_not_open_is_left_as_it_is(int levelAfterwards, params string[] locked)
    {
        using var folder = WithTwoCopies();
        string[] before = Array.ConvertAll(locked, folder.Read);

        // The predicate ignores the operation's number, so each read, rename or deletion that aims
        // at a locked name fails. The content itself is good, which is why it must not be treated
        // as corrupt. With both copies locked the run's level 5 is given up and level 2 is still
        // there afterwards.
        folder.Play(toLevel: 5, new FaultyFiles((_, path) => locked.Contains(Path.GetFileName(path))));

        Assert.Equal(before, Array.ConvertAll(locked, folder.Read));
        Assert.Equal(levelAfterwards, folder.Start().CurrentLevel);
    }

    [Fact]
    public void A_corrupt_copy_is_deleted_and_the_descriptor_turns_to_the_backup()
    {
        using var folder = WithTwoCopies();
        folder.Write(FILE_1, "junk");

        // No save is requested, so the deletion and the new descriptor are the work of the load
        // itself.
        folder.Start();

        Assert.False(File.Exists(folder.PathOf(FILE_1)));
        Assert.Contains("\"LastSavedId\": 0", folder.Read(DESCRIPTOR));
    }

    [Fact]
    public void A_cleared_store_forgets_what_it_had_loaded_and_starts_the_ring_anew()
    {
        using var folder = WithTwoCopies();
        var store = folder.Store();
        Assert.True(store.TryLoad(out _));

        store.ClearAllData();

        Assert.False(store.TryLoad(out string content));
        Assert.Equal("", content);
        Assert.True(store.TrySaveData("{}"));
        // File 0 shows that the count began again, and the exact list shows that neither file 1
        // nor a draft is left over.
        Assert.Equal([DESCRIPTOR, FILE_0], Directory.GetFiles(folder.PathOf("")).Select(Path.GetFileName).Order());
    }

    [Theory]
    [InlineData(5, 5, 10)]
    [InlineData(5, 6, 11)]
    [InlineData(6, 5, 10)]
    public void Without_a_descriptor_the_latest_copy_wins_and_then_the_lower_id(long time0, long time1, int level)
    {
        using var folder = new SaveFolder();
        folder.WriteCopy(0, """{"CurrentLevel":10}""", time0);
        folder.WriteCopy(1, """{"CurrentLevel":11}""", time1);

        // With times 5 and 6 file 1 wins with level 11; with 5 and 5 the tie goes to file 0 with
        // level 10.
        Assert.Equal(level, folder.Start().CurrentLevel);
        Assert.Empty(folder.Logged);
    }

    // Notes each file written, and whether it was to reach the disk before the write returned.
    private sealed class RecordedDisk : FileSystem
    {
        public List<(string File, bool Durable)> Writes { get; } = [];

        public override void WriteText(string path, string text, bool durable = true)
        {
            // Writes go to a draft, so dropping the extension turns playerSave_0.tmp into
            // playerSave_0.
            Writes.Add((Path.GetFileNameWithoutExtension(path), durable));
            base.WriteText(path, text, durable);
        }
    }

    /// <summary>Runs a scene once for each of its file operations: with that one failing, and with the program dying at it.</summary>
    private static void ForEveryFault(Action<FileSystem> scene)
    {
        int fault = 0;
        // The loop ends when the single fault lies beyond the scene's last operation. A scene with
        // 6 operations fails at 0 to 5, passes untouched at 6 and leaves fault at 7.
        for (bool reached = true; reached; fault++)
        {
            var once = new FaultyFiles((operation, _) => operation == fault);
            scene(once);
            scene(new FaultyFiles((operation, _) => operation >= fault));
            reached = once.HasFailed;
        }

        // After the loop fault is one more than the number of faults that struck, so at least four
        // operations must have been hit. This catches a scene that passes because it bypasses the
        // given disk.
        Assert.True(fault > 4, "The scene hardly touched the disk");
    }
}
