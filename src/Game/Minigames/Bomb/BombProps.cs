/*
 * Builds the nodes for the bomb and its explosion out of shared models and sprites. Bomb puts
 * together a node that follows the holder, a rider below it that carries all that is seen, and a
 * timer bar pinned to the rider, then hands the moving parts to Ctrl_Bomb. That component moves
 * the rider, fills the bar and sets the trigger that starts the throbbing. Blast is made once for
 * a scene and replayed at each explosion.
 */
namespace Bomb;

/// <summary>The bomb and its blast.</summary>
static class BombProps
{
    const float Height = 5.6f, BarWidth = 132, BarHeight = 20;

    /// <summary>Brighter than any colour, since it multiplies the dark shell.</summary>
    static readonly Rgb RedHot = new(V(3.4f, 0.9f, 0.45f));

    /// <summary>
    /// The horn, the star and the sparks all end here, so the fuse can be moved by this one value.
    /// </summary>
    static readonly Vector3 FuseTip = V(-0.75f, 1.95f, 0);

    /// <summary>It shows its skull to +z.</summary>
    public static readonly Model Shell = new(() => new Mesh()
        .Ball(1.15f, (0x33246E, 0x6A5CC0), 32).Gloss()
        .Drum(0.38f, 0.4f, 0.1f, Toys.Brass, 16).At(0, 1, 0).Gloss()
        .Horn(0.11f, 0.1f, Cream, V(0, 1.3f, 0), V(-0.08f, 1.7f, 0), V(-0.4f, 1.92f, 0), FuseTip)
        .All().Glow(0.35f).Ink()
        .Add(ShipFittings.Skull()).Scale(0.55f, 0.55f, 0.3f).Turn(0, 180).At(0, 0, 1.13f)
        .Extrude(Outlines.Star, 0.2f, 0.04f, (0xFF9226, 0xFFF6B0)).Scale(0.36f).At(FuseTip).Glow());

    static readonly Model DangerRing = new(() => new Mesh()
        .Torus(1.9f, 0.14f, Red, 40)
        .Extrude(Outlines.Triangle, 0.1f, 0.02f, Gold).Scale(0.3f).Turn(90).At(0, 0, 2.35f).Ring(10).All().Glow());

    /// <summary>
    /// The 22 points alternate between a radius of 2.5 to 3.5 and one of 1.7, which gives an uneven
    /// star. It lies 0.06 up, clear of the deck.
    /// </summary>
    static readonly Model Scorch = new(() => new Mesh()
        .Patch(Many(22, i => OnCircle(i / 22f) * (i % 2 == 0 ? 3 + 0.5f * Sin(i * 2.3f) : 1.7f)), 0x8A5058, 1).Turn(-90).At(0, 0.06f, 0));

    static readonly Sprite Bar = new(BarWidth, BarHeight, p => p.Fill(p.Box(0, 0, BarWidth, BarHeight), 0xFFF06A, Orange)) { Margin = 0 };

    /// <summary>
    /// The order matters: each box is smaller than the last and leaves a rim of it showing.
    /// </summary>
    static readonly Sprite Trough = new(BarWidth, BarHeight, p =>
    {
        p.Fill(p.Box(0, 0, BarWidth, BarHeight), Ink, grow: 9);
        p.Fill(p.Box(0, 0, BarWidth, BarHeight), Cream, grow: 5);
        p.Fill(p.Box(0, 0, BarWidth, BarHeight), 0x4A3A80, grow: 1);
    });

    /// <summary>Hidden until it has a holder.</summary>
    public static Node Bomb()
    {
        // Ctrl_Bomb copies only x and z from the holder, so the height given here lasts.
        var bomb = new Node("Bomb").At(0, Height).Hidden();
        var rider = bomb.Child("Rider");
        var shell = rider.Child("Facing").With(new AlwaysLookAtCamera()).SpringsOpen().Prop(Shell, "Shell");
        shell.Child("Sparks").At(FuseTip).Add(new Particles(Specks.Sparkle)
        {
            Rate = 34,
            Speed = (2, 5),
            Life = (0.2f, 0.4f),
            Size = (0.18f, 0.4f),
            FacesCamera = true,
            Colours = [White, Gold, Orange],
        });
        // Taking Height off again puts the ring 0.12 above the holder's feet.
        rider.Backdrop(DangerRing).At(0, 0.12f - Height).With(new Motion { Spin = V(0, 70, 0) }).SpringsOpen();
        // The bar is a child of the trough, and Get is called on the bar, so only the bar is
        // filled and tinted.
        var bar = bomb.Picture(Trough).Ordered(-1).With(new Pin(rider, V(0, 3.5f, 0))).Picture(Bar).Get<Image>();
        return bomb.With(new Ctrl_Bomb
        {
            imgTimer = bar,
            anim = rider.Add(new Animator(Swaying(shell)).On("time", Throbbing(shell, bar))),
            partAparecer = rider.Attach(Effects.Sparkles().Scaled(1.5f).Kept()),
        });
    }

    /// <summary>Plays whenever it is shown, and leaves a scorch mark for a while.</summary>
    public static Node Blast()
    {
        // The clip and the switching off share this length: the mark holds its size until 3 and
        // has shrunk to nothing when the node goes.
        const float seconds = 4;
        var blast = new Node("Blast").Hidden().With(new DisableInSeconds { seconds = seconds });
        var (fire, mark) = (blast.Attach(Effects.Explosion().At(0, 2).Scaled(1.25f).Kept()), blast.Backdrop(Scorch));
        return blast.With(new Animator(new Clip("Blast", seconds)
            .Event(0, fire.Show).Scale(mark, (0, 0), (0.1f, 1), (3, 1), (seconds, 0))));
    }

    static Clip Swaying(Node shell) => new Clip("Burning", 0.8f).Looping()
        .Turn(shell, (0, V(0, 0, -9)), (0.4f, V(0, 0, 9)), (0.8f, V(0, 0, -9)));

    static Clip Throbbing(Node shell, Image bar)
    {
        var look = shell.Get<Visual>();
        // Size and heat peak together at 0.08 and end on their first values, so the loop has no
        // jump.
        return new Clip("About to blow", 0.25f).Looping().Scale(shell, (0, 1.05f), (0.08f, 1.35f), (0.25f, 1.05f)).Track(
            heat => (look.Material, bar.Tint) = (new(White.To(RedHot, heat), heat), White.To(Red, heat)),
            (0, 0.2f), (0.08f, 1), (0.25f, 0.2f));
    }
}
