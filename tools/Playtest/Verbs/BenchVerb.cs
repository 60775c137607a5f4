/*
 * Runs every scene, or the named ones, through the real game and renderer and prints a JSON line
 * of figures for each. `Scenes` pairs each scene with a way in and a way to mid-play; `Measure`
 * uses both, timing the load with `TimeLoad` and then frame after frame with `TimeFrame`. One
 * easel serves all the scenes, while each gets a game of its own. The window's start and the
 * look-development project are timed only on request, outside the easel's life.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Frolicade.Playtest;

/// <summary>Times each scene in mid-play, at the setting that the game would choose.</summary>
static class BenchVerb
{
    /// <summary>
    /// The settling frames are played and timed like the others, then dropped from the figures.
    /// </summary>
    const int Frames = 300, SettlingFrames = 60;

    /// <summary>Long enough for a board's fly-over to be over.</summary>
    const float BoardIntro = 12;

    public static Command Create()
    {
        var scenes = new Argument<string[]>("scenes") { Description = "All of them when none is named." }
            .Among("scene", "scenes", () => Scenes().Select(scene => scene.Scene));
        var beside = Refuse.Folder(
            "--beside", "The look-development project, whose board and arena are timed before and after the scenes.", LookDevFault);
        var window = new Option<bool>("--window") { Description = "Also starts the program in its window, and times its start." };
        var verb = new Command("bench", "Times the scenes at 1280x720.") { scenes, beside, window };
        verb.SetAction(given =>
        {
            if (given.GetValue(window)) WindowBench.Run();
            var lookDev = given.GetValue(beside);
            if (lookDev is not null && !TimeLookDev(lookDev)) return 1;
            Desktop.Rehearsal.Begin().Wait(); // As the program does behind its splash.
            List<double> frameMs = [];
            using (var easel = new Easel(1280, 720, quality: null))
            {
                foreach (var (scene, enter, reachMidPlay) in Scenes())
                {
                    // An empty list fails the pattern, so naming nothing measures every scene.
                    if (given.GetValue(scenes) is not [_, ..] named || named.Contains(scene))
                        frameMs.Add(Measure(easel, scene, enter, reachMidPlay));
                }
            }
            // A failure here still ends the verb with 1, after the scenes' own lines are out but
            // before the summary.
            if (lookDev is not null && !TimeLookDev(lookDev)) return 1;
            // With an even count this takes the upper of the middle two: of four scenes, the third
            // fastest. Nothing is printed if no scene was measured.
            if (frameMs is [_, ..]) JsonLines.Print(new { MedianSceneFrameMs = frameMs.Order().ElementAt(frameMs.Count / 2), WorstSceneFrameMs = frameMs.Max() });
            return 0;
        });
        return verb;
    }

    /// <summary>
    /// Returns null for a usable folder. Existence is tested first, because listing the files of a
    /// missing folder throws.
    /// </summary>
    static string? LookDevFault(DirectoryInfo project) =>
        !project.Exists ? $"--beside names no folder: {project}."
        : !project.EnumerateFiles("*.csproj").Any() ? $"--beside names a folder with no project in it: {project}."
        : null;

    /// <summary>
    /// Prints what the look-development scenes take to draw a frame on software GL, by their own timing. Says so, and returns
    /// false, if they could not be timed.
    /// </summary>
    static bool TimeLookDev(DirectoryInfo project)
    {
        var start = new ProcessStartInfo("dotnet", ["run", "-c", "Release", "--project", project.FullName, "--", "bench", "board", "arena", "software"])
        {
            RedirectStandardOutput = true,
        };
        start.Environment["SDL_VIDEO_DRIVER"] = "offscreen"; // Drawn off screen, as the scenes are here.
        using var process = Process.Start(start)!;
        string scene = "";
        for (string? line; (line = process.StandardOutput.ReadLine()) is not null;)
        {
            // A line such as "board: built ..." names the scene for the timings that follow, and
            // one ending in "= 4.2 ms" yields 4.2. Other lines are ignored.
            if (line.Split(": built") is [var name, _]) scene = name;
            else if (line.Split("= ") is [_, var total] && total.EndsWith(" ms"))
                JsonLines.Print(new { LookDev = scene, DrawMs = double.Parse(total[..^3], CultureInfo.InvariantCulture) });
        }
        // Output has been read to its end by now, so the child cannot be stuck on a full pipe
        // while this waits.
        process.WaitForExit();
        if (process.ExitCode == 0) return true;
        Console.Error.WriteLine($"The look-development project in {project} could not be timed.");
        return false;
    }

    /// <summary>
    /// Entering only asks for the change of scene; `TimeLoad` plays the frames that carry it out.
    /// Boards without dice have no intro to wait for, hence the 0.
    /// </summary>
    static IEnumerable<(string Scene, Action<FRD_GameManager> Enter, Action<Playthrough> ReachMidPlay)> Scenes()
    {
        yield return (FRD_GameManager.MainMenuScene, party => party.SetFadeAnim(TransitionAction.OpenMainMenu), _ => { });
        foreach (var card in MinigameCard.All)
            yield return (card.SceneName, party => party.OpenMiniGame(card.Game), game => game.GetReady().Run(1));
        foreach (var card in BoardCard.All)
            yield return (card.SceneName, party => OpenBoard(party, card.Map), game => game.Run(card.HasDice ? BoardIntro : 0));
        yield return (FRD_GameManager.PodiumScene, party => party.SetFadeAnim(TransitionAction.LoadFinalVictoryScene), _ => { });
        yield return (FRD_GameManager.PaintScene, party => party.SetFadeAnim(TransitionAction.OpenPaintGame), Scribble);
    }

    /// <summary>One fast and endless stroke of the broadest brush.</summary>
    static void Scribble(Playthrough game)
    {
        // The pointer is not lifted, so the hook below lengthens the stroke before each timed
        // frame, within 300 units of the middle on either axis.
        game.Press("Start painting").Press("Brocha").App.Input.ReportPointerDown(Pointer.Mouse, default);
        game.BeforeFrame = () => game.App.Input.ReportPointerMove(Pointer.Mouse, V(Sin(Time.Now * 7), Sin(Time.Now * 3)) * 300);
    }

    static void OpenBoard(FRD_GameManager party, Maps map)
    {
        party.selectedBoard = map;
        party.SetFadeAnim(TransitionAction.OpenBoard);
    }

    /// <summary>Prints the scene's figures, and returns the median time of its whole frame.</summary>
    static double Measure(Easel easel, string scene, Action<FRD_GameManager> enter, Action<Playthrough> reachMidPlay)
    {
        using var game = Play.Launch().Seat(humans: 0);
        game.App.Screen.PixelSize = easel.Size;
        // Draws the launch scene once, so that its first drawing is not counted in the load time.
        easel.Draw(game.App);
        enter(game.Party);
        double loadMs = TimeLoad(game, easel);

        while (easel.Renderer.IsWarmingUp) easel.Draw(game.App);
        // Taken after warm-up, so `BuiltInPlay` counts meshes built from here on, settling frames
        // included.
        int builtWithScene = easel.Renderer.MeshesBuilt;
        reachMidPlay(game);
        var frames = Many(SettlingFrames + Frames, _ => TimeFrame(game, easel))[SettlingFrames..];
        // The median of each frame's own sum, which can differ from the sum of the two medians
        // printed below.
        double frameMs = Math.Round(Percentile(frames.Select(frame => frame.UpdateMs + frame.DrawMs), 0.5), 1);
        JsonLines.Print(new
        {
            Scene = scene,
            LoadMs = Math.Round(loadMs),
            UpdateUs = Math.Round(Percentile(frames.Select(frame => frame.UpdateMs * 1000), 0.5)),
            BytesPerFrame = Math.Round(frames.Average(frame => frame.Bytes)),
            DrawMs = Math.Round(Percentile(frames.Select(frame => frame.DrawMs), 0.5), 1),
            DrawP99Ms = Math.Round(Percentile(frames.Select(frame => frame.DrawMs), 0.99), 1),
            FrameMs = frameMs,
            FrameCpuMs = Math.Round(Percentile(frames.Select(frame => frame.CpuMs), 0.5), 1),
            FrameCpuP99Ms = Math.Round(Percentile(frames.Select(frame => frame.CpuMs), 0.99), 1),
            easel.Renderer.Draws,
            easel.Renderer.Triangles,
            BuiltInPlay = easel.Renderer.MeshesBuilt - builtWithScene,
        });
        return frameMs;
    }

    /// <summary>The frame that builds the scene, and the first that draws it.</summary>
    static double TimeLoad(Playthrough game, Easel easel)
    {
        long start = 0;
        // The clock restarts before every frame, so only the frame that replaces the root counts
        // and the fade before it does not.
        for (var left = game.App.Scenes.Root; game.App.Scenes.Root == left; game.Frame()) start = Stopwatch.GetTimestamp();
        TimeFrame(game, easel);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Besides the times, the processor time of all the process's threads, which waiting on other programs does not swell.</summary>
    static (double UpdateMs, double DrawMs, long Bytes, double CpuMs) TimeFrame(Playthrough game, Easel easel)
    {
        double used = ProcessorMs();
        // Allocations are those of this thread alone, unlike the processor time.
        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        game.Frame();
        long updated = Stopwatch.GetTimestamp();
        easel.Draw(game.App);
        // The tuple is evaluated from left to right, so the draw's clock is read before the two
        // counters. `Easel.Draw` waits for the GL to finish, which makes that time the whole
        // drawing.
        return (
            Stopwatch.GetElapsedTime(start, updated).TotalMilliseconds, Stopwatch.GetElapsedTime(updated).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - bytes, ProcessorMs() - used);
    }

    static double ProcessorMs()
    {
        const int wholeProcess = 0;
        _ = GetResourceUsage(wholeProcess, out var usage);
        // A running total in milliseconds, of use only as a difference: 2 seconds and 500,000
        // microseconds make 2,500.
        return (usage.UserSeconds + usage.SystemSeconds) * 1e3 + (usage.UserMicroseconds + usage.SystemMicroseconds) / 1e3;
    }

    [DllImport("libc", EntryPoint = "getrusage")]
    static extern int GetResourceUsage(int who, out ResourceUsage usage);

    /// <summary>The start of the C library's structure; the counts after the two times are not read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct ResourceUsage
    {
        public long UserSeconds, UserMicroseconds, SystemSeconds, SystemMicroseconds;
        /// <summary>
        /// The native call fills the whole structure, so these must stay, or it would write past
        /// the end.
        /// </summary>
        readonly long counts0, counts1, counts2, counts3, counts4, counts5, counts6, counts7, counts8, counts9, counts10, counts11, counts12, counts13;
    }

    /// <summary>
    /// Expects exactly `Frames` values and a share below 1. Of 300, a share of 0.5 takes index 150
    /// and 0.99 takes index 297, which leaves two slower frames above it.
    /// </summary>
    static double Percentile(IEnumerable<double> values, double share) => values.Order().ElementAt((int)(Frames * share));
}
