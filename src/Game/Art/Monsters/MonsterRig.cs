namespace Frolicade;

/// <summary>
/// Brings a monster to life, and hands out the parts of it that games show and hide. Games drive it through its
/// <see cref="Animator"/>: the floats "walk" (0 to 1) and "dir" (-1 to 1, into a right turn), and a trigger for each act.
/// </summary>
public sealed partial class MonsterRig : Component
{
    const int StepTrailIndex = 13, StunIndex = 3;

    static readonly Model CrownModel = new(() => Toys.Crown().Scale(0.78f).At(0, -0.16f, 0));

    readonly Puppet puppet;
    readonly Particles dust;

    internal MonsterRig(Node root, Breed breed)
    {
        Breed = breed;
        puppet = new(breed);
        puppet.Strike(shown);
        Crown = Head.Prop(CrownModel, "Crown").Tagged("Crown").Hidden();

        Body = root.Child("Body");
        Body.Attach(puppet.Root);
        TrailFall = Body.Attach(MonsterEffects.FallStreaks()).Called("TrailFall").Hidden();
        StepTrail = AttachAt(Body, StepTrailIndex, MonsterEffects.Footfalls()).Called("stepTrail").Tagged("stepTrail");
        Despegue = Body.Attach(MonsterEffects.TakeOff()).Called("Despegue").Hidden();
        dust = StepTrail.Get<Particles>();

        Balloon = root.Attach(MonsterEffects.Balloon(breed.Colour)).Called("baloon3D").Hidden();
        Stun = AttachAt(root, StunIndex, MonsterEffects.DizzyStars()).Called("Stun").Hidden();
        Animator = BuildAnimator();
    }

    public Breed Breed { get; }
    public Animator Animator { get; }

    /// <summary>Child 0, which carries the games' colliders. Only a jump moves it.</summary>
    public Node Body { get; }

    /// <summary>The top of the head and the right hand, which move with the pose: hang carried things here.</summary>
    public Node Head => puppet.Head;

    /// <inheritdoc cref="Head"/>
    public Node Hand => puppet.Hand;

    public Node Crown { get; }

    /// <summary>Dust at its heels; the only one of these parts that starts out shown.</summary>
    public Node StepTrail { get; }

    /// <summary>The stars and smoke of being sent flying.</summary>
    public Node Despegue { get; }

    /// <summary>The streaks of a long fall.</summary>
    public Node TrailFall { get; }

    /// <summary>While it is shown, the monster hangs from it.</summary>
    public Node Balloon { get; }

    /// <summary>Stars that circle its head.</summary>
    public Node Stun { get; }

    /// <summary>Draws the monster larger than its colliders.</summary>
    public float Magnify
    {
        get;
        set
        {
            if (Node.Find<BlobShadow>() is { } shadow) shadow.Radius *= value / field;
            field = value;
            puppet.Root.Scaled(value);
            Balloon.Scaled(value);
            Stun.Scaled(value);
        }
    } = 1;

    /// <summary>Tipping back from a high camera shows more face and less scalp. Not for a monster that sits in something.</summary>
    public bool TipsToCamera { get; set; } = true;

    /// <summary>The face it keeps while it stands or runs, in place of its own.</summary>
    public Mood? Mood { get; set; }

    /// <summary>Keeps its arms up while it stands or runs, as under something carried on the head.</summary>
    public bool HoldsArmsUp { get; set; }

    // Some parts are known by their place among their siblings, so empty nodes fill the places before them.
    static Node AttachAt(Node parent, int index, Node child)
    {
        while (parent.Children.Count < index) parent.Child("Spare");
        return parent.Attach(child);
    }
}
