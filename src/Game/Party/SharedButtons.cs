namespace Frolicade;

public static class SharedButtons
{
    /// <summary>
    /// Opens the ways on from a screen once it has shown itself. Until then they have no size, so neither a finger nor an
    /// act key finds them: a button hammered from the game before, or pressed while the screen comes in, skips nothing.
    /// A press belongs to what it went down on, so one that is still held when they open presses nothing either.
    /// </summary>
    public static Widget OpensAfter(this Widget ways, float entrance) => ways.SpringsOpen(entrance);

    /// <summary>Lets every seat's act key press a button, and shows a person's key under it.</summary>
    public static Widget PressedByAnyone(this Widget button)
    {
        button.Get<PointerTarget>().PressedBy = App.Current.Input.Seats.Anyone;
        if (FRD_GameManager.Instance.players.Find(player => !player.isAI) is { } person)
            KeyHint.Build(button, Control.Button, person.joyPos).Widget.Anchored(Anchors.Bottom, 0, -22);
        return button;
    }
}
