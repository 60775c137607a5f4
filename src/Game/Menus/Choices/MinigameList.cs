namespace Frolicade;

/// <summary>Every minigame, for free play.</summary>
public static class MinigameList
{
    const float TileWidth = 346, TileHeight = TileWidth * Posters.Height / Posters.Width, Across = 372, Down = 280;

    /// <summary>Rows of four, five and four, laid like bricks. The last slot, which has a single tile, is the middle of it all.</summary>
    static readonly Vector2[] SlotPlaces = [V(-1, 1), V(1, 1), V(-1.5f, 0), V(1.5f, 0), V(-1, -1), V(1, -1), V(0, 0)];

    /// <summary>How many tiles the list has room for: a second tile in the middle slot would lie over its neighbours.</summary>
    public static int Places => SlotPlaces.Length * MainMenuController.IconsPerSlot - 1;

    static readonly Sprite Shutter = new(TileWidth, TileHeight, p => p.Fill(p.Box(0, 0, TileWidth, TileHeight, 24), Ink, alpha: 0.72f));

    public static Node Build(Node stage, MainMenuController menu)
    {
        var panel = stage.Child("Minigame list").Hidden();
        MenuArt.Heavens(panel, skyTop: 0x8A5CF0, haze: 0xFFC8E4);
        panel.Ribbon("games_title", 860, Blue).Anchored(Anchors.Top, 0, -88);
        panel.IconButton("Back", Symbols.BackArrow, Blue, BackToSeats).Anchored(Anchors.TopLeft, 90, -82);
        panel.IconButton("Home", Symbols.House, Pink, menu.OpenMainMenu).Anchored(Anchors.TopRight, -90, -82);

        var container = panel.Box("Slots").At(0, -42);
        var slots = menu.miniGameParents =
        [
            .. SlotPlaces.Select(place =>
                container.Box("Slot").At(place * V(Across, Down)).With(new GridLayout(MainMenuController.IconsPerSlot, V(Across, 0)))),
        ];
        menu.miniGameIcons = [.. MinigameCard.All.Select((card, place) => Tile(slots[place / MainMenuController.IconsPerSlot], card))];
#if DEBUG
        ProvisionalMainMenuController.Build(panel);
#endif
        return panel.With(new Balloonists());
    }

    static void BackToSeats()
    {
        FRD_GameManager.Instance.PlayButtonSound();
        FRD_GameManager.Instance.SetFadeAnim(TransitionAction.OpenCharSelector);
    }

    static Widget Tile(Widget slot, MinigameCard card)
    {
        var holder = slot.Box("Tile").SpringsOpen(Rng.Scenery.Range(0.15f, 0.45f));
        var tile = holder.Picture(card.FramedPoster, TileWidth);
        var notice = card.InTeams ? EvenTeamsNotice(tile) : null;
        tile.Slab(TileWidth - 26, 54, card.Colour, 22).At(0, -TileHeight / 2 - 12).Heading(card.NameCode, 30, TileWidth - 52).At(0, 1);
        tile.Clickable($"{card.Game}", tile.Add(new OpenGameButton(card.Game, notice)).OpenMiniGame);
        return holder;
    }

    static Widget EvenTeamsNotice(Widget tile)
    {
        var notice = tile.Picture(Shutter);
        notice.Picture(MenuArt.Padlock, 76).At(0, 34);
        notice.Sentence("games_even_teams", 30, TileWidth - 40, 40, White).At(0, -38);
        return notice;
    }
}
