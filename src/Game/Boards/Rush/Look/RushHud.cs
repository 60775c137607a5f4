/*
 * Builds the widgets of the rush on a stage node: the standings, the round counter, the goal, the
 * winner's banner and the rewards over the runners. Some methods hand back what the caller must
 * update or hide later, while Winner and RewardOver return nothing. A standings panel looks after
 * itself once built, because Panel adds callbacks to its Counted and Placed lists.
 */
using Quorvane;

namespace BoardGame;

/// <summary>The interface of the rush.</summary>
static class RushHud
{
    const float RowHeight = 100, Width = 420, FromBottom = 84;

    /// <summary>Gold, silver, bronze, and no medal.</summary>
    static readonly Rgb[] Medals = [Gold, 0xB8C8F8, 0xF08A4A, Purple];

    /// <summary>The panels, in the order of their slots.</summary>
    public static MR_PolePosition[] Standings(Node stage, int players)
    {
        // The slab is placed by its centre, so half its height is added to the top margin: four
        // players give a height of 400 and a centre 380 below the top.
        const float frame = 22, top = 180;
        float height = RowHeight * players;
        var bgZone = stage.Slab(Width + frame + 8, height + frame, 0x6A48D8, 48).Called("Standings")
            .Anchored(Anchors.TopLeft, Width / 2 + 50, -top - height / 2);
        // Slot 0 is the topmost row. With four players the rows lie at 153, 53, -47 and -147, and
        // the index in the array is the slot.
        return Many(players, slot => Panel(bgZone, height / 2 - RowHeight * (slot + 0.5f) + 3));
    }

    /// <summary>
    /// The count starts empty, and the caller writes the round into the label it gets back.
    /// </summary>
    public static Label RoundCounter(Node stage)
    {
        var plate = stage.Slab(250, 104, Pink, 40).Called("Round").Anchored(Anchors.TopRight, -170, -108);
        plate.Heading("rush_round", 38, 230).At(0, 52);
        var count = plate.Figure("", 62, 210);
        count.Widget.At(0, -6).SpringsOpen(0.5f);
        return count;
    }

    /// <summary>
    /// Reads the limit from FRD_GameManager.Instance, so that manager must exist before this is
    /// called.
    /// </summary>
    public static Node Goal(Node stage)
    {
        var goal = stage.Slab(860, 80, Cream, 40).Called("Goal").Anchored(Anchors.Bottom, 0, FromBottom).SpringsOpen(0.4f);
        goal.Icon(Outlines.Crown, 112, Gold).At(-410, 6).Turned(0, 0, 10);
        goal.Sentence("", 40, 740, 54).At(30, 0).Get<SetText>().SetTextCode("rush_goal", FRD_GameManager.Instance.miniRushGameLimit);
        return goal;
    }

    public static void Winner(Node stage, MonsterProfile monster)
    {
        var banner = stage.Box("Winner").Anchored(Anchors.Centre, 0, -150);
        banner.Picture(Portraits.FullFigure(monster.characterColor, Pose.Win()), 480).At(0, 270).Pulses(1.05f, 0.5f);
        banner.Picture(Panels.RibbonSprite(760, monster.Colour))
            .Heading("", 62, 690).At(0, 2).Get<SetText>().SetTextCode("rush_winner", monster.NameCode);
        // Starts from nothing, so the whole banner springs open together with its figure and
        // ribbon.
        banner.Scaled(0).SpringsOpen(0.9f);
    }

    /// <summary>The points that a runner has won ride over its head for a while.</summary>
    public static void RewardOver(Node stage, Node runner, int points)
    {
        var holder = stage.Box("Reward").With(new Pin(runner, V(0, 6.2f, 0)));
        // More points make a larger figure: 84 for one point, 112 for three.
        var figure = holder.Figure($"+{points}", 70 + 14 * points, 220, Gold).Widget;
        // The figure overshoots to 1.35, settles at 1 and shrinks away in the last 0.3 seconds.
        // The holder then destroys itself, so rewards from later rounds don't pile up.
        holder.Add(new Animator(new Clip("Reward", 3.4f)
            .Scale(figure, (0, 0), (0.16f, 1.35f), (0.34f, 1), (3.1f, 1), (3.4f, 0)).AtEnd(holder.Destroy)));
    }

    /// <summary>
    /// Makes one row, hidden at first, and returns the component that drives it. PopsOn gives the
    /// medal and the points the "on" trigger that the callbacks below set.
    /// </summary>
    static MR_PolePosition Panel(Widget bgZone, float y)
    {
        var row = bgZone.Slab(Width, RowHeight - 16, Cream, 36).Called("Panel").At(0, y).Hidden();
        var medal = row.Slab(84, 70, Medals[0], 30).At(-158, 2).PopsOn("on");
        var points = row.Sentence("", 50, 190, 64).At(102, 0).PopsOn("on");
        var panel = row.Add(new MR_PolePosition
        {
            polePosText = medal.Figure("", 48, 70),
            monsterChar = row.Box("Face", 74, 74).At(-60, -5).Add(new Image()),
            pointsText = points.Get<SetText>(),
        });

        panel.Counted.Add(() =>
        {
            RushSounds.Point.Play();
            points.Get<Animator>().SetTrigger("on");
        });
        // The rank counts from 0 and indexes Medals, so it must be 0 to 3: 0 is gold and 3 is the
        // purple of no medal.
        panel.Placed.Add(rank =>
        {
            medal.Get<Image>().Picture = Panels.SlabSprite(84, 70, Medals[rank], 30);
            medal.Get<Animator>().SetTrigger("on");
        });
        return panel;
    }
}
