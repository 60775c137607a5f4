using Quorvane;

namespace Frolicade;

/// <summary>The look of the result: the monsters spring up on steps, the last place first.</summary>
public static class ResultScreen
{
    const float StepWidth = 350, StepGap = 384, Floor = -270, RevealGap = 0.16f;

    /// <summary>The standings have all sprung up after a second, and the fanfare over them has ended after two. A rush goes
    /// on by itself a little later.</summary>
    public const float EntranceSeconds = 2;

    const float RushGoesOnAt = 4.5f;

    static readonly (float Height, Rgb Colour)[] Steps = [(258, Gold), (222, Silver), (188, Bronze), (156, Purple)];

    public static void Build(Node stage, MinigameCard game)
    {
        var screen = stage.Sheet("ResultScreen").Ordered(Layers.Screen);
        var (two, three, four) = (Layout(screen, 2), Layout(screen, 3), Layout(screen, 4));
        var (home, retry, next) = Surround(screen, game);
        screen.Add(new VictoryController
        {
            homeButtons = [home],
            retryButtons = [retry],
            continueButtons = [next],
            players2SpawnPoints = two,
            players3SpawnPoints = three,
            players4SpawnPoints = four,
        });
    }

    /// <summary>All of a result screen but its standings: the backcloth, confetti, the title and the ways on.</summary>
    public static (Node Home, Node Retry, Node Continue) Surround(Widget screen, MinigameCard game)
    {
        screen.Backcloth(game.Colour, order: -1);
        screen.Sheet("Confetti").With(new ConfettiShower());
        screen.Ribbon("results", 640, game.Colour).At(0, 440).SpringsOpen();

        // Hidden copies, so that the faces are photographed during the ready screen and not at the moment of victory.
        foreach (var player in FRD_GameManager.Instance.players) screen.Attach(player.Profile.happyFacePf().Hidden());

        var buttons = screen.Box("Buttons").At(0, -390).OpensAfter(EntranceSeconds);
        screen.Add(new Animator(new Clip("Show", RushGoesOnAt)
            .Track(alpha => screen.Alpha = alpha, (0, 0), (0.25f, 1))
            .AtEnd(() => VictoryController.Instance.LoadNextIfMiniGameRush())));
        return (
            buttons.TextButton("Home", "home", Blue, () => VictoryController.Instance.LoadMainMenu()).At(-230, 0),
            buttons.TextButton("Retry", "play_again", Green, () => VictoryController.Instance.RetryButton()).At(230, 0).PressedByAnyone(),
            buttons.TextButton("Continue", "continue", Green, () => VictoryController.Instance.LoadBoard(), 460).PressedByAnyone());
    }

    /// <summary>What a player has won: pips for the next throw, or points in a rush.</summary>
    public static (Widget Badge, Label Amount) BonusBadge(Node parent, string amount = "")
    {
        var badge = parent.Slab(180, 66, Cream).Called("Bonus");
        (FRD_GameManager.Instance.IsRush ? badge.Icon(Outlines.Star, 64, Gold) : badge.Picture(Symbols.Die)).At(-46, 4);
        var label = badge.PlainFigure(amount, 48, 84);
        label.Widget.At(34, 0);
        return (badge, label);
    }

    static Node[] Layout(Widget screen, int players)
    {
        var layout = screen.Box($"Layout of {players}").At(0, Floor).Hidden();
        return Many(players, place => Step(layout.Box("Place").At((place - (players - 1) / 2f) * StepGap, 0), place, players));
    }

    static Node Step(Widget column, int place, int players)
    {
        var (height, colour) = Steps[place];
        var step = column.SpringsOpen((players - place) * RevealGap).Slab(StepWidth, height, colour, 34).At(0, height / 2);
        var anchor = step.Box("Anchor").Anchored(Anchors.Top, 0, 156).With(new Motion { Bob = V(0, place == 0 ? 9 : 3, 0), Period = 0.8f });
        if (place == 0)
        {
            anchor.At(0, 186).Scaled(1.2f);
            step.Icon(Outlines.Crown, 96, Gold).Anchored(Anchors.TopLeft, 8, 6).Turned(0, 0, 24);
        }

        var number = step.Figure("", 56, 80);
        number.Widget.Anchored(Anchors.Top, -116, -50);
        var name = step.Heading("", 44, 220).Anchored(Anchors.Top, 42, -50);
        var (badge, amount) = BonusBadge(step);
        badge.Anchored(Anchors.Bottom, 0, 30);
        step.Add(new VictoryLeaderboardText(number, name.Get<SetText>(), amount, badge));
        return anchor;
    }
}
