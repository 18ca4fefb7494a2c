/*
 * Checks that preferences survive on disk through normal use, damage, refused writes and a killed
 * process. Changes are held in memory and written after a frame or when the store is disposed; the
 * write after a frame runs in the background, hence the waits through Patience. Each save keeps
 * the former file as the backup, and a store falls back on it when the main file cannot be read.
 */
using System.Diagnostics;

namespace Duskhold.Tests;

public sealed class PreferenceStoreTests : EngineTest
{
    readonly TemporaryFolder folder = new();

    string SaveFile => folder["preferences.json"];

    string Backup => SaveFile + ".bak";

    public override void Dispose()
    {
        folder.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_frames_changes_reach_the_disk_together_while_the_game_runs()
    {
        using var store = new PreferenceStore(SaveFile);
        store.SetInt("Gold", 5);
        store.SetString("Name", "幸存者 \"A\"");
        Assert.False(File.Exists(SaveFile));

        PlayFrames(1);
        Patience.Await(() => File.Exists(SaveFile));

        using var reread = new PreferenceStore(SaveFile);
        Assert.Equal((5, "幸存者 \"A\""), (reread.GetInt("Gold"), reread.GetString("Name")));
    }

    [Fact]
    public void A_number_written_as_text_is_read_with_a_warning_and_other_wrong_values_as_absent()
    {
        // The text " 7" counts as 7, a number too large for an int is held at int.MaxValue, and a
        // fraction or list gives the default. Gold is read twice below, yet its warning may appear
        // only once.
        File.WriteAllText(SaveFile, """{"Gold":" 7","Role":3,"Half":1.5,"List":[1],"Huge":99999999999,"Gem":4}""");
        using var log = new LogRecorder();
        using var store = new PreferenceStore(SaveFile);

        Assert.Equal("none", store.GetString("Role", "none"));
        string[] keys = ["Gold", "Half", "List", "Huge", "Gem", "Gold"];
        Assert.Equal([7, -1, -1, int.MaxValue, 4, 7], keys.Select(key => store.GetInt(key, -1)));
        Assert.Single(log.Lines, line => line.Contains("\"Gold\"") && line.Contains(SaveFile));
    }

    [Fact]
    public void A_file_cut_off_anywhere_is_set_aside_and_the_backup_is_used()
    {
        // Two saves are needed: the second leaves 2 in the main file and 1 in the backup, so a
        // result of 1 shows which was read.
        SaveGold(1);
        SaveGold(2);
        string whole = File.ReadAllText(SaveFile);
        // Takes each shorter beginning of the file, the empty one included, then valid JSON that
        // is not an object, then zero characters.
        string[] damages = [.. Enumerable.Range(0, whole.Length).Select(length => whole[..length]), "[]", "\0\0"];

        foreach (var (index, damaged) in damages.Index())
        {
            File.WriteAllText(SaveFile, damaged);
            Assert.Equal(1, LoadGold());
            Assert.Equal(damaged, File.ReadAllText($"{SaveFile}.damaged-{index + 1}"));
        }

        SaveGold(3);
        Assert.Equal(3, LoadGold());
        // A damaged main file must not replace the good backup when the next save is made.
        Assert.Contains("1", File.ReadAllText(Backup));
    }

    [Theory]
    [InlineData("""{"Gold":1}""", """{"Gold":1,"Gem":2}""", "it lacks \"Gem\".")]
    [InlineData("""{"Gold":1}""", """{"Gold":1,"Gem":2,"Ammo":3,"Role":4}""", "it lacks \"Ammo\" and 2 more.")]
    [InlineData("""{"Gold":1,"Gem":2}""", """{"Gold":1,"Tutorial":1}""", "it is rated Part, below its backup's Whole.")]
    public void A_file_that_holds_less_than_its_backup_is_logged_with_why(string main, string backup, string why)
    {
        File.WriteAllText(SaveFile, main);
        File.WriteAllText(Backup, backup);
        using var log = new LogRecorder();

        using var store = new PreferenceStore(
            SaveFile, values => values.ContainsKey("Tutorial") ? Completeness.Whole : Completeness.Part);

        Assert.Equal(1, store.GetInt("Gold"));
        Assert.EndsWith(why, Assert.Single(log.Lines, line => line.Contains("holds less than its backup")));
    }

    [Fact]
    public void Clearing_the_store_takes_the_backup_with_it()
    {
        SaveGold(1);
        SaveGold(2);

        using (var store = new PreferenceStore(SaveFile))
            store.Clear();

        // A backup left behind would bring the cleared values back at the next load.
        Assert.False(File.Exists(Backup));
        Assert.Equal(0, LoadGold());
    }

    [Fact]
    public void A_write_that_the_disk_refuses_is_logged_and_told_once_and_tried_again()
    {
        using var log = new LogRecorder();
        // The folder does not exist yet, so writes fail until the test creates it.
        string outOfReach = folder["gone/preferences.json"];
        using var store = new PreferenceStore(outOfReach);
        var told = new List<(string Path, int Thread)>();
        store.Refused += path => told.Add((path, Environment.CurrentManagedThreadId));
        store.SetInt("Gold", 9);
        PlayFrames(1);
        Patience.Await(() => !log.Lines.IsEmpty);
        Assert.Equal(9, store.GetInt("Gold"));
        // Further changes while the disk still refuses must not raise Refused again, and the
        // handler must run on the test's own thread.
        for (int frame = 0; frame < 5; frame++, Thread.Sleep(50))
        {
            store.SetInt("Gold", 10 + frame);
            PlayFrames(1);
        }

        Assert.Equal([(outOfReach, Environment.CurrentManagedThreadId)], told);

        Directory.CreateDirectory(folder["gone"]);
        // Nothing is set after the folder appears, so the store has to retry by itself and write
        // the latest value, 10 + 4.
        Patience.Await(() => File.Exists(outOfReach));

        using var reread = new PreferenceStore(outOfReach);
        Assert.Equal(14, reread.GetInt("Gold"));
        Assert.Contains("could not be saved", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void A_process_killed_in_the_middle_of_a_write_leaves_one_whole_frame()
    {
        int gemsBefore = 0;
        for (int round = 0; round < 4; round++)
        {
            var start = new ProcessStartInfo("dotnet", [typeof(EndlessSaver).Assembly.Location, SaveFile]);
            start.RedirectStandardOutput = true;
            using var saver = Process.Start(start)!;
            Assert.Equal("saved", saver.StandardOutput.ReadLine());
            // The temporary file exists only while a save is under way, so the kill is aimed at
            // the middle of one.
            Patience.Await(() => File.Exists(SaveFile + ".tmp"));
            saver.Kill();
            saver.WaitForExit();

            using var store = new PreferenceStore(SaveFile);
            // The sum holds only if both values come from the same frame. Gems must also have
            // grown since the last round, which rules out a file that merely stayed old.
            Assert.Equal(EndlessSaver.Wealth, store.GetInt("Gold") + store.GetInt("Gem"));
            Assert.True(store.GetInt("Gem") > gemsBefore);
            gemsBefore = store.GetInt("Gem");
        }

        Assert.Empty(Directory.GetFiles(folder.Root, "*damaged*"));
    }

    void SaveGold(int gold)
    {
        using var store = new PreferenceStore(SaveFile);
        // No frame is played here, so it is Dispose that writes the value.
        store.SetInt("Gold", gold);
    }

    int LoadGold()
    {
        using var store = new PreferenceStore(SaveFile);
        return store.GetInt("Gold");
    }
}
