namespace BoardGame;

/// <summary>The interface of a dice board: the player fade, the turn panel, the walk countdown and the progress bar.</summary>
public sealed class BoardHud
{
    const float RibbonWidth = 640;

    public readonly Widget playerStartTurnImage, PlayerTurnGameObject, dadoEventTrigger, mapParent;
    public readonly Label countownMovingText;

    /// <summary>By player id.</summary>
    public readonly IReadOnlyList<Widget> mapMarkerRt;

    readonly Widget[] playerTurnText;
    readonly Widget playerSkipTurn, tapToRollText;
    readonly Label bonusText;
    readonly KeyHint rollKey;

    public BoardHud(Node stage)
    {
        var players = FRD_GameManager.Instance.players;
        dadoEventTrigger = stage.Sheet("Roll").With(new Button(() => DiceBoard.Current.ThrowDice())).Hidden();
        (mapParent, mapMarkerRt) = ProgressBar.Build(stage, players);
        countownMovingText = Countdown(stage);

        PlayerTurnGameObject = stage.Box("Turn panel").Anchored(Anchors.Bottom, 0, 100).SpringsOpen(PlayerFade.CoveredAt).Hidden();
        playerTurnText = [.. players.Select(player => TurnRibbon(player.Profile))];
        playerSkipTurn = PlayerTurnGameObject.Heading("board_skip", 56, 700, Red).At(0, 110);
        tapToRollText = PlayerTurnGameObject.Box("Hint").At(76, 108).Pulses(1.05f);
        tapToRollText.Heading("board_roll", 44, 400).At(-70, 0);
        rollKey = KeyHint.Build(tapToRollText, Control.Button);
        rollKey.Widget.At(220, 2);
        bonusText = BonusBadge();

        playerStartTurnImage = PlayerFade.Build(stage, players);
#if DEBUG
        dadoEventTrigger.IconButton("Win", Outlines.Crown, Gold, () => DiceBoard.Current.ThrowAutoWin())
            .Anchored(Anchors.BottomLeft, 92, 86);
#endif
    }

    public void Announce(int id, MonsterData player)
    {
        for (int i = 0; i < playerTurnText.Length; i++) playerTurnText[i].Active = i == id;
        playerSkipTurn.Active = player.skipNextTurn;
        tapToRollText.Active = !player.skipNextTurn && !player.isAI;
        rollKey.Seat = player.joyPos;
        bonusText.Text = $"+{player.currentDiceBonus}";
        bonusText.Node.Parent!.Active = player.currentDiceBonus != 0 && !player.skipNextTurn;
        playerStartTurnImage.Replay();
        PlayerTurnGameObject.Replay();
    }

    /// <summary>A tap anywhere, or the act key of that seat, throws the die.</summary>
    public void OfferDie(JoystickPos seat)
    {
        dadoEventTrigger.Get<Button>().PressedBy = seat.Input;
        dadoEventTrigger.Show();
    }

    public void WithdrawDie() => dadoEventTrigger.Active = tapToRollText.Active = false;

    public void ShowCountdown(int steps, bool pops)
    {
        countownMovingText.Node.Parent!.Show();
        countownMovingText.Text = $"{steps}";
        if (pops) countownMovingText.Node.Get<Animator>().SetTrigger("on");
    }

    public void HideCountdown() => countownMovingText.Node.Parent!.Hide();

    static Label Countdown(Node stage)
    {
        var badge = stage.Slab(176, 164, Gold, 56).Called("Countdown").Anchored(Anchors.Top, 0, -130).SpringsOpen().Hidden();
        var number = badge.Figure("", 118, 150);
        number.Widget.PopsOn("on");
        return number;
    }

    Widget TurnRibbon(MonsterProfile monster)
    {
        var ribbon = PlayerTurnGameObject.Picture(Panels.RibbonSprite(RibbonWidth, monster.Colour));
        ribbon.Heading("", 58, RibbonWidth - 190).At(62, 2).Get<Quorvane.SetText>().SetTextCode("board_turn", monster.NameCode);
        ribbon.Picture(Avatars.Of(monster.characterColor), 140).At(56 - RibbonWidth / 2, 4);
        return ribbon;
    }

    Label BonusBadge()
    {
        var badge = PlayerTurnGameObject.Slab(190, 84, Cream).Called("Bonus").At(RibbonWidth / 2 + 130, 8).Turned(0, 0, 6).Pulses(1.08f);
        badge.Picture(Symbols.Die, 116).At(-50, 6);
        var amount = badge.PlainFigure("", 58, 90);
        amount.Widget.At(38, 0);
        return amount;
    }
}
