/*
 * Builds the fade's overlay, its single clip and the TransitionAnimation that plays it. The bands
 * close by 0.365 seconds, the action is raised at 0.42, and the first band leaves at 0.58, so the
 * change of scene happens behind a full cover.
 */
namespace Frolicade;

/// <summary>The look of the fade: bands in the party colours sweep across, with a star riding on them.</summary>
static class Fade
{
    /// <summary>
    /// The last of six bands starts at 5 * 0.025 and arrives 0.24 later, at 0.365; that must stay
    /// below InSeconds, or the change would show.
    /// </summary>
    const float InSeconds = 0.42f, OutSeconds = 0.55f, Sweep = 0.24f, Stagger = 0.025f, Hold = 0.16f;

    /// <summary>Each band is as long as the widest window, and then some for its round ends.</summary>
    const float Overhang = 420;

    static readonly Rgb[] Bands = [Pink, Orange, Gold, Green, Blue, Purple];
    static readonly Sprite BandEnd = new(180, 180, p => p.Fill(p.Disc(0, 0, 90), White));
    static readonly Sprite Star = new(300, 300, p => p.Sticker(p.Shape(Outlines.Star, 0, 8, 125), 150, White, Cream));

    public static TransitionAnimation Build(Node party)
    {
        var overlay = party.Sheet("Fade").Ordered(Layers.Fade).Hidden();
        overlay.BlocksPointer = true;

        var clip = new Clip("Fade", InSeconds + OutSeconds);
        for (int row = 0; row < Bands.Length; row++) AddBand(overlay, clip, row);
        var star = overlay.Picture(Star).Scaled(0);
        clip.Scale(star, (InSeconds - 0.2f, 0), (InSeconds - 0.02f, 1.1f), (InSeconds + Hold, 1), (InSeconds + Hold + 0.14f, 0))
            .Turn(star, (InSeconds - 0.2f, V(0, 0, 90)), (InSeconds, default), (InSeconds + Hold, default), (clip.Length, V(0, 0, -140)));

        return overlay.Add(new TransitionAnimation(overlay.Add(new Animator().On("on", clip)), InSeconds, OutSeconds));
    }

    /// <summary>
    /// The bands share the height equally, from the top down: row 0 is centred at 1 - 1/6, row 5 at
    /// 1 - 11/6. The small overlap hides the seams between them.
    /// </summary>
    static void AddBand(Widget overlay, Clip clip, int row)
    {
        const float overlap = 4, away = 3;
        var band = overlay.Box("Band", Overhang, overlap).With(new Image { Tint = Bands[row] });
        band.Stretch = V(1, 1f / Bands.Length);
        band.Anchor = V(-away, 1 - (2f * row + 1) / Bands.Length);
        foreach (var side in (Vector2[])[Anchors.Left, Anchors.Right])
        {
            var end = band.Box("End", BandEnd.Size.X).Anchored(side).With(new Image(BandEnd) { Tint = Bands[row] });
            end.Stretch = V(0, 1);
        }

        // The last band is gone at 0.945, just inside the clip's 0.97.
        float start = row * Stagger, leave = InSeconds + Hold + start;
        clip.Track(x => band.Anchor = band.Anchor with { X = x }, (start, -away), (start + Sweep, 0), (leave, 0), (leave + Sweep, away));
    }
}
