namespace Frolicade;

/// <summary>Every minigame, for free play.</summary>
public static class MinigameList
{
    const float TileWidth = 346, TileHeight = TileWidth * Posters.Height / Posters.Width, Across = 372, Down = 280;

    /// <summary>The room that the list has at full size: three rows of five tiles.</summary>
    public const int RoomAcross = 5, RoomDown = 3;

    static readonly Sprite Shutter = new(TileWidth, TileHeight, p => p.Fill(p.Box(0, 0, TileWidth, TileHeight, 24), Ink, alpha: 0.72f));

    public static Node Build(Node stage, MainMenuController menu)
    {
        var panel = stage.Child("Minigame list").Hidden();
        MenuArt.Heavens(panel, skyTop: 0x8A5CF0, haze: 0xFFC8E4);
        panel.Ribbon("games_title", 860, Blue).Anchored(Anchors.Top, 0, -88);
        panel.IconButton("Back", Symbols.BackArrow, Blue, BackToSeats).Anchored(Anchors.TopLeft, 90, -82);
        panel.IconButton("Home", Symbols.House, Pink, menu.OpenMainMenu).Anchored(Anchors.TopRight, -90, -82);

        var (places, scale) = Layout(MinigameCard.All.Count);
        var container = panel.Box("Slots").At(0, -42).Scaled(scale);
        var slots = menu.miniGameParents =
        [
            .. places.Select(place =>
                container.Box("Slot").At(place * V(Across, Down)).With(new GridLayout(MainMenuController.IconsPerSlot, V(Across, 0)))),
        ];
        menu.miniGameIcons = [.. MinigameCard.All.Select((card, place) => Tile(slots[place / MainMenuController.IconsPerSlot], card))];
#if DEBUG
        ProvisionalMainMenuController.Build(panel);
#endif
        return panel.With(new Balloonists());
    }

    /// <summary>
    /// Where the slots go, in tiles from the middle, and how far the list must shrink to fit its room. The tiles lie in
    /// rows like bricks, in as few rows as keep them largest: thirteen make rows of four, five and four. A slot holds a
    /// pair of tiles side by side; with an odd number of games the last slot holds one, in the shortest row, nearest
    /// the middle, and between that row's pairs.
    /// </summary>
    public static (IReadOnlyList<Vector2> Places, float Scale) Layout(int games)
    {
        int pairs = games / MainMenuController.IconsPerSlot;
        bool single = games % MainMenuController.IconsPerSlot == 1;
        int slots = pairs + (single ? 1 : 0);
        var best = (Rows: Array.Empty<(int Pairs, bool Single)>(), Scale: 0f);
        for (int count = 1; count <= Math.Max(1, slots); count++)
        {
            var rows = Rows(count, pairs, single);
            float scale = Math.Min(1, Math.Min((float)RoomAcross / rows.Max(Tiles), (float)RoomDown / count));
            if (scale > best.Scale) best = (rows, scale);
        }

        List<Vector2> places = [];
        Vector2? middle = null;
        foreach (var (row, (rowPairs, rowSingle)) in best.Rows.Index())
        {
            float y = (best.Rows.Length - 1) / 2f - row, left = -(Tiles((rowPairs, rowSingle)) - 1) / 2f;
            for (int pair = 0; pair < rowPairs; pair++)
            {
                bool pastSingle = rowSingle && pair >= rowPairs / 2;
                places.Add(V(left + 2 * pair + (pastSingle ? 1 : 0) + 0.5f, y));
            }
            if (rowSingle) middle = V(left + rowPairs / 2 * 2, y);
        }
        if (middle is { } last) places.Add(last);
        return (places, best.Scale);
    }

    static int Tiles((int Pairs, bool Single) row) => 2 * row.Pairs + (row.Single ? 1 : 0);

    /// <summary>Shares the pairs out over so many rows, the middle rows taking any that are left over.</summary>
    static (int Pairs, bool Single)[] Rows(int count, int pairs, bool single)
    {
        int[] nearestMiddle = [.. Enumerable.Range(0, count).OrderBy(row => Math.Abs(row - (count - 1) / 2f)).ThenBy(row => row)];
        var rows = Many(count, _ => (Pairs: pairs / count, Single: false));
        foreach (int row in nearestMiddle.Take(pairs % count)) rows[row].Pairs++;
        if (single) rows[nearestMiddle.MinBy(row => rows[row].Pairs)].Single = true;
        return rows;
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
