/*
 * Builds the play command, and holds Run, which plays one match or party for one seed. The
 * validators check options against each other while the line is read; then Seeds.RunEach calls Run
 * for the seeds in parallel, each with its own Playthrough. Run opens the target, plays it until
 * it ends or a PlayException stops it, and returns an Outcome either way. The command judges from
 * that Outcome whether the run was sound, which settles the exit code.
 */
using System.CommandLine;

namespace Frolicade.Playtest;

/// <summary>Plays matches to their result screens, and parties to their podiums.</summary>
public static class PlayVerb
{
    const char Comma = ',';
    const int MostPlayers = 4;
    /// <summary>
    /// In seconds of game time: 600 for a match and 10800 for a party.
    /// </summary>
    const float LongestMatch = 10 * 60, LongestParty = 3 * 60 * 60;

    /// <summary>Every minigame and every board, by the names that the cards give them.</summary>
    public static string[] Targets => [.. MinigameCard.All.Select(card => $"{card.Game}"), .. BoardCard.All.Select(card => $"{card.Map}")];

    public static Command Create()
    {
        var target = new Argument<string>("target") { Description = "A minigame or a map, as targets names them." }
            .Among("minigame or board", "minigames and boards", () => Targets);
        var seeds = Seeds.Option();
        var players = Refuse.Number("--players", least: 2, most: MostPlayers, byDefault: MostPlayers);
        var humans = Refuse.Number(
            "--idle-humans", least: 0, most: MostPlayers, byDefault: 0, "Seats that only tap ready, roll and continue.");
        var fps = Refuse.Number("--fps", least: 1f, most: 1000, byDefault: 60f);
        var colours = ByPlayer<MonsterColor>("--colours", "The monsters, by player id: Blue,Pink. Otherwise Pink, Blue, Green, Orange.");
        var seatsOf = ByPlayer<JoystickPos>("--seats", "The seats, by player id: TR,BL. Otherwise BL, TR, BR, TL.");

        var verb = new Command("play", "Plays a minigame or a board to its end.") { target, seeds, players, humans, fps, colours, seatsOf };
        verb.Validators.Add(given =>
        {
            // An option that its own parser turned down already has its complaint, so nothing is
            // compared with it.
            if (!given.TryRead(players, out int playing)) return;
            foreach (var option in new Option[] { colours, seatsOf })
            {
                // Counts names, not tokens: "Blue,Pink" is one token but two names, and so needs
                // --players 2. An option that was not given has no result here and is skipped.
                if (given.GetResult(option)?.Tokens.Sum(Named) is { } named && named != playing)
                    given.AddError($"{option.Name} names {named}, and {playing} play.");
            }
            if (given.TryRead(humans, out int idle) && idle > playing)
                given.AddError($"--idle-humans takes no more than the {playing} who play.");
            // Only minigames are looked up, so a board finds no card and passes whatever the
            // number of players.
            if (given.GetResult(target) is { Tokens: [var token] }
                && MinigameCard.All.FirstOrDefault(card => $"{card.Game}" == token.Value) is { } card && !card.Takes(playing))
                given.AddError($"{card.Game} is played in two teams of the same size, which {playing} cannot make.");
        });
        verb.SetAction(given => Seeds.RunEach(given.GetValue(seeds), seed =>
        {
            var outcome = Run(
                given.GetRequiredValue(target), seed, given.GetValue(players), given.GetValue(humans), given.GetValue(fps),
                Given(colours), Given(seatsOf));
            // Tells an option that was left out, which becomes null, from one that was given.
            T[]? Given<T>(Option<T[]> option) => given.GetResult(option) is null ? null : given.GetValue(option);
            // The counts are null for a party, which has no ArenaWatch, and null passes as zero
            // does.
            return (outcome, outcome.Finished && outcome.Errors == 0 && outcome.Escapes is null or 0 && outcome.Snags is null or 0);
        }));
        return verb;
    }

    public static Outcome Run(
        string target, int seed, int players = 4, int humans = 0, float fps = 60,
        IReadOnlyList<MonsterColor>? colours = null, IReadOnlyList<JoystickPos>? seats = null)
    {
        using var game = Play.Launch(seed, fps: fps).Seat(humans, players, colours, seats);
        var (start, ranking) = (0f, (IReadOnlyList<int>)[]);
        ArenaWatch? watch = null;
        void Say(string message) => Console.Error.WriteLine($"Seed {seed}: {message}");
        try
        {
            // The target's name alone decides the kind of play: one that is no Minigame is parsed
            // as one of the Maps, and throws if it is neither.
            bool isMatch = Enum.TryParse(target, out Minigame minigame);
            _ = isMatch ? game.Open(minigame).GetReady() : game.Open(Enum.Parse<Maps>(target));
            // Taken after the opening, so Seconds leaves that out. If the opening itself fails,
            // start stays 0.
            start = Time.Now;
            if (isMatch) watch = ArenaWatch.Start(game, message => Say($"{Round(Time.Now - start, 2)} s, {message}"));
            ranking = isMatch ? game.Finish(LongestMatch) : FinishParty(game);
        }
        catch (PlayException fault)
        {
            Say(fault.Message);
        }
        // Closed before its counts are read for the Outcome below; the using on game disposes of
        // the game only after the Outcome is built.
        watch?.Dispose();
        string[] seatNames = [.. game.Party.players.Select(player => $"{player.joyPos}")];
        // A ranking is assigned only when play reaches its end, so an empty one means that the run
        // was cut short, and Finished is false.
        return new(target, seed, ranking.Count > 0, Round(Time.Now - start, 2), ranking, seatNames, game.App.Faults)
        {
            Escapes = watch?.Escapes, Stuck = watch?.Stuck, Snags = watch?.Snags,
        };
    }

    static int Named(System.CommandLine.Parsing.Token token) => token.Value.Split(Comma).Length;

    static Option<T[]> ByPlayer<T>(string name, string description)
        where T : struct, Enum => new(name)
        {
            Description = description,
            CustomParser = given =>
            {
                // Names may come in one token or several; they are joined into one list, whose
                // order is that of the player ids.
                string[] names = [.. given.Tokens.SelectMany(token => token.Value.Split(Comma))];
                string[] known = [.. Enum.GetNames<T>().Except(["None"])];
                // Unknown names are refused first, then repeated ones: "Blue,Blue" has two names
                // but one distinct.
                return !names.All(known.Contains) ? Refuse.Wrong<T[]>(given, $"{name} takes {Refuse.Listed(known)}.")
                    : names.Distinct().Count() < names.Length ? Refuse.Wrong<T[]>(given, $"{name} names each one once.")
                    : [.. names.Select(Enum.Parse<T>)];
            },
        };

    static int[] FinishParty(Playthrough game)
    {
        using (new Bystander(game)) game.RunUntilScene(FRD_GameManager.PodiumScene, LongestParty);
        // Turns the standings into positions in the party's list, counted from 0: if the third
        // player stands first, the ranking begins with 2.
        return [.. Victory.V_GameManager.Standings(game.Party.players).Select(player => game.Party.players.IndexOf(player))];
    }

    /// <summary>
    /// The last three count what left an arena, computers that ran on the spot, and monsters that caught on the floor. A scrum
    /// at the boards can hold a computer for a while, so only the first and the last make a run unsound.
    /// </summary>
    public sealed record Outcome(
        string Target, int Seed, bool Finished, float Seconds, IReadOnlyList<int> Ranking, string[] Seats, int Errors)
    {
        public int? Escapes { get; init; }
        public int? Stuck { get; init; }
        public int? Snags { get; init; }
    }
}
