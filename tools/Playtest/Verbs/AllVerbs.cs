using System.CommandLine;

namespace Frolicade.Playtest;

/// <summary>The tool's command line.</summary>
public static class AllVerbs
{
    public static RootCommand Create() => new("Plays, photographs, records and times the real game.")
    {
        PlayVerb.Create(),
        TargetsVerb.Create(),
        MonkeyVerb.Create(),
        GalleryVerb.Create(),
        SoundsVerb.Create(),
        BenchVerb.Create(),
        SoakVerb.Create(),
    };
}
