/*
 * Tests that saved preferences survive failing disks, killed processes and damaged or unreadable
 * files. PreferencesFile keeps a main file and a spare in the temporary home; Preferences holds
 * the values in memory and writes them on Save. SaveCrowns stores the same number as "crowns" and
 * "echo", so a mixture of two states would show. Open builds everything anew from disk, and a
 * special Disk can be passed in to make chosen operations fail.
 */
using System.Diagnostics;
using Frolicade.Desktop;

namespace Frolicade.Tests;

public sealed class PreferencesFileTests : IDisposable
{
    readonly TempFolder home = new();
    readonly MemoryServices log = new();

    public void Dispose() => home.Dispose();

    [Fact]
    public void Values_come_back_with_their_types_and_read_as_the_fallback_under_another_but_a_whole_float_as_an_int()
    {
        var before = Open();
        before.SetInt("int", -3);
        before.SetFloat("whole", 2);
        before.SetFloat("half", 2.5f);
        before.SetFloat("huge", 1e20f);
        before.SetFloat("no number", float.NaN);
        before.SetString("text", "Ёж \"7\"\n");
        before.Save();

        var after = Open();
        Assert.Equal((-3, 2f, 1e20f), (after.GetInt("int"), after.GetFloat("whole"), after.GetFloat("huge")));
        Assert.Equal("Ёж \"7\"\n", after.GetString("text"));
        // 2.0 is whole and reads as 2. 2.5 has a fraction and 1e20 is beyond the range of an int,
        // so both give the fallback 9.
        Assert.Equal((2, 9, 9), (after.GetInt("whole", 9), after.GetInt("half", 9), after.GetInt("huge", 9)));
        Assert.Equal((9f, "none"), (after.GetFloat("no number", 9), after.GetString("int", "none")));
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Whichever_operation_of_a_save_fails_a_whole_state_survives_and_the_next_save_mends_it(bool overDamagedFile)
    {
        // Each round lets as many operations pass as its number and fails the next one. The loop
        // ends when a save needs no more than were allowed, so failing is then the number of
        // operations in a save.
        for (int failing = 0; ; failing++)
        {
            // Puts a sound state of 1 crown back on an ordinary disk, whatever the previous round
            // left.
            SaveCrowns(Open(), 1);
            var disk = new FailingDisk();
            if (overDamagedFile) File.WriteAllText(home["preferences.json"], "garbage");
            // This disk refuses every change until FailOnly is called, so repairs that opening
            // could not make fall to the save and are counted there.
            var preferences = Open(disk);
            disk.FailOnly(failing);
            SaveCrowns(preferences, 2);
            if (!disk.HasFailed)
            {
                // A lower bound on the operations keeps the loop from passing because the save
                // went round the failing disk.
                Assert.True(failing >= 9);
                // The rounds 0 to failing - 1 each had one failure, and each must have been logged
                // once.
                Assert.Equal(failing, log.Errors.Count(line => line.Contains(FailingDisk.Full)));
                return;
            }

            using var afterKill = new TempFolder();
            // A copy taken right after the failure is what a process killed at that moment would
            // leave behind.
            foreach (string file in Directory.GetFiles(home.Path)) File.Copy(file, afterKill[Path.GetFileName(file)]);
            var found = new Preferences(new PreferencesFile(afterKill.Path, log, new()));
            Assert.InRange(found.GetInt("crowns"), 1, 2);
            // Either state will do, but both values must come from the same one.
            Assert.Equal($"{found.GetInt("crowns")}", found.GetString("echo"));

            // No value is set again here, so the failed save must have left the change marked as
            // unsaved.
            preferences.Save();
            Assert.Equal(2, Open().GetInt("crowns"));
        }
    }

    [Fact]
    public void A_process_killed_while_it_saves_leaves_its_last_state_or_the_next_whole()
    {
        for (int round = 0; round < 8; round++)
        {
            var start = new ProcessStartInfo("dotnet", [typeof(SavingLoop).Assembly.Location, home.Path]) { RedirectStandardOutput = true };
            using var saver = Process.Start(start)!;
            // The first number is announced after its save, so a complete state exists before the
            // kill.
            string announced = saver.StandardOutput.ReadLine()!;
            Thread.Sleep(round * 3); // Only spreads the kills over the steps of a save.
            saver.Kill();
            saver.WaitForExit();
            // The line already read is put before the rest, so there is a number to parse even if
            // no more was announced.
            int saved = int.Parse($"{announced}\n{saver.StandardOutput.ReadToEnd()}".TrimEnd().Split('\n')[^1]);

            var found = Open();
            // The kill may fall between a finished save and its announcement: after a last line of
            // 41, the file may hold 41 or 42.
            Assert.InRange(found.GetInt("number"), saved, saved + 1);
            // The long filling is derived from the number, so a partly written or mixed state
            // would not match.
            Assert.Equal(SavingLoop.Filling(found.GetInt("number")), found.GetString("filling"));
            Assert.Empty(log.Lines);
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"crowns\": 7, \"ec")]
    [InlineData("\0\0\uFFFD")]
    [InlineData("[7]")]
    [InlineData("{\"crowns\": null, \"echo\": \"7\"}")]
    [InlineData("{\"crowns\": \"many\", \"echo\": \"7\"}")]
    public void A_damaged_file_is_set_aside_each_time_and_the_last_good_state_is_used(string damage)
    {
        SaveCrowns(Open(), 7);
        // The second pass shows that damage set aside earlier is not overwritten and that the
        // spare outlives repeated damage.
        foreach (string aside in (string[])["preferences.json.damaged-1", "preferences.json.damaged-2"])
        {
            File.WriteAllText(home["preferences.json"], damage);
            Assert.Equal(7, Open().GetInt("crowns"));
            Assert.Equal(damage, File.ReadAllText(home[aside]));
        }
        Assert.Equal("7", Open().GetString("echo"));
        // Two damaged files make two warnings; the last opening finds nothing to report.
        Assert.Equal(2, log.Warnings.Count());
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    public async Task A_folder_or_a_pipe_in_place_of_the_file_is_named_and_set_aside_and_the_spare_is_used(string kind)
    {
        SaveCrowns(Open(), 7);
        File.Delete(home["preferences.json"]);
        TempFolder.MakeOdd(kind, home["preferences.json"]);
        var found = await TempFolder.Promptly(() => Open());

        Assert.Equal(7, found.GetInt("crowns"));
        Assert.Contains($"it is {(kind == "folder" ? "a folder" : "no plain file")}", Assert.Single(log.Warnings));
        // Path.Exists is used for the name set aside because File.Exists is false for a folder.
        // The main file exists again, so opening has already restored it from the spare.
        Assert.True(Path.Exists(home["preferences.json.damaged-1"]) && File.Exists(home["preferences.json"]));
    }

    [Theory]
    [InlineData(true, "It is set aside, and the spare is used.")]
    [InlineData(false, "It is set aside, and the game starts afresh, since no copy can be used.")]
    public void A_damaged_file_says_what_is_used_in_its_place(bool hasSpare, string outcome)
    {
        SaveCrowns(Open(), 7);
        if (!hasSpare) File.Delete(home["preferences.spare.json"]);
        File.WriteAllText(home["preferences.json"], "garbage");

        Assert.Equal(hasSpare ? 7 : 0, Open().GetInt("crowns"));
        Assert.Equal($"{home["preferences.json"]} is damaged. {outcome}", Assert.Single(log.Warnings));
    }

    /// <summary>The newest state has 7 crowns, the spare 6, and a crown is won in the run.</summary>
    [Theory]
    [InlineData("preferences.json", 6, 7, "It is left as it is, and the spare is used; nothing is saved until it can be read.")]
    [InlineData("preferences.json preferences.spare.json", 0, 7, "It is left as it is, and the game starts afresh, since no copy can be used; nothing is saved until it can be read.")]
    [InlineData("preferences.spare.json", 7, 8, "It is left as it is; no spare is saved until it can be read.")]
    public void A_file_that_cannot_be_read_is_named_and_left_as_it_is_for_when_it_can_be(string shut, int found, int afterMend, string outcome)
    {
        SaveCrowns(Open(), 7);
        // Different numbers in the two files tell which one was read.
        File.WriteAllText(home["preferences.spare.json"], """{ "crowns": 6, "echo": "6" }""");
        string[] names = shut.Split(' ');
        var kept = names.ToDictionary(name => name, name => File.ReadAllText(home[name]));

        var preferences = Open(new ShutDisk(names));
        Assert.Equal(found, preferences.GetInt("crowns"));
        // With the main file shut, this save is held back and 7 is found later. With only the
        // spare shut, 7 + 1 = 8 goes to the main file.
        SaveCrowns(preferences, found + 1);

        Assert.Equal($"{home[names[0]]} cannot be read: {ShutDisk.Cause} {outcome}", log.Warnings.First());
        // One warning for each shut file: the later save adds none.
        Assert.Equal(names.Length, log.Warnings.Count());
        Assert.All(kept, file => Assert.Equal(file.Value, File.ReadAllText(home[file.Key])));
        Assert.DoesNotContain(Directory.GetFiles(home.Path), path => path.Contains("damaged"));
        Assert.Equal(afterMend, Open().GetInt("crowns"));
    }

    [Fact]
    public void A_spare_is_judged_by_itself_and_its_damage_set_aside_while_the_sound_file_is_used()
    {
        SaveCrowns(Open(), 7);
        File.WriteAllText(home["preferences.spare.json"], "{\"crowns\": null, \"echo\": \"7\"}");

        Assert.Equal(7, Open().GetInt("crowns"));
        Assert.Equal($"{home["preferences.spare.json"]} is damaged: \"crowns\" is null. It is set aside.", Assert.Single(log.Warnings));
        Assert.True(File.Exists(home["preferences.spare.json.damaged-1"]));
        File.Delete(home["preferences.json"]);
        // With the main file gone, 7 can only come from a spare that was written anew when the
        // damaged one was set aside.
        Assert.Equal(7, Open().GetInt("crowns"));
    }

    Preferences Open(Disk? disk = null) => new(new PreferencesFile(home.Path, log, disk ?? new()));

    static void SaveCrowns(Preferences preferences, int crowns)
    {
        preferences.SetInt("crowns", crowns);
        preferences.SetString("echo", $"{crowns}");
        preferences.Save();
    }

    /// <summary>Reads every file but the named ones, as for a user whom their owner shuts out.</summary>
    sealed class ShutDisk(string[] names) : Disk
    {
        public const string Cause = "it belongs to another user.";

        /// <summary>
        /// Goes by the file name alone and throws before reading, while writes work as usual. The
        /// tests can thus see whether the code itself holds back from overwriting.
        /// </summary>
        public override string ReadAllText(string path) => names.Contains(Path.GetFileName(path))
            ? throw new UnauthorizedAccessException($"{path} cannot be read: {Cause}")
            : base.ReadAllText(path);
    }

    /// <summary>Read-only at first; later it fails one chosen operation. A write fails halfway, as on a full disk.</summary>
    sealed class FailingDisk : Disk
    {
        public const string Full = "The disk is full.";

        /// <summary>
        /// Null while the disk is read-only, then the number of operations that may still pass. It
        /// drops to -1 at the failure.
        /// </summary>
        int? operationsLeft;

        /// <summary>
        /// A comparison with null is false, so a disk that was never armed has not failed.
        /// </summary>
        public bool HasFailed => operationsLeft < 0;

        public void FailOnly(int operation) => operationsLeft = operation;

        public override void CreateFolder(string path) => Passed().CreateFolder(path);

        public override FileStream Create(string path) => Passed().Create(path);

        public override void Flush(FileStream file) => Passed().Flush(file);

        public override void Rename(string from, string to) => Passed().Rename(from, to);

        public override void Write(FileStream file, byte[] bytes)
        {
            // The first half goes straight to the file and only the second is subject to failure.
            // Of 101 bytes, 50 are on disk when the write fails.
            file.Write(bytes.AsSpan(..(bytes.Length / 2)));
            Passed().Write(file, bytes[(bytes.Length / 2)..]);
        }

        /// <summary>
        /// Counts one operation and hands back an ordinary disk to perform it. With 2 left, two
        /// calls pass, the third finds 0 and throws, and later ones pass again because the count is
        /// negative.
        /// </summary>
        Disk Passed() => operationsLeft is null ? throw new UnauthorizedAccessException()
            : operationsLeft-- == 0 ? throw new IOException(Full)
            : new();
    }
}
