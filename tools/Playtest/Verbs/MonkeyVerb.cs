using System.CommandLine;

namespace Frolicade.Playtest;

/// <summary>Lets a <see cref="Monkey"/> loose on the game.</summary>
static class MonkeyVerb
{
    public static Command Create()
    {
        var seeds = Seeds.Option();
        var minutes = new Option<float>("--minutes") { DefaultValueFactory = _ => 5 };
        var verb = new Command("monkey", "Clicks, drags, types, resizes, pauses and restarts at random.") { seeds, minutes };
        verb.SetAction(given => Seeds.RunEach(given.GetValue(seeds), seed =>
        {
            var monkey = new Monkey(seed);
            int errors = 0;
            try
            {
                monkey.Play(given.GetValue(minutes) * 60);
            }
            catch (PlayException fault)
            {
                errors++;
                Console.Error.WriteLine($"Seed {seed}: {fault.Message}");
            }
            return (new { Seed = seed, monkey.Scenes, Errors = errors }, errors == 0);
        }));
        return verb;
    }
}
