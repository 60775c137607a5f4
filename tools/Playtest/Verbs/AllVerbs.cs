using System.CommandLine;

namespace Frolicade.Playtest;

/// <summary>The tool's command line.</summary>
public static class AllVerbs
{
    public static RootCommand Create()
    {
        var verbs = new RootCommand("Plays, photographs, records and times the real game.")
        {
            PlayVerb.Create(),
            TargetsVerb.Create(),
            MonkeyVerb.Create(),
            GalleryVerb.Create(),
            SoundsVerb.Create(),
            BenchVerb.Create(),
            SoakVerb.Create(),
        };
        // Words that nothing takes are turned down together, in one sentence.
        foreach (var command in verbs.Subcommands.Prepend(verbs)) command.TreatUnmatchedTokensAsErrors = false;
        return verbs;
    }
}
