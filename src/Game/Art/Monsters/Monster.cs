namespace Frolicade;

/// <summary>Templates of the monsters. Each faces +z with its feet at the origin, and is about 2.3 tall without its headgear.</summary>
public static class Monster
{
    const float ShadowRadius = 1;

    /// <summary>The monster that boards and minigames play with. They add the colliders.</summary>
    public static Node Create(MonsterColor colour) =>
        Figure(colour).Tagged(Tags.Player).With(new Body { Frozen = Axes.Rotation });

    /// <summary>The same living monster without physics, for menus and results.</summary>
    public static Node Figure(MonsterColor colour)
    {
        var root = new Node($"{colour} monster");
        var rig = new MonsterRig(root, Breed.Of(colour));
        return root.With(new BlobShadow(ShadowRadius), rig.Animator, rig);
    }

    /// <summary>A monster frozen in a pose, for photographs.</summary>
    public static Node Statue(MonsterColor colour, Pose pose) => Posed(colour, pose).Root;

    /// <summary>A child that is a statue.</summary>
    public static Node Statue(this Node parent, MonsterColor colour, Pose pose) => parent.Attach(Statue(colour, pose));

    /// <summary>A statue without arms and feet.</summary>
    internal static Node Bust(MonsterColor colour, Mood mood)
    {
        var puppet = Posed(colour, new(mood, Arms: default));
        puppet.HideLimbs();
        return puppet.Root;
    }

    static Puppet Posed(MonsterColor colour, Pose pose)
    {
        var puppet = new Puppet(Breed.Of(colour));
        puppet.Strike(pose);
        return puppet;
    }
}
