namespace Frolicade.Engine;

/// <summary>
/// Throws out copies of a small model, which pop in, fly on in the world and shrink away. It plays from the start
/// whenever it is enabled. A particle's flight is a formula of its age, so what is not drawn costs next to nothing.
/// </summary>
public sealed class Particles(Model model) : Component
{
    static readonly Curve PopAndShrink = new((0, 0.2f), (0.12f, 1), (0.6f, 0.85f), (1, 0));

    readonly List<Particle> alive = [];
    float clock, owed;
    bool isEmitting, isPaused, owesBurst;

    public Model Model { get; } = model;

    /// <summary>How many come at once when it starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>How many come each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; set; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Starts as if it had been playing for a while: for snow, embers and other weather.</summary>
    public bool IsUnderWay { get; init; }

    /// <summary>Half the size of the box around the node in which they are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>In the node's space.</summary>
    public Vector3 Heading { get; init; } = Vector3.UnitY;

    /// <summary>Degrees off the heading; 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    public (float Min, float Max) Speed { get; init; } = (2, 4);
    public (float Min, float Max) Life { get; init; } = (0.5f, 0.8f);
    public (float Min, float Max) Size { get; init; } = (0.8f, 1.2f);
    public Curve SizeOverLife { get; init; } = PopAndShrink;

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    public float Drag { get; init; }

    /// <summary>The fastest tumble, in degrees per second.</summary>
    public float Spin { get; init; }

    /// <summary>Keeps the model's -z side turned to the camera; spin is then about the line of sight.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>Each particle is dyed with one of these.</summary>
    public Rgb[] Colours { get; set; } = [Palette.White];

    public bool IsPlaying => !isPaused && (isEmitting || alive.Count > 0);

    /// <summary>Goes on after a pause; otherwise starts afresh, beside the particles still in flight.</summary>
    public void Play()
    {
        if (!isPaused) Restart();
        isPaused = false;
    }

    public void Pause() => isPaused = true;

    public void Emit(int count)
    {
        for (int i = 0; i < count; i++) alive.Add(Born());
    }

    protected override void OnEnable()
    {
        alive.Clear();
        isPaused = false;
        Restart();
    }

    protected internal override void OnLateFrame()
    {
        if (isPaused) return;
        Age(Time.Delta);
        if (isEmitting) EmitDue();
    }

    internal void AddTo(List<ParticleInstance> instances, Quaternion cameraRotation)
    {
        foreach (var particle in alive)
        {
            float age = particle.Age, flight = Drag > 0 ? Damp(Drag, age) / Drag : age;
            float fall = Drag > 0 ? (age - flight) / Drag : age * age / 2, angle = particle.Angle + particle.Spin * age;
            instances.Add(new(
                particle.Origin + particle.Velocity * flight - V(0, Gravity * fall, 0),
                particle.Size * SizeOverLife.Evaluate(age / particle.Life),
                FacesCamera ? cameraRotation * Euler(0, 0, angle) : Quaternion.CreateFromAxisAngle(particle.Axis, angle * Degree),
                particle.Colour));
        }
    }

    // The burst waits for the late hook, by when whoever made or showed the node has also put it in its place.
    void Restart() => (clock, owed, isEmitting, owesBurst) = (0, 0, true, true);

    void EmitDue()
    {
        if (owesBurst) Emit(Burst);
        for (int i = 0; owesBurst && IsUnderWay && i < Rate * Life.Min; i++) alive.Add(Born() with { Age = i / Rate });
        owesBurst = false;

        for (owed += Rate * Time.Delta; owed >= 1; owed--) alive.Add(Born());
        clock += Time.Delta;
        isEmitting = clock < Duration && (Rate > 0 || Burst == 0);
    }

    void Age(float seconds)
    {
        int kept = 0;
        for (int i = 0; i < alive.Count; i++)
        {
            var particle = alive[i] with { Age = alive[i].Age + seconds };
            if (particle.Age < particle.Life) alive[kept++] = particle;
        }
        alive.RemoveRange(kept, alive.Count - kept);
    }

    Particle Born()
    {
        var rng = Rng.Scenery;
        float along = rng.Range(Cos(Spread * Degree), 1), scale = Node.Scale.Y;
        var heading = new Vector3(OnCircle(rng.Value()) * Sqrt(Max(0, 1 - along * along)), along);
        return new(
            Origin: Vector3.Transform(rng.InBox(Area), Node.DrawnMatrix),
            Velocity: Vector3.Transform(heading, Node.Rotation * LookRotation(Heading)) * rng.Range(Speed.Min, Speed.Max) * scale,
            Axis: Unit(rng.InBox(Vector3.One)), Angle: Spin > 0 ? rng.Range(0, 360) : 0, Spin: rng.Range(-Spin, Spin),
            Size: rng.Range(Size.Min, Size.Max) * scale, Life: rng.Range(Life.Min, Life.Max), Colour: rng.Pick(Colours), Age: 0);
    }

    readonly record struct Particle(
        Vector3 Origin, Vector3 Velocity, Vector3 Axis, float Angle, float Spin, float Size, float Life, Rgb Colour, float Age);
}

public readonly record struct ParticleInstance(Vector3 Position, float Size, Quaternion Rotation, Rgb Colour);
