namespace Frolicade.Playtest;

/// <summary>Works the main menu as a person would.</summary>
public static class MenuPlay
{
    extension(Playthrough game)
    {
        /// <summary>Taps a button, and waits until any fade that it starts is over.</summary>
        public Playthrough Press(string name)
        {
            game.Tap(name);
            game.RunUntil(() => !game.IsFading);
            return game;
        }

        /// <summary>Drags a monster's token onto a seat of the character selection.</summary>
        public Playthrough SitDown(MonsterColor monster, JoystickPos seat)
        {
            game.Drag(game.Control($"{monster} token").CanvasPosition, game.Control($"Seat {seat}").CanvasPosition);
            return game;
        }
    }
}
