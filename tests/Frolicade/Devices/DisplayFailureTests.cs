/*
 * Starts the real game as a process of its own, with a temporary home and a chosen display, and
 * compares its exit code, standard error and log. Start sets up the environment, AwaitLogged waits
 * for the game to reach a point, and AssertEnded judges the end. XServer supplies a display that
 * can be taken away mid-game. One test calls XDisplayLoss.End directly to see what is saved.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Frolicade.Desktop;

namespace Frolicade.Tests;

/// <summary>However the game comes to have no display, it says why in one sentence, logs it, and ends with code 1.</summary>
public sealed class DisplayFailureTests : IDisposable
{
    const string Lost = "Frolicade had to close, because its display went away.";

    readonly TempFolder home = new();

    /// <summary>
    /// xUnit makes a new instance for each case, so every case starts with three crowns in a home
    /// of its own.
    /// </summary>
    public DisplayFailureTests() => File.WriteAllText(home["preferences.json"], """{ "NumberOfCrowns": 3 }""");

    public void Dispose() => home.Dispose();

    [Fact]
    public void Without_a_display_the_program_says_so_in_one_sentence()
    {
        using var program = Start(new() { ["SDL_VIDEO_DRIVER"] = "dummy" });
        AssertEnded(program, "Frolicade needs a display, and none was found.");
    }

    [XvfbTheory]
    [InlineData(8, false, "Frolicade needs a display with at least 15-bit colour; this one has 8-bit colour.")]
    [InlineData(24, true, Lost)]
    public void On_a_display_that_cannot_serve_the_program_says_why_and_the_crowns_stay(int depth, bool goesAway, string sentence)
    {
        using var server = new XServer(depth);
        using var program = Start(new() { ["DISPLAY"] = server.Name });
        if (goesAway)
        {
            // The server may go only once the game is drawing; earlier, the game would find no
            // display instead of losing one.
            AwaitLogged(program, "Drawing at");
            server.GoAway();
        }
        AssertEnded(program, sentence);
        Assert.Equal(3, (int?)JsonNode.Parse(File.ReadAllText(home["preferences.json"]))!["NumberOfCrowns"]);
    }

    [Fact]
    public void A_lost_display_is_told_once_and_keeps_the_party_and_what_was_not_yet_saved()
    {
        var memory = new MemoryServices();
        var store = new PreferencesFile(home.Path, memory, new(), FRD_GameManager.StoredChecks);
        store.Save(SavingTests.CastleParty);
        var preferences = new Preferences(store);
        // This change is only in memory. It reaches the disk through the Save handed to End.
        preferences.SetInt(FRD_GameManager.PP_PartyRateTime, 40);
        var console = new StringWriter();

        int code = XDisplayLoss.End(":7", console, memory, preferences.Save);

        Assert.Equal((1, Lost), (code, console.ToString().Trim()));
        // The log adds the technical cause, which the player's console leaves out.
        Assert.Equal($"{Lost} The connection to X display :7 broke.", Assert.Single(memory.Errors));
        // Read back by a new PreferencesFile, so the party and the 40 are known to be on disk.
        Assert.Equal(
            new Dictionary<string, object>(SavingTests.CastleParty) { [FRD_GameManager.PP_PartyRateTime] = 40 },
            new PreferencesFile(home.Path, memory, new(), FRD_GameManager.StoredChecks).Load());
    }

    Process Start(Dictionary<string, string?> environment)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Window).Assembly.Location]) { RedirectStandardError = true };
        start.Environment["FROLICADE_HOME"] = home.Path;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment.Remove("SDL_VIDEO_DRIVER");
        // As in a container or a remote login, where Wayland cannot be reached and the game must still say nothing but its sentence.
        start.Environment.Remove("XDG_RUNTIME_DIR");
        // Applied last so that a test's own SDL_VIDEO_DRIVER is not lost to the removal above.
        foreach (var (name, value) in environment) start.Environment[name] = value;
        return Process.Start(start)!;
    }

    void AwaitLogged(Process program, string text)
    {
        for (var deadline = DateTime.UtcNow.AddMinutes(2); !Logged().Any(line => line.Contains(text)); Thread.Sleep(100))
        {
            // A game that has already ended will log no more, so the wait stops at once and the
            // message carries what it wrote to standard error.
            if (program.HasExited || DateTime.UtcNow > deadline) Assert.Fail($"The game never logged {text}: {Ended(program).Told}");
        }
    }

    void AssertEnded(Process program, string sentence)
    {
        // Waiting for the end comes first, so the log is complete when it is searched.
        Assert.Equal((1, sentence), Ended(program));
        Assert.Contains(Logged(), line => Regex.IsMatch(line, $" Error +{Regex.Escape(sentence)}"));
    }

    /// <summary>Gives the program a minute to end before ending it.</summary>
    static (int Code, string Told) Ended(Process program)
    {
        // Reading begins before the wait, since a child that fills the pipe would otherwise block
        // and never exit.
        var told = program.StandardError.ReadToEndAsync();
        if (!program.WaitForExit(TimeSpan.FromMinutes(1))) program.Kill();
        // Kill returns before the process is gone, and ExitCode can be read only after it has
        // ended.
        program.WaitForExit();
        return (program.ExitCode, told.Result.Trim());
    }

    /// <summary>
    /// The game may not have made its log yet, which counts as no lines.
    /// </summary>
    string[] Logged() => File.Exists(home["log.txt"]) ? File.ReadAllLines(home["log.txt"]) : [];

    /// <summary>An X server of its own, on a display number that it chooses itself.</summary>
    sealed class XServer : IDisposable
    {
        readonly Process server;

        public XServer(int depth)
        {
            // "-displayfd 1" makes Xvfb pick a free display number and write it to standard
            // output, so several servers can run at once.
            var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-nolisten", "tcp", "-screen", "0", $"1280x720x{depth}"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            server = Process.Start(start)!;
            // Reads and drops the server's messages, which could otherwise fill the pipe and stall
            // it.
            server.ErrorDataReceived += (_, _) => { };
            server.BeginErrorReadLine();
            // Blocks until the server announces its number, for example 5, which gives the name
            // ":5".
            Name = $":{server.StandardOutput.ReadLine()}";
        }

        public string Name { get; }

        public void GoAway()
        {
            // A test may have ended the server before Dispose calls this again.
            if (server.HasExited) return;
            server.Kill();
            server.WaitForExit();
        }

        public void Dispose()
        {
            GoAway();
            server.Dispose();
        }
    }
}

/// <summary>A theory whose cases each start an X server of their own, and so are skipped where there is none to start.</summary>
sealed class XvfbTheoryAttribute : TheoryAttribute
{
    public XvfbTheoryAttribute()
    {
        string[] folders = Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator) ?? [];
        // xUnit skips a theory whose Skip is set. With no PATH the list is empty, which also leads
        // to a skip.
        if (!folders.Any(folder => File.Exists(Path.Combine(folder, "Xvfb")))) Skip = "Xvfb is not installed.";
    }
}
