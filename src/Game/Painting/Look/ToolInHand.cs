/*
 * Each late frame the tool fades in while the script has a stroke in progress and out when it has
 * none, and a live stroke pulls the tool to its tip. Only a newly laid dab makes Follow tilt the
 * tool, launch a fleck and perhaps start the brush's sound. The flecks then fly and shrink by
 * themselves, even after the stroke has ended.
 */
namespace Frolicade;

/// <summary>The tool that is seen and heard at the tip of a stroke, and the flecks that fly off it. None of it marks the paper.</summary>
sealed class ToolInHand : Component
{
    const int Flecks = 16;
    const float Lean = -32, FleckLife = 0.45f, FleckSpeed = 260, Gravity = 900, SoundEvery = 0.2f;

    readonly PaintMiniGameScript script;
    readonly Widget tool;
    readonly (Widget Dot, Vector2 Speed, float Life)[] flecks;
    (Trail? Stroke, int Dabs) seen;
    int nextFleck;
    float quietUntil;

    public ToolInHand(PaintMiniGameScript script, Widget paper)
    {
        this.script = script;
        flecks = Many(Flecks, _ => (paper.Picture(ToolArt.Dot, 16).Ordered(1).Hidden(), Vector2.Zero, 0f));
        tool = paper.Picture(ToolArt.Pencil).Ordered(1).Turned(0, 0, Lean);
        tool.Alpha = 0;
    }

    protected override void OnLateFrame()
    {
        // Alpha runs from 0 to 1, so fading in takes about 0.07 seconds and fading out 0.2.
        tool.Alpha = Clamp01(tool.Alpha + Time.Delta * (script.StrokeInProgress is null ? -5 : 14));
        if (script.StrokeInProgress is { } stroke) Follow(stroke);
        foreach (ref var fleck in flecks.AsSpan())
        {
            (fleck.Life, fleck.Speed.Y) = (fleck.Life - Time.Delta, fleck.Speed.Y - Gravity * Time.Delta);
            fleck.Dot.Active = fleck.Life > 0;
            if (fleck.Dot.Active) fleck.Dot.At(fleck.Dot.Offset + fleck.Speed * Time.Delta).Scaled(fleck.Life / FleckLife);
        }
    }

    void Follow(Trail stroke)
    {
        tool.At(stroke.Tip).Get<Image>().Picture = stroke.Brush.Tool;
        if (seen == (stroke, stroke.DabCount)) return;
        seen = (stroke, stroke.DabCount);
        tool.Turned(0, 0, Lean + 5 * Sin(Time.Now * 22));

        // The slots are used in turn, so a seventeenth dab within 0.45 seconds takes over the
        // oldest fleck in flight.
        ref var fleck = ref flecks[nextFleck++ % Flecks];
        (fleck.Speed, fleck.Life) = (OnCircle(Rng.Scenery.Range(0, 0.5f)) * FleckSpeed, FleckLife);
        fleck.Dot.At(stroke.Tip).Get<Image>().Tint = stroke.Brush.Tool == ToolArt.Wand ? Gold : stroke.Colour;

        // Dabs that come sooner than 0.2 seconds after the last sound stay silent, but have
        // already thrown their fleck.
        if (Time.Now < quietUntil) return;
        quietUntil = Time.Now + SoundEvery;
        stroke.Brush.Sound.Play(Rng.Scenery.Range(0.4f, 0.7f));
    }
}
