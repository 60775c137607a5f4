/*
 * Makes falls, pools and streams out of four colours, so another liquid needs just another
 * instance. Fall gives the still mesh of a waterfall, and Churn adds its moving particles to the
 * stage; both must get the same brink and height, or streaks and spray miss the water. Pool and
 * Stream stand alone.
 */
namespace BoardGame;

/// <summary>Falls, pools and streams of water, or of anything else that flows.</summary>
public sealed record Waterways(Rgb Foam, Rgb Shallow, Rgb Deep, Rgb Bank)
{
    public static readonly Waterways Water = new(0xF0FDFF, 0x8CE8FF, 0x2FB4F2, 0xF6DC9C);

    /// <summary>Pours over a brink towards -z.</summary>
    public Mesh Fall(Vector3 brink, float height)
    {
        const int strands = 6;
        var fall = new Mesh();
        for (int i = 0; i < strands; i++)
        {
            // Centres the six strands on the brink, from -1.1 to 1.1, the same 1.1 that Churn uses
            // for the width of its streaks.
            var side = V((i - (strands - 1) / 2f) * 0.44f, 0, 0);
            Vector3[] course =
                [V(0, -0.14f, 1.4f), V(0, -0.05f, -0.2f), V(0, -1, -1), V(0, -height / 2 - 0.5f, -1.5f), V(0, -height, -1.7f)];
            fall.Tube(_ => 0.3f, Paint.Fade(Foam, i % 2 == 0 ? Deep.To(Shallow, 0.4f) : Shallow, Deep), course, 8)
                .At(brink + side).Glow(0.6f)
                .Sway(p => 0.06f * (1 - p.Y))
                .Ball(0.5f + 0.12f * Sin(i * 2.4f), Foam, 10)
                .At(brink + side * 1.3f + V(0, 0.2f - height, -1.9f - i % 2 * 0.25f)).Glow(0.8f)
                .Sway(_ => 0.15f);
        }
        return fall;
    }

    /// <summary>
    /// Both profiles have radius 1 and are scaled to size. The bank reaches 0.5 further out and
    /// stays at 0.07 or lower, under the water's 0.08, so it shows only as a rim.
    /// </summary>
    public Mesh Pool(Vector3 centre, float radiusX, float radiusZ) => new Mesh()
        .Lathe(Paint.Fade(Shallow, Deep), 28, V(1, 0.08f), V(0.6f, 0.14f), V(0, 0.16f)).Glow(0.55f).Scale(radiusX, 1, radiusZ).At(centre)
        .Lathe(Bank, 28, V(1, 0), V(0.95f, 0.07f), V(0, 0.07f)).Scale(radiusX + 0.5f, 1, radiusZ + 0.5f).At(centre);

    public Mesh Stream(float width, params Vector3[] course) =>
        Decals.Trail(course, width, Paint.Fade(Foam, Shallow, Deep)).All().Glow(0.55f);

    /// <summary>Makes a fall move: streaks run down it, and spray rises where it lands.</summary>
    public void Churn(Node stage, Vector3 brink, float height)
    {
        // Streaks start 1 below the brink and live just long enough to fall the rest: a height of
        // 7 gives 6 / 6 = 1 second. The height must therefore be more than 1.
        const float speed = 6;
        stage.Child("Streaks").At(brink + V(0, -1, -1.55f)).Add(new Particles(Streak)
        {
            Rate = 14, IsUnderWay = true, Area = V(1.1f, 0, 0), Heading = V(0, -height, -0.7f), Spread = 0, Speed = (speed, speed),
            Life = ((height - 1) / speed, (height - 1) / speed), Colours = [Foam],
        });
        stage.Child("Spray").At(brink + V(0, 0.3f - height, -2.2f)).Add(new Particles(Specks.Drop)
        {
            Rate = 14, Area = V(1.4f, 0, 0.3f), Spread = 50, Speed = (2, 4), Gravity = 7, Size = (0.14f, 0.3f), Colours = [Foam],
        });
    }

    static readonly Model Streak = Specks.Streak(V(0.07f, 0.6f, 0.07f));
}
