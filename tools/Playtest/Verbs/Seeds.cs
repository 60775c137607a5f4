using System.CommandLine;

namespace Frolicade.Playtest;

/// <summary>The option A..B, and playing its seeds side by side.</summary>
static class Seeds
{
    /// <summary>As many as a range of whole numbers can count.</summary>
    const int MostSeeds = int.MaxValue;

    public static Option<(int First, int Last)> Option() => new("--seeds")
    {
        Description = "A seed, or a range A..B with both ends included.",
        Arity = ArgumentArity.ExactlyOne,
        DefaultValueFactory = _ => (1, 1),
        CustomParser = given =>
        {
            string[] ends = given.Tokens[0].Value.Split("..");
            if (ends.Length > 2 || !int.TryParse(ends[0], out int first) || !int.TryParse(ends[^1], out int last) || first > last)
                return Refuse.Wrong<(int, int)>(given, "--seeds takes a seed, or a range A..B in which A is no more than B.");
            if ((long)last - first + 1 > MostSeeds)
                return Refuse.Wrong<(int, int)>(given, $"--seeds takes a range of at most {MostSeeds} seeds.");
            return (first, last);
        },
    };

    /// <summary>Prints each run's line in the order of the seeds, and returns the exit code.</summary>
    public static int RunEach((int First, int Last) seeds, Func<int, (object Line, bool IsSound)> run)
    {
        bool allSound = true;
        var runs = Enumerable.Range(seeds.First, seeds.Last - seeds.First + 1).AsParallel().AsOrdered();
        foreach (var (line, isSound) in runs.WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(run))
        {
            JsonLines.Print(line);
            allSound &= isSound;
        }
        return allSound ? 0 : 1;
    }
}
