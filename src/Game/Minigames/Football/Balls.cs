namespace Football;

/// <summary>The balls: light and lively, since a kick is a small force.</summary>
public static class Balls
{
    public const float Radius = 1;

    /// <summary>The drop is a little off the spot, or two attackers would meet the ball in perfect balance.</summary>
    const float Scatter = 0.5f;

    public static readonly Model Classic = new(() => Stitched(White, Ink));

    static readonly Model[] Looks = [Classic, new(() => Stitched(Gold, Purple)), new(() => Stitched(0xFFD9E8, 0xE0307A))];

    public static IReadOnlyList<Func<Node>> Templates { get; } = [.. Looks.Select(Func<Node> (look) => () => Create(look))];

    static Node Create(Model look)
    {
        var ball = new Node("Ball").Tagged(FB_Ball.BallTag).At(Rng.Rules.InBox(V(Scatter, 0, Scatter)) + V(0, Radius + 1, 0));
        ball.Prop(look).SpringsOpen();
        ball.Attach(Effects.Sparkles());

        // In a scrum the monsters hide the ball, so a pointer over everything shows where it is.
        ball.Box("Pointer").With(new Pin(ball)).Icon(Outlines.Triangle, 34, Gold).At(0, 62).Turned(0, 0, 180).SpringsOpen();

        var puff = ball.Attach(Effects.OneShot("Kick", Emitters.Glints(4), Emitters.Cloud(4, speed: 6, size: 0.45f, White)).Kept());
        var body = ball.Add(new Body { Mass = 0.08f, Drag = 0.6f, Bounciness = 0.6f, MaxSpeed = 25, MaxAngularSpeed = 50 });
        ball.With(new SphereCollider(Radius), new BlobShadow(Radius) { GroundHeight = 0 });
        ball.Add(new FB_Ball(body, FootballSounds.Kicks)).Kicked.Add(puff.Show);
        return ball;
    }

    /// <summary>Twelve pentagons: one at each pole, and two rings of five between.</summary>
    static Mesh Stitched(Rgb leather, Rgb patches)
    {
        const float Latitude = 26.57f;
        var pentagon = new Mesh().Patch(Many(5, i => OnCircle(0.25f + i / 5f) * 0.38f), patches).At(0, 0, 1).Warp(p => Unit(p) * 1.02f);
        return new Mesh().Ball(1, leather, 40).Ink(1.2f)
            .Add(pentagon).Turn(-Latitude).Ring(5).Repeat(2, _ => Rotation(180, 0, 0))
            .Add(pentagon).Turn(-90).Repeat(2, _ => Rotation(180, 0, 0))
            .All().Scale(Radius).Gloss(0.6f).Glow(0.45f);
    }
}
