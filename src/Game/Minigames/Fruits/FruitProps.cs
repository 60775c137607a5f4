/*
 * Supplies functions that build a new node at each call: things that fall, their shadows, their
 * explosions and the stack. A falling thing carries the Ctrl_Fruta that handles its touches, and
 * the stack carries the Ctrl_FruitStack that receives what is caught. The shadow's clip is timed
 * to the warning and the fall together, so it has to be started when the warning begins.
 */
using FallingPlatforms;

namespace FallingPlatforms;

/// <summary>The templates of what falls, of the shadows that announce it, and of the stack that catches it.</summary>
static class FruitProps
{
    /// <summary>Above the top of the screen, and with this gravity just under a second's fall.</summary>
    public const float DropHeight = 20;

    /// <summary>
    /// The gravity, the drop height and FallSeconds belong together. With ordinary gravity of 9.81,
    /// a fall of 20 takes the root of 2 * 20 / (4.1 * 9.81), about 0.997 seconds; changing one
    /// alone makes the shadow fill too early or too late.
    /// </summary>
    const float GravityScale = 4.1f, DropSeconds = Fruits_GameManager.WarningSeconds + Fruits_GameManager.FallSeconds;

    /// <summary>
    /// Fruit at index i is of kind i + 1, and the anvil comes last with kind -1. Explosions keeps
    /// the same order, so an index means the same in both.
    /// </summary>
    public static readonly Func<Node>[] Falling =
    [
        .. Harvest.Fruit.Select((fruit, i) => (Func<Node>)(() => Thing(fruit.Model, i + 1))),
        () => Thing(Harvest.Anvil, Ctrl_Fruta.Anvil),
    ];

    public static readonly Func<Node>[] Explosions = [.. Harvest.Fruit.Select(fruit => (Func<Node>)(() => Splat(fruit.Juice))), Thud];

    /// <summary>
    /// The disc is white to take its shade from the marker, and its radius of 1.45 meets the inner
    /// edges of the rings, 1.49 and 1.43. The stain's outline has waves of 7 and 3 whole turns over
    /// its 40 points, so it closes without a jump.
    /// </summary>
    static readonly Model
        Disc = new(() => new Mesh().Patch(Outlines.Oval(1.45f, 1.45f, 48), White, 1).Turn(-90)),
        FruitRing = new(() => new Mesh()
            .Torus(1.6f, 0.11f, White, 48).Scale(1, 0.3f, 1)
            .Extrude(Outlines.Triangle, 0.06f, 0.02f, White).Scale(0.3f).Turn(90).At(0, 0, -2.15f).Ring(4).All().Glow()),
        AnvilRing = new(() => new Mesh()
            .Torus(1.6f, 0.17f, Red, 48).Scale(1, 0.3f, 1)
            .Box(V(2.5f, 0.1f, 0.42f), 0.04f, Red).Repeat(2, _ => Rotation(0, 90, 0)).At(0, 0.04f, 0).All().Glow().Ink(0.7f)),
        Stain = new(() => new Mesh()
            .Patch(Many(40, i => OnCircle(i / 40f) * (1.15f + 0.22f * Sin(i * Tau * 7 / 40) + 0.1f * Sin(i * Tau * 3 / 40))), White, 1)
            .Turn(-90)
            .Patch(Outlines.Oval(0.2f, 0.26f, 12), White, 1).Turn(-90).At(0, 0, 1.8f).Ring(5).All().Glow(0.4f)),
        Basket = new(() => new Mesh()
            .Lathe(Toys.Timber, 20, V(0, -0.05f), V(0.42f, -0.05f), V(0.66f, 0.3f), V(0.56f, 0.3f), V(0, 0.1f))
            .Torus(0.64f, 0.08f, PaleWood, 20).At(0, 0.3f, 0).All().Ink(0.8f));

    public static Node FruitShadow() => Marker(FruitRing, 0x3E8A48);

    public static Node AnvilShadow() => Marker(AnvilRing, Ink);

    /// <summary>Each slot stands on the one below, so that a little sway in each bends the whole tower.</summary>
    public static Node Stack()
    {
        const float FruitScale = 0.72f, Spacing = 0.95f;
        var stack = new Node("Stack").At(0, 0.05f);
        stack.Prop(Basket);
        var below = stack;
        // Each joint is the child of the one before, so turning one carries along those above it.
        // The third stands at 0.72 + 2 * 0.95 = 2.62 above the stack's foot.
        var joints = Many(Fruits_GameManager.cuantasFrutasGanar, i => below = below.Child("Joint").At(0, i == 0 ? 0.72f : Spacing));
        Clip Sway(string name, float period, float degrees) => new Clip(name, period).Looping().Pose(time =>
        {
            // Each joint lags the one below by 0.7 radians, which sends the sway up the tower as a
            // wave.
            for (int i = 0; i < joints.Length; i++) joints[i].Turned(0, 0, degrees * Sin(time / period * Tau - i * 0.7f));
        });

        var idle = Sway("idle", period: 2.4f, degrees: 2);
        // The fruit is scaled in slots beside the chain of joints, as scaling the joints would
        // shrink each level further. Ctrl_FruitStack indexes slots and effects by the same number,
        // and Ctrl_FruitsPlayer fires the triggers by these names. The final effect needs at least
        // three joints.
        return stack.With(new Ctrl_FruitStack
        {
            lGoPosiciones = [.. joints.Select(joint => joint.Child("Slot").Scaled(FruitScale))],
            lGoParticulas = [.. joints.Select(joint => joint.Attach(Effects.Sparkles().Kept()))],
            anim = stack.Add(new Animator(idle).On("walk", Sway("walk", period: 0.6f, degrees: 6)).On("idle", idle)),
            goPartFinal = joints[2].Attach(Effects.Twinkle(2).Hidden()),
        });
    }

    static Node Thing(Model model, int kind)
    {
        var thing = new Node(kind == Ctrl_Fruta.Anvil ? "Anvil" : "Fruit");
        // The rocking is given to the model's own node, so it does not turn the collider. Body and
        // collider sit on the root, where Ctrl_Fruta looks for them when it is caught.
        thing.Backdrop(model).With(new Motion { Rock = V(0, 25, 7), Period = 1.7f }).SpringsOpen();
        return thing.With(
            new Body { GravityScale = GravityScale, Frozen = Axes.Rotation, SweepsTriggers = true },
            new BoxCollider(new(1.3f)) { IsTrigger = true },
            new Ctrl_Fruta { iFruta = kind });
    }

    /// <summary>The shadow grows to fill the ring at the moment of landing.</summary>
    static Node Marker(Model ring, Rgb shade)
    {
        var marker = new Node("Shadow");
        var disc = marker.Backdrop(Disc);
        disc.Wearing(new(shade));
        marker.Backdrop(ring).With(new Motion { Spin = V(0, 50, 0) });
        // The marker pops up and shuts in the last tenth of a second, while the disc grows evenly
        // inside it, from 0.3 through 0.65 at half time.
        return marker.With(new Animator(new Clip("Coming", DropSeconds)
            .Scale(marker, (0, 0), (0.15f, 1.15f), (0.3f, 1), (DropSeconds - 0.1f, 1), (DropSeconds, 0))
            .Pose(time => disc.Scaled(Mix(0.3f, 1, time / DropSeconds)))));
    }

    static Node Splat(Rgb juice)
    {
        var splat = Stained(juice);
        splat.Attach(Effects.Splat(juice)).At(0, 0.3f).Scaled(1.4f);
        return splat;
    }

    static Node Thud()
    {
        var thud = Stained(0x9A6A48);
        thud.Attach(Effects.Dust()).At(0, 0.3f).Scaled(1.5f);
        thud.Attach(Effects.Debris(0x6A64B4)).At(0, 1).Scaled(1.4f);
        thud.Attach(Effects.Stars()).At(0, 2.5f);
        return thud;
    }

    static Node Stained(Rgb colour)
    {
        var explosion = new Node("Explosion");
        // The random height keeps overlapping stains out of one plane, where they would flicker,
        // and the random turn hides that they share a shape.
        var stain = explosion.Backdrop(Stain).At(0, Rng.Scenery.Range(0.02f, 0.05f)).Turned(0, Rng.Scenery.Range(0, 360));
        stain.Wearing(new(colour));
        // The clip scales the stain alone, so effects attached to the explosion keep their size as
        // it shrinks away.
        return explosion.With(new Animator(new Clip("Soak", 1.8f).Scale(stain, (0, 0.2f), (0.1f, 1), (1, 1), (1.8f, 0))));
    }
}
