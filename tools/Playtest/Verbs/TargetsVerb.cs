using System.CommandLine;

namespace Frolicade.Playtest;

/// <summary>Names what the play verb takes, one to a line, so that a script can play every game without listing them.</summary>
public static class TargetsVerb
{
    public static Command Create()
    {
        var verb = new Command("targets", "Names every minigame and board that play takes, one to a line.");
        verb.SetAction(_ =>
        {
            foreach (string target in PlayVerb.Targets) Console.WriteLine(target);
        });
        return verb;
    }
}
