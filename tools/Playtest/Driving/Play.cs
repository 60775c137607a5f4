namespace Frolicade.Playtest;

/// <summary>Sets a playthrough up. Seats are filled in the order BL, TR, BR, TL, people first, with monsters in their order too.</summary>
public static class Play
{
    /// <summary>The game just launched, at its main menu, with any review prompt put off until later.</summary>
    public static Playthrough Launch(int seed = 1, MemoryServices? memory = null, float fps = 60)
    {
        var game = new Playthrough(seed, memory, fps);
        game.RunUntil(() => game.SceneName == FRD_GameManager.MainMenuScene);
        game.Party.rateScreenButtons.CloseRate();
        game.Frame();
        return game;
    }

    /// <summary>A minigame in free play, in the frame in which its countdown ends.</summary>
    public static Playthrough Minigame(Minigame minigame, int humans = 0, int players = 4, int seed = 1, float fps = 60) =>
        Launch(seed, fps: fps).Seat(humans, players).Open(minigame).GetReady();

    /// <summary>A new party or rush, as its board is first uncovered.</summary>
    public static Playthrough Party(Maps map, int humans = 0, int players = 4, float fps = 60) =>
        Launch(fps: fps).Seat(humans, players).Open(map);

    extension(Playthrough game)
    {
        /// <summary>Player ids follow the order of the seats; monsters and seats may be given by id.</summary>
        public Playthrough Seat(int humans, int players = 4, IReadOnlyList<MonsterColor>? colours = null, IReadOnlyList<JoystickPos>? seats = null)
        {
            game.Party.players.Clear();
            game.Party.players.AddRange(Many(players, id =>
                new MonsterData(colours?[id] ?? (MonsterColor)id, seats?[id] ?? (JoystickPos)id, isAiIn: id >= humans)));
            return game;
        }

        /// <summary>Fades to a minigame's ready screen.</summary>
        public Playthrough Open(Minigame minigame, bool isParty = false)
        {
            game.Party.isParty = isParty;
            game.Party.OpenMiniGame(minigame);
            game.RunUntilScene(MinigameCard.Of(minigame).SceneName);
            return game;
        }

        public Playthrough Open(Maps map)
        {
            (game.Party.isParty, game.Party.selectedBoard) = (true, map);
            game.Party.SetFadeAnim(TransitionAction.OpenBoard);
            game.RunUntilScene(BoardCard.Of(map).SceneName);
            return game;
        }

        /// <summary>From the ready screen to the end of the countdown.</summary>
        public Playthrough GetReady()
        {
            bool hasStarted = false;
            void Start() => hasStarted = true;

            EventManager.Instance.StartGame.Add(Start);
            using (new Bystander(game)) game.RunUntil(() => hasStarted, within: 30);
            EventManager.Instance.StartGame.Remove(Start);
            return game;
        }

        /// <summary>Plays on to the result screen, and returns the ranking.</summary>
        public IReadOnlyList<int> Finish(float within = 600)
        {
            game.RunUntil(() => game.Ranking.Count > 0, within);
            return game.Ranking;
        }
    }
}
