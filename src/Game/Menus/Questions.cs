namespace Frolicade;

/// <summary>Dialogs in which a monster asks something that has two answers.</summary>
static class Questions
{
    const float Width = 1120, Height = 560, AnswerWidth = 470;

    public static Node AddBots(Node stage, MainMenuController menu)
    {
        var (veil, card) = Ask(stage, "bots", Blue, MonsterColor.Silver, Pose.Wave());
        card.Answer("Without bots", "bots_no", Orange, menu.ButtonDontAddBots, side: -1);
        card.Answer("Add bots", "bots_yes", Green, menu.ButtonAddBots, side: 1);
        card.CloseButton(menu.CloseBotsScreen);
        return veil;
    }

    public static Node ContinueParty(Node stage, MainMenuController menu)
    {
        var (veil, card) = Ask(stage, "saved", Pink, MonsterColor.Yellow, Pose.Win());
        card.Answer("New party", "saved_new", Orange, menu.NewPartyGame, side: -1);
        card.Answer("Continue party", "continue", Green, menu.ContinueGamePartyBoard, side: 1);
        card.CloseButton(veil.Hide);
        return veil;
    }

    public static Node Exit(Node stage, MainMenuController menu)
    {
        var (veil, card) = Ask(stage, "exit", Purple, MonsterColor.Blue, Pose.Sad());
        card.Answer("Quit", "exit_yes", Red, menu.ExitPanelYes, side: -1);
        card.Answer("Stay", "exit_no", Green, veil.Hide, side: 1);
        return veil;
    }

    /// <param name="topic">What the codes of its title and its question begin with.</param>
    public static (Widget Veil, Widget Card) Ask(Node parent, string topic, Rgb colour, MonsterColor asker, Pose pose)
    {
        var (veil, card) = parent.Dialog($"Question: {topic}", $"{topic}_title", Width, Height, colour);
        card.Picture(Portraits.FullFigure(asker, pose), 340).At(-345, 68).With(new Motion { Rock = V(0, 0, 3), Period = 2.4f });
        card.Sentence($"{topic}_question", 52, 660, 230).At(155, 55);
        return (veil, card);
    }

    static void Answer(this Widget card, string name, string textCode, Rgb colour, Action clicked, int side) =>
        card.TextButton(name, textCode, colour, clicked, AnswerWidth).Anchored(Anchors.Bottom, side * (AnswerWidth / 2 + 24), 108);
}
