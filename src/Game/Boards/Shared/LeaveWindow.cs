namespace BoardGame;

/// <summary>The window that asks whether to leave the party, and the button that opens it where there is no back key.</summary>
public static class LeaveWindow
{
    static readonly Vector2[] House = Outlines.Rounded(0.1f,
        V(0, 1.05f), V(-1.15f, 0), V(-0.75f, 0), V(-0.75f, -0.9f), V(-0.24f, -0.9f), V(-0.24f, -0.25f),
        V(0.24f, -0.25f), V(0.24f, -0.9f), V(0.75f, -0.9f), V(0.75f, 0), V(1.15f, 0));

    static BoardManager Board => Registry<BoardManager>.Instance;

    /// <summary>Returns the hidden window.</summary>
    public static Node Build(Node stage)
    {
        stage.IconButton("Home", House, Blue, () => Board.OpenReturnToMain()).Anchored(Anchors.TopLeft, 92, -86).Ordered(10);

        var (window, card) = stage.Dialog("LeaveWindow", "board_leave_title", 1000, 500);
        card.Sentence("board_leave_saved", 46, 860, 170).At(0, 60);
        card.TextButton("Stay", "no", Green, () => Board.CloseReturnToMain()).At(-220, -120);

        // A gamepad's back key closes the window again, so its one other button is for leaving.
        card.TextButton("Leave", "yes", Red, () => Board.ReturnToMain()).At(220, -120).PressedByAnyone();
        return window;
    }
}
