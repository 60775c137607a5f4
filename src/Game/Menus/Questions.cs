/*
 * Builds the dialogs that open over the menu, each a veil with a card on it and two answers at its
 * foot. The builders return the veil, and MenuScene keeps it on the controller. An answer either
 * calls a method of the controller or only hides the veil.
 */
namespace Frolicade;

/// <summary>What the menu asks, and the two answers to each.</summary>
static class Questions
{
    const float AnswerWidth = 470;

    public static Node AddBots(Node stage, MainMenuController menu)
    {
        var (veil, card) = stage.Question("bots", Blue, MonsterColor.Silver, Pose.Wave());
        card.Answer("Without bots", "bots_no", Orange, menu.ButtonDontAddBots, side: -1);
        card.Answer("Add bots", "bots_yes", Green, menu.ButtonAddBots, side: 1);
        card.CloseButton(menu.CloseBotsScreen);
        return veil;
    }

    public static Node ContinueParty(Node stage, MainMenuController menu)
    {
        var (veil, card) = stage.Question("saved", Pink, MonsterColor.Yellow, Pose.Win());
        card.Answer("New party", "saved_new", Orange, menu.NewPartyGame, side: -1);
        card.Answer("Continue party", "continue", Green, menu.ContinueGamePartyBoard, side: 1);
        // Backing out only hides the veil and chooses neither party, whereas the bots question is
        // closed through the controller.
        card.CloseButton(veil.Hide);
        return veil;
    }

    public static Node Exit(Node stage, MainMenuController menu)
    {
        var (veil, card) = stage.Question("exit", Purple, MonsterColor.Blue, Pose.Sad());
        card.Answer("Quit", "exit_yes", Red, menu.ExitPanelYes, side: -1);
        card.Answer("Stay", "exit_no", Green, veil.Hide, side: 1);
        return veil;
    }

    /// <summary>
    /// The side is -1 for left and 1 for right. The centres lie 470 / 2 + 24 = 259 from the middle,
    /// which leaves 48 between the two buttons.
    /// </summary>
    static void Answer(this Widget card, string name, string textCode, Rgb colour, Action clicked, int side) =>
        card.TextButton(name, textCode, colour, clicked, AnswerWidth).Anchored(Anchors.Bottom, side * (AnswerWidth / 2 + 24), 108);
}
