namespace Frolicade.Tests;

/// <summary>Shortcuts for whoever works on the game, which no player ever meets.</summary>
public sealed class DevelopmentTests
{
    [Fact]
    public void Only_a_debug_build_has_the_development_menu_and_the_debug_throw()
    {
        using var game = Play.Launch().Press("Minigames").SitDown(MonsterColor.Red, JoystickPos.BL).Press("Play");
        game.Control($"{Minigame.PlatfomsGame}");
        var shortcuts = game.Controls().Where(control => control.Name.StartsWith("Dev:", StringComparison.Ordinal));
#if DEBUG
        Assert.Equal(4, shortcuts.Count());
        game.Tap("Dev: board");
        game.RunUntil(() => game.SceneName == "BoardScene0", within: 1);
        Assert.True(game.Party.isParty);

        game.AwaitDie();
        game.Tap("Win");
        game.RunUntilScene(FRD_GameManager.PodiumScene, within: 120);
#else
        Assert.Empty(shortcuts);
        game.Seat(humans: 2).Open(Maps.MountainBase).AwaitDie();
        Assert.DoesNotContain(game.Controls(), control => control.Name == "Win");
#endif
    }
}
