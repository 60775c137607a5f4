/*
 * Lays out the character selection and hands its parts to the menu controller: the crown text, the
 * box for the tokens, the seats, the map button and its picture. The tokens themselves are not
 * made here. The one array of seats serves both the controller, where dragged tokens look for a
 * seat, and EnalbeDisablePlayButton, which swaps the play button and the hint each frame.
 */
namespace Frolicade;

/// <summary>The character selection: a tray of monsters in the middle, and a seat in each corner.</summary>
static class SelectionPanel
{
    const int Columns = 5;
    const float TopRow = 474, BottomRow = -416, MapWidth = 236;

    public static Node Build(Node stage, MainMenuController menu)
    {
        var panel = stage.Child("Character selection").Hidden();
        MenuArt.Heavens(panel, skyTop: 0x2585FF, haze: 0xB8F4FF);
        panel.IconButton("Back", Symbols.BackArrow, Blue, menu.OpenMainMenu, 88).At(-452, TopRow);
        menu.numberOfCrownsSelectionMenuText = CrownCounter.Build(panel);
        ((Widget)menu.numberOfCrownsSelectionMenuText.Node.Parent!).Anchored(Anchors.Centre, 392, TopRow);

        var tray = panel.Slab(1000, 660, Cream, 56).At(0, 36);
        tray.Ribbon("select_title", 680, Pink).Anchored(Anchors.Top, 0, 4);
        // Five columns of 188 take 940 of the tray's 1000, so a wider cell or a sixth column would
        // run over the edge.
        menu.draggableCharSpawnPoint = tray.Box("Tokens").At(0, -26).With(new GridLayout(Columns, V(188, 188)));

        var seats = Seating.PerSeat(pos => SeatCard.Build(panel, pos));
        menu.charSelectSpots = seats;

        // The row closes up round the play button when there is no map to choose.
        var row = panel.Box("Bottom row").At(0, BottomRow).With(new GridLayout(2, V(500, 0)));
        menu.mapSelectorButton = MapButton(row, menu);
        var action = row.Box("Action");
        // Play and hint share one cell of the row and both start hidden; EnalbeDisablePlayButton
        // then shows exactly one. The spring is on the holder and the pulse on a box inside it, so
        // that each has a node of its own to animate.
        var play = action.Box("Play holder").Hidden().SpringsOpen();
        play.Box("Pulse").Pulses(1.04f).TextButton("Play", "select_play", Green, menu.ContinueToPartyOrGameMenu, 440, 136)
            .Get<Button>().PressedBy = App.Current.Input.Seats.Anyone;

        var hint = action.Box("Hint").Hidden();
        hint.Slab(500, 136, Gold, 44).SpringsOpen().Sentence("select_hint", 38, 450, 104);
        // The hand looks up the first token only while its clip runs, so the grid may still be
        // empty now, but not once the hint is showing.
        DragHint.Build(hint, menu.draggableCharSpawnPoint, seats[0].Widget);
        return panel.With(new EnalbeDisablePlayButton(seats, play, hint));
    }

    static Widget MapButton(Widget row, MainMenuController menu)
    {
        var button = row.Slab(430, 156, Teal, 36).Clickable("Map", menu.OpenMapScreen).Hidden();
        // The height follows from the width by the posters' proportions, so the picture is not
        // stretched.
        var preview = button.Box("Preview", MapWidth, MapWidth * Posters.Height / Posters.Width).At(-84, 2);
        menu.selectedMoutnainMapImage = preview.Add(new Image(MapScreen.PictureOf(BoardCard.Of(Maps.MountainBase))));
        button.Heading("select_map", 38, 150).At(124, 28);
        button.Icon(Symbols.PointRight, 54, Cream).At(122, -28).With(new Motion { Bob = V(5, 0, 0), Period = 1.2f });
        return button;
    }
}
