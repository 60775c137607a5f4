using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Frolicade.Playtest;

/// <summary>
/// Starts the program in its window as somebody would, and reads from its log when the splash and the menu came, how
/// fast it drew, and what it took while minimised. Minimising needs xdotool and a window manager.
/// </summary>
static partial class WindowBench
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60), Look = TimeSpan.FromSeconds(10);

    public static void Run()
    {
        var home = Directory.CreateTempSubdirectory("frolicade-bench");
        try
        {
            Measure(Path.Combine(home.FullName, "log.txt"), Start(home.FullName));
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    static Process Start(string home)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Frolicade.dll")]);
        start.Environment["FROLICADE_HOME"] = home;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        return Process.Start(start)!;
    }

    static void Measure(string log, Process program)
    {
        using (program)
        {
            double? splashMs = Figure(log, program, SplashShown());
            var menu = Figures(log, program, MenuShown());
            if (menu is not [var menuMs, var menuFrames, var menuSeconds])
            {
                JsonLines.Print(new { Window = "The program did not reach its menu.", SplashMs = splashMs });
                if (!program.HasExited) program.Kill();
                return;
            }

            double menuCpu = ProcessorShare(program);
            // By its process as well as its name: another game may be open, and SDL marks each window with its process.
            Run("xdotool", "search", "--all", "--pid", $"{program.Id}", "--name", "^Frolicade$", "windowminimize");
            var minimised = Figures(log, program, WentAway());
            double? minimisedCpu = minimised is null ? null : ProcessorShare(program);
            program.Refresh();
            long peakMb = program.PeakWorkingSet64 >> 20;

            Run("kill", "-TERM", $"{program.Id}"); // As closing the window does.
            program.WaitForExit(Patience);
            JsonLines.Print(new
            {
                SplashMs = splashMs,
                MenuMs = menuMs,
                PeakMb = peakMb,
                ScreenHz = Figure(log, program, ScreenRate()),
                MenuFramesPerSecond = minimised is [var frames, var seconds]
                    ? Math.Round((frames - menuFrames) / (seconds - menuSeconds), 1)
                    : (double?)null,
                MenuCpuShare = Math.Round(menuCpu, 3),
                MinimisedCpuShare = minimisedCpu is { } share ? Math.Round(share, 3) : (double?)null,
                ClosedCleanly = program.HasExited && program.ExitCode == 0,
            });
        }
    }

    /// <summary>The share of one core that the program used over a while.</summary>
    static double ProcessorShare(Process program)
    {
        program.Refresh();
        var (used, clock) = (program.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(Look);
        program.Refresh();
        return (program.TotalProcessorTime - used) / clock.Elapsed;
    }

    static double? Figure(string log, Process program, Regex line) => Figures(log, program, line)?[0];

    /// <summary>Waits for a line of the log, and returns the numbers in it.</summary>
    static double[]? Figures(string log, Process program, Regex line)
    {
        for (var waiting = Stopwatch.StartNew(); ; Thread.Sleep(100))
        {
            bool isOver = program.HasExited || waiting.Elapsed > Patience;
            if (line.Match(File.Exists(log) ? File.ReadAllText(log) : "") is { Success: true } found)
                return [.. found.Groups.Values.Skip(1).Select(group => double.Parse(group.Value, CultureInfo.InvariantCulture))];
            if (isOver) return null;
        }
    }

    static void Run(string command, params string[] arguments)
    {
        using var tool = Process.Start(command, arguments);
        tool.WaitForExit();
    }

    [GeneratedRegex(@"Showing Splash, (\d+) ms after start")]
    private static partial Regex SplashShown();

    [GeneratedRegex(@"Showing MainMenuScene, (\d+) ms after start, after (\d+) frames in ([\d.]+) s")]
    private static partial Regex MenuShown();

    [GeneratedRegex(@"Minimised after (\d+) frames in ([\d.]+) s")]
    private static partial Regex WentAway();

    [GeneratedRegex(@"Drawing at up to ([\d.]+) Hz")]
    private static partial Regex ScreenRate();
}
