/*
 * Builds the dialog in which the next party's board is chosen. Build lays the boards with dice out
 * in rows of three and hands the crown counter to the menu. Tile draws both the locked and the
 * unlocked look of a board, and leaves it to MapSelectorButton to switch between them, mark the
 * choice and run the animator. That button finds its fellow tiles through their rows, so the
 * nesting of tile, row and rows must stay as it is.
 */
namespace Frolicade;

/// <summary>The boards that a party can be played on.</summary>
static class MapScreen
{
    const int TilesPerRow = 3;
    const float TileWidth = 480, TileHeight = TileWidth * Posters.Height / Posters.Width;

    static readonly Sprite Border = new(TileWidth, TileHeight, p =>
    {
        var frame = p.Box(0, 4, TileWidth, TileHeight + 8, 34);
        p.Fill(frame, Ink, grow: 21);
        // Painted over the ink, which was grown by 4 more and so remains as a dark rim.
        p.Fill(frame, Gold.Tint(0.5f), Gold, grow: 17);
    });

    static IEnumerable<BoardCard> Boards => BoardCard.All.Where(board => board.HasDice).OrderBy(board => board.Map);

    /// <summary>
    /// The board must have a poster; nothing here checks for one.
    /// </summary>
    public static Sprite PictureOf(BoardCard board) => Posters.Framed(board.Poster!, Cream);

    public static Node Build(Node selection, MainMenuController menu)
    {
        var (veil, card) = selection.Dialog("Map screen", "maps_title", 1720, 900, Teal);
        card.At(0, -6);
        menu.numberOfCrownsSelectionMapText = CrownCounter.Build(card);
        ((Widget)menu.numberOfCrownsSelectionMapText.Node.Parent!).Anchored(Anchors.TopLeft, 200, 0);

        var rows = card.Box("Rows").At(0, 16).With(new GridLayout(1, V(0, 356)));
        // The last row may be short: five boards make rows of three and two.
        foreach (var boards in Boards.Chunk(TilesPerRow))
        {
            var row = rows.Box("Row").With(new GridLayout(TilesPerRow, V(540, 0)));
            foreach (var board in boards) Tile(row, board);
        }
        card.TextButton("Done", "maps_done", Green, menu.CloseMapScreen).Anchored(Anchors.Bottom, 0, 8);
        return veil;
    }

    static void Tile(Widget row, BoardCard board)
    {
        var tile = row.Box($"{board.Map}", TileWidth, TileHeight);
        var look = tile.Box("Look");
        var border = look.Picture(Border);
        // Raised by one, as the pictures added after the border would otherwise cover the tick.
        border.Icon(Symbols.Tick, 100, Green).Ordered(1).Anchored(Anchors.TopRight, -12, -8).SpringsOpen();

        // Two copies lie in the same place, and only one is active at a time. The padlock and
        // price belong to the locked one, so they come and go with it.
        var (unlocked, locked) = (look.Picture(PictureOf(board), TileWidth), look.Picture(PictureOf(board), TileWidth));
        locked.Get<Image>().Tint = 0xA090D8;
        locked.Picture(MenuArt.Padlock, 110).At(0, 52);
        locked.Price(board.Crowns, 56).At(0, -46);
        look.Slab(380, 60, Teal, 24).At(0, -TileHeight / 2).Heading(board.NameCode, 34, 350).At(0, 1);

        // Rest sets the scale back to 1, which undoes the chosen tile's growth to 1.08.
        Clip rest = new Clip("Rest").Scale(look, (0, 1)), chosen = Flourishes.Pop(look, 1.08f);
        tile.With(new Springy(), new MapSelectorButton(board.Map, board.Crowns)
        {
            lockedMode = locked,
            unlockedMode = unlocked,
            lockWindow = LockedWindowAnim.Build(tile, board.Crowns).Window.At(0, 14),
            selectedBorder = border,
            mapImage = unlocked.Get<Image>(),
            animator = tile.Add(new Animator(rest).When("selected", true, chosen).When("selected", false, rest)),
        });
    }
}
