using BoardGame;

namespace Frolicade.Playtest;

/// <summary>Sets up single turns on a dice board on which every player is a person, so that nothing happens unasked.</summary>
public static class Turns
{
    extension(Playthrough game)
    {
        public DiceBoard Board => DiceBoard.Current;

        /// <summary>Every tile of the board, path by path.</summary>
        public List<BoardTile> Tiles() => [.. game.App.Scenes.Root.AllBelow<BoardTile>()];

        public void AwaitDie() => game.RunUntil(() => game.Board.hud.dadoEventTrigger.Active, within: 30);

        public void Put(int id, BoardTile tile)
        {
            var pawn = game.Board.playerList[id];
            pawn.Node.Hide(); // It comes back at the start of the turn, without what was left of its last act.
            pawn.stun.Hide();
            pawn.Initialize(tile);
            pawn.RecordTile();
            pawn.Data.skipNextTurn = false;
        }

        /// <summary>Begins the cycle again with the first player on a tile, and plays until the die is offered.</summary>
        public void BeginTurnOn(BoardTile tile)
        {
            game.Board.hud.WithdrawDie();
            game.Board.playerList.ForEach(pawn => pawn.diceBR.Node.Hide());
            game.Put(0, tile);
            game.Board.playerTurn = 0;
            game.Board.StartGame();
            game.AwaitDie();
        }

        /// <summary>The active player presses their key, and the throw comes to this total whatever the die shows.</summary>
        public void Throw(int total)
        {
            var pawn = game.Board.currentActivePlayer;
            game.Act(pawn.Data.joyPos);
            game.RunUntil(() => !game.Board.hud.dadoEventTrigger.Active, within: 1);
            pawn.SetOut(total);
        }

        /// <summary>Plays until a signal has been raised.</summary>
        public void RunUntil(Signal signal, float within = 120)
        {
            bool isRaised = false;
            void Note() => isRaised = true;

            signal.Add(Note);
            game.RunUntil(() => isRaised, within);
            signal.Remove(Note);
        }
    }
}
