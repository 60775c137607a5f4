/*
 * Builds a hidden node whose Beat clip swells and lifts a heart, with a pop at the start and
 * little hearts scattered at 0.2 and 0.65 seconds.
 */
namespace BoardGame;

/// <summary>The look of the heart: it swells, rises and beats, among little ones.</summary>
static class LoversHeart
{
    /// <summary>
    /// The rise ends here and the component gets this as secondsTillFade, but the clip runs 0.3
    /// longer, still swelling to 2.6.
    /// </summary>
    const float Seconds = 1.2f;

    static readonly Model Heart = new(() =>
        new Mesh().Extrude(Outlines.Heart, 0.6f, 0.22f, (0xF02A6A, 0xFF8AB8)).Turn(15).Gloss().Glow(0.5f).Ink());

    public static CS_HeartTileAnim Build(Node stage)
    {
        var node = stage.Child("Heart").Hidden();
        var heart = node.Prop(Heart);
        node.Add(new Animator(new Clip("Beat", Seconds + 0.3f)
            .Scale(heart, (0, 0), (0.25f, 1.6f), (0.45f, 1.2f), (0.65f, 1.7f), (0.85f, 1.3f), (1.05f, 1.8f), (Seconds + 0.3f, 2.6f))
            .Move(heart, (0, default), (Seconds, V(0, 1.4f, 0)))
            .Event(0, () => Sfx.Pop.Play()).Event(0.2f, Scatter).Event(0.65f, Scatter)));
        return node.Add(new CS_HeartTileAnim { secondsTillFade = Seconds });

        void Scatter() => Effects.Hearts().PlayAt(heart.Position, 2);
    }
}
