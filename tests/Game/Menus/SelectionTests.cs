/*
 * Checks how monsters are dragged from the tray to the seats and how the seats become the players
 * of a game. Open leads to the selection screen, SitDown and Drag fill seats, and Play turns them
 * into Party.players. Seated reads the seats from the menu that is open and SeatedTokens reads the
 * tray, so together they show whether both sides agree. The crown test launches twice on one store
 * to see what stays unlocked.
 */
using static Frolicade.JoystickPos;

namespace Frolicade.Tests;

public sealed class SelectionTests
{
    /// <summary>
    /// The list is indexed by the number of a JoystickPos, with BL first and TR second.
    /// </summary>
    static MonsterColor[] Seated => [.. MainMenuController.Instance.charSelectSpots.Select(seat => seat.monsterColor)];

    /// <summary>
    /// People are listed by seat and not by arrival, in the order BL, TR, BR, TL: TL, BL, BR
    /// becomes BL, BR, TL. Computers follow in the same order, so TR alone is followed by BL, BR,
    /// TL.
    /// </summary>
    [Theory]
    [InlineData(new[] { TR }, null, new[] { TR, BL, BR, TL })]
    [InlineData(new[] { TL, BR }, "Add bots", new[] { BR, TL, BL, TR })]
    [InlineData(new[] { TL, BL, BR }, "Without bots", new[] { BL, BR, TL })]
    [InlineData(new[] { TL, BR, TR, BL }, null, new[] { BL, TR, BR, TL })]
    public void People_come_first_and_computers_fill_the_free_seats(JoystickPos[] people, string? answer, JoystickPos[] expected)
    {
        using var game = Play.Launch().Press("Minigames");
        // The monster takes the number of its seat, which lets the check below tell whether each
        // person kept their own.
        foreach (var seat in people) game.SitDown((MonsterColor)seat, seat);
        game.Press("Play");
        if (answer is not null) game.Press(answer);

        var players = game.Party.players;
        Assert.Equal(expected, players.Select(player => player.joyPos));
        Assert.Equal(expected.Select(seat => !people.Contains(seat)), players.Select(player => player.isAI));
        Assert.All(players.Where(player => !player.isAI), person => Assert.Equal((MonsterColor)person.joyPos, person.monsterColor));
        Assert.Distinct(players.Select(player => player.monsterColor));
        Assert.All(players, player => Assert.True(player.monsterColor <= MonsterColor.Red));
    }

    [Theory]
    [InlineData(DraggableCharacterButton.DropRadius - 1, MonsterColor.Blue)]
    [InlineData(DraggableCharacterButton.DropRadius + 1, MonsterColor.None)]
    public void A_token_sits_down_only_near_a_seat_and_leaves_the_others_where_they_were(float distance, MonsterColor expected)
    {
        using var game = Open();
        Widget token = game.Control("Blue token"), neighbour = game.Control("Green token");
        var places = (token.CanvasPosition, neighbour.CanvasPosition);

        // Dropped beside the seat by the given distance, one unit inside or outside the radius.
        game.Drag(token.CanvasPosition, game.Control("Seat BL").CanvasPosition + V(distance, 0), frames: 1);
        game.Run(0.1f);
        Assert.Equal(expected, Seated[(int)BL]);
        Assert.Equal(expected != MonsterColor.None, game.Controls().Exists(control => control.Name == "Play"));
        // The dragged token counts too: its place in the tray is the same whether it was seated or
        // turned away.
        Assert.Equal(places, (token.CanvasPosition, neighbour.CanvasPosition));
    }

    [Fact]
    public void A_monster_is_never_both_seated_and_in_the_tray()
    {
        using var game = Open().SitDown(MonsterColor.Pink, BL).Press("Seat BL").SitDown(MonsterColor.Pink, TR);
        // Green takes the seat from Blue, which has to go back to the tray; Pink had left BL
        // before and sits at TR only.
        game.SitDown(MonsterColor.Blue, BL).SitDown(MonsterColor.Green, BL).Run(0.5f);

        Assert.Equal([MonsterColor.Green, MonsterColor.Pink, MonsterColor.None, MonsterColor.None], Seated);
        Assert.Equal([MonsterColor.Pink, MonsterColor.Green], SeatedTokens(game));
    }

    [Fact]
    public void Coming_back_from_the_list_frees_every_seat()
    {
        using var game = Open().SitDown(MonsterColor.Red, TL).Press("Play").Press("Back");
        Assert.Empty(MainMenuController.Instance.TakenSeats);
        Assert.Empty(SeatedTokens(game));
    }

    [Fact]
    public void Crowns_unlock_a_monster_for_good_and_the_rest_say_what_they_take()
    {
        var memory = new MemoryServices();
        memory.Services.Preferences.SetInt(FRD_GameManager.PP_NumberOfCrowns, 5);
        using (var game = Open(memory))
        {
            game.Run(2);
            // Five crowns are enough for Silver but not for Mask, so the second seat stays empty.
            game.SitDown(MonsterColor.Silver, BL).SitDown(MonsterColor.Mask, TR).Press("Gold token");
            Assert.Equal([MonsterColor.Silver, MonsterColor.None], Seated[..2]);
            // Mask was refused just before, yet only one window may be open, and it belongs to the
            // token touched last.
            Assert.Equal("Gold token", Assert.Single(Scene.All<LockedWindowAnim>()).Node.Parent!.Name);
            game.Run(3);
            Assert.Empty(Scene.All<LockedWindowAnim>());
            // With the crowns gone, Silver can be seated in the next launch only if its unlocking
            // was stored.
            memory.Services.Preferences.SetInt(FRD_GameManager.PP_NumberOfCrowns, 0);
        }

        using var later = Open(new(memory.Store)).SitDown(MonsterColor.Silver, BL);
        Assert.Equal(MonsterColor.Silver, Seated[0]);
    }

    static Playthrough Open(MemoryServices? memory = null) => Play.Launch(memory: memory).Press("Minigames");

    /// <summary>
    /// A token is switched off while its monster sits, so the inactive ones are those seated,
    /// listed in tray order and not by seat.
    /// </summary>
    static IEnumerable<MonsterColor> SeatedTokens(Playthrough game) => game.App.Scenes.Root.AllBelow<DraggableCharacterButton>()
        .Where(token => !token.Node.Active).Select(token => token.Profile.characterColor);
}
