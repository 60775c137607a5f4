namespace Frolicade;

public static class SharedButtons
{
    /// <summary>Lets every seat's act key press a button, and shows a person's key under it.</summary>
    public static Widget PressedByAnyone(this Widget button)
    {
        button.Get<PointerTarget>().PressedBy = App.Current.Input.Seats.Anyone;
        if (FRD_GameManager.Instance.players.Find(player => !player.isAI) is { } person)
            KeyHint.Build(button, Control.Button, person.joyPos).Widget.Anchored(Anchors.Bottom, 0, -22);
        return button;
    }
}
