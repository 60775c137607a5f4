/*
 * Builds one clip in which each word owns one beat of 0.7 seconds: the numbers start at 0, 0.7 and
 * 1.4, "go" at 2.1, and the clip ends at 2.8. The clip's events call the controller, so play
 * begins as "go" appears, not when it has gone.
 */
namespace Frolicade;

/// <summary>Three, two, one, go.</summary>
public static class Countdown
{
    const float Beat = 0.7f;

    static readonly Rgb[] Colours = [Red, Orange, Gold];

    /// <summary>A hidden countdown, which runs when it is shown.</summary>
    public static Node Build(Node stage)
    {
        var countdown = stage.Box("CountdownHolder").Ordered(Layers.Screen).Box("Countdown").At(0, 40).Hidden();
        var controller = countdown.Add(new CountDownController());
        // One beat more than there are colours, which leaves room for "go".
        var clip = new Clip("Count", Beat * (Colours.Length + 1)).AtEnd(controller.Disable);

        foreach (var (beat, colour) in Colours.Index())
        {
            var number = countdown.Figure($"{Colours.Length - beat}", 300, 400, colour).Widget;
            Stamp(clip, number, beat).Event(beat * Beat, controller.CountDownClip);
        }
        Stamp(clip, countdown.Heading("go", 260, 1200, Green), Colours.Length)
            .Event(Colours.Length * Beat, () => Sfx.Go.Play())
            .Event(Colours.Length * Beat, controller.StartGame);
        return countdown.With(new Animator(clip));
    }

    /// <summary>
    /// Both tracks end within the word's own beat, at scale zero, so no two words overlap.
    /// </summary>
    static Clip Stamp(Clip clip, Widget word, int beat)
    {
        float start = beat * Beat;
        return clip.Scale(word, (start, 0), (start + 0.12f, 1.2f), (start + 0.24f, 1), (start + Beat - 0.14f, 0.92f), (start + Beat, 0))
            .Turn(word, (start, V(0, 0, 18)), (start + 0.24f, V(0, 0, -4)), (start + Beat, default));
    }
}
