using System.CommandLine;
using Frolicade.Playtest;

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
return verbs.Parse(args).Invoke();
