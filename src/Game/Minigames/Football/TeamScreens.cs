/*
 * Builds three pieces of the match's interface from widgets and hands them to the components that
 * run them. LineUp and its banners write their movements into one clip, which also disables the
 * countdown when it ends. Score and Result start with rows of hidden pictures: Roster fills the
 * score plate at the start, and VictoryController2Teams fills the result as it presents the
 * ranking. Team.End, 1 or -1, mirrors the layout of one team into that of the other.
 */
namespace Football;

/// <summary>The look of the line-up, the score plates and the result.</summary>
static class TeamScreens
{
    const float LineUpSeconds = 2.8f, SlideSeconds = 0.35f, ClashAt = 0.45f, OffScreen = 2100, StepFloor = -250;

    /// <summary>Hidden until the ready screen shows it. Each team's banner slides in at its own end of the screen.</summary>
    public static Node LineUp(Node stage)
    {
        const float leaveAt = LineUpSeconds - SlideSeconds;
        var screen = stage.Veil("LineUp", Layers.Screen).Hidden();
        var clip = new Clip("Line up", LineUpSeconds)
            .Track(alpha => screen.Alpha = alpha, (0, 0), (0.2f, 1), (leaveAt, 1), (LineUpSeconds, 0));
        // The banners add their slides to the clip while they are built, so this has to come
        // before the clip goes to the animator.
        var lineUp = screen.Add(new Countdown2v2
        {
            teamTop = Banner(screen, Team.Top, clip),
            teamBottom = Banner(screen, Team.Bottom, clip),
        });
        var versus = screen.Heading("FootballGame_versus", 170, 700, Gold).At(0, -10).Turned(0, 0, 6);
        // The word begins to grow at 0.45 - 0.1 = 0.35 seconds, just as the banners come to rest,
        // overshoots to 1.35 and settles at 0.7 seconds.
        clip.Scale(versus, (ClashAt - 0.1f, 0), (ClashAt + 0.05f, 1.35f), (ClashAt + 0.25f, 1), (leaveAt, 1.08f), (LineUpSeconds, 0))
            .Event(0, () => Sfx.Whoosh.Play())
            .Event(ClashAt, () => FootballSounds.LineUp.Play())
            .AtEnd(lineUp.Disable);
        return screen.With(new Animator(clip));
    }

    /// <summary>A team's faces and goals, beside its own half.</summary>
    public static Label Score(Node stage, Team team)
    {
        // End flips the anchor and both offsets: (-1, 0) with (210, 110) for the top team, (1, 0)
        // with (-210, -110) for the bottom one.
        var plate = stage.Slab(370, 96, team.Colour, 44).Called("Score").Anchored(V(-team.End, 0), 210 * team.End, 110 * team.End);
        plate.Icon(team.Emblem, 84, Gold).At(-136, 3);
        var faces = TeamRow.Build(plate, 80, 88, colour => Avatars.Of(colour));
        faces.Widget.At(-8, 0);
        plate.Add(new Roster(team, faces));
        return plate.Slab(76, 66, Cream, 26).At(132, 4).PlainFigure("0", 54, 60);
    }

    public static void Result(Node stage, MinigameCard game)
    {
        var screen = stage.Sheet("ResultScreen").Ordered(Layers.Screen);
        // The bonuses shown here have to agree with VictoryController2Teams.BonusFor, which grants
        // them. The shorter delay brings the losers' step in first.
        var winners = Step(screen, x: -300, V(720, 250), Gold, "FootballGame_winners", FRD_GameManager.BestDiceBonus, delay: 0.32f);
        var losers = Step(screen, x: 390, V(540, 180), Silver, "FootballGame_losers", bonus: 0, delay: 0.16f);
        // Who has won is not known here, so both rows hold a picture of every player, and the
        // controller shows the right ones.
        var (first, second) = (TeamRow.Build(winners, 400, Pose.Win()), TeamRow.Build(losers, 300, Pose.Sad()));
        first.Widget.Anchored(Anchors.Top, 0, 160).With(new Motion { Bob = V(0, 9, 0), Period = 0.8f });
        second.Widget.Anchored(Anchors.Top, 0, 118).With(new Motion { Bob = V(0, 3, 0), Period = 1.6f });

        var (home, retry, next) = ResultScreen.Surround(screen, game);
        screen.Add(new VictoryController2Teams
        {
            homeButtons = [home],
            retryButtons = [retry],
            continueButtons = [next],
            firstSpot = first,
            secondSpot = second,
        });
    }

    static TeamRow Banner(Widget screen, Team team, Clip clip)
    {
        var banner = screen.Slab(1300, 250, team.Colour, 70).Turned(0, 0, 3);
        Vector3 rest = V(0, 260 * team.End - 10, 0), away = V(OffScreen * team.End, 0, 0);
        // A banner enters from one side and leaves by the other: the top one comes from x = 2100,
        // rests at 0 and goes to -2100.
        clip.Move(banner, (0, rest + away), (SlideSeconds, rest), (LineUpSeconds - SlideSeconds, rest), (LineUpSeconds, rest - away));
        banner.Icon(team.Emblem, 190, Gold).At(520 * team.End, 4).Pulses(1.1f);
        banner.Heading(team.NameCode, 88, 420).At(205 * team.End, 0);
        var row = TeamRow.Build(banner, 380, Pose.Wave());
        row.Widget.At(-320 * team.End, 70).With(new Motion { Bob = V(0, 6, 0), Period = 0.7f });
        return row;
    }

    static Widget Step(Widget screen, float x, Vector2 size, Rgb colour, string titleCode, int bonus, float delay)
    {
        bool hasBonus = FRD_GameManager.Instance.isParty;
        // The box marks the foot of the step and the slab is raised by half its height, so steps
        // 250 and 180 high stand on the same floor.
        var step = screen.Box("Place").At(x, StepFloor).SpringsOpen(delay).Slab(size.X, size.Y, colour, 34).At(0, size.Y / 2);
        step.Heading(titleCode, size.Y * 0.3f, size.X - 80).At(0, hasBonus ? 20 : 0);
        if (hasBonus) ResultScreen.BonusBadge(step, $"+{bonus}").Badge.Anchored(Anchors.Bottom, 0, 24);
        return step;
    }

    /// <summary>Fills a score plate at the start, when the seats are settled.</summary>
    sealed class Roster(Team team, TeamRow faces) : Component
    {
        protected override void OnStart()
        {
            foreach (var player in FRD_GameManager.Instance.players.Where(player => Team.Of(player) == team)) faces.Show(player);
        }
    }
}
