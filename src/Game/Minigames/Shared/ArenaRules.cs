namespace Frolicade;

/// <summary>The numbers in which the monsters of one arena game differ from those of another.</summary>
public sealed record ArenaRules
{
    public float movementSpeed { get; init; } = 8;

    /// <summary>Times the length of a step, the share of a turn that a person's monster makes in that step.</summary>
    public float rotationSpeed { get; init; } = 45;

    public float ComputerRotationSpeed { get; init; } = 8;

    /// <summary>The push of a bump, up and away; null in a game where monsters don't bump.</summary>
    public float? stunForce { get; init; }

    public float BumpVolume { get; init; } = 1;

    /// <summary>False stops a stunned monster dead, so that a bump is a hop on the spot.</summary>
    public bool SlidesWhenStunned { get; init; } = true;

    /// <summary>The trigger box is at the feet; otherwise around the body.</summary>
    public bool FeelsWithFeet { get; init; }

    /// <summary>The tag of what counts as ground; null in a game whose monsters always count as standing.</summary>
    public string? FloorTag { get; init; }

    /// <summary>The ground test's ray: how far above the feet it starts, and how long it is.</summary>
    public (float Raise, float Length) FloorRay { get; init; } = (0.2f, 1.8f);

    public float Mass { get; init; } = 1;

    /// <summary>How much larger than its colliders a monster is drawn, so that it reads from the sofa.</summary>
    public float Magnify { get; init; } = 1.15f;
}
