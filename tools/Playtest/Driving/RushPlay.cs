using BoardGame;

namespace Frolicade.Playtest;

public static class RushPlay
{
    extension(Playthrough game)
    {
        public MR_GameManager Rush => game.App.Scenes.Root.Get<MR_GameManager>();

        /// <summary>Comes to the rush as if from a minigame, with a player for each score.</summary>
        public Playthrough OpenRush(int[] points, int[] rewards)
        {
            game.Seat(humans: 1, players: points.Length);
            foreach (var (id, player) in game.Party.players.Index()) (player.tilePos, player.currentDiceBonus) = (points[id], rewards[id]);
            return game.Open(Maps.MiniRushBase);
        }
    }
}
