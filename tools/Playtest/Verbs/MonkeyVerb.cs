/*
 * Builds the monkey command, which plays each seed with a Monkey of its own and prints one line
 * per seed. Seeds.RunEach runs the seeds side by side, so what they reached is gathered under a
 * lock into two sets that they share. Once every seed is done, a last line tells which scenes are
 * in the full set but not in the reached one.
 */
using System.CommandLine;

namespace Frolicade.Playtest;

/// <summary>Lets a <see cref="Monkey"/> loose on the game, and says at the end which scenes no seed reached.</summary>
static class MonkeyVerb
{
    public static Command Create()
    {
        var seeds = Seeds.Option();
        var minutes = Refuse.Number("--minutes", least: 0.1f, most: 24 * 60, byDefault: 5f, "Of play for each seed.");
        var verb = new Command("monkey", "Clicks, drags, types, resizes, pauses and restarts at random.") { seeds, minutes };
        verb.SetAction(given =>
        {
            SortedSet<string> reached = [], all = [];
            int exitCode = Seeds.RunEach(given.GetValue(seeds), seed =>
            {
                var (monkey, errors) = Unleash(seed, given.GetValue(minutes));
                lock (reached)
                {
                    reached.UnionWith(monkey.Scenes);
                    all.UnionWith(monkey.AllScenes);
                }
                return (new { Seed = seed, monkey.Scenes, Errors = errors }, errors == 0);
            });
            JsonLines.Print(new { Reached = reached.Count, Of = all.Count, Missed = all.Except(reached) });
            return exitCode;
        });
        return verb;
    }

    static (Monkey Monkey, int Errors) Unleash(int seed, float minutes)
    {
        // Made outside the try, so that a run cut short by a PlayException still returns its
        // monkey, and the scenes reached until then count.
        var monkey = new Monkey(seed);
        try
        {
            monkey.Play(minutes * 60);
            return (monkey, 0);
        }
        catch (PlayException fault)
        {
            Console.Error.WriteLine($"Seed {seed}: {fault.Message}");
            return (monkey, 1);
        }
    }
}
