using System.CommandLine;
using Frolicade.Playtest;

var verbs = new RootCommand("Plays, photographs, records and times the real game.")
{
    SoundsVerb.Create(),
};
return verbs.Parse(args).Invoke();
