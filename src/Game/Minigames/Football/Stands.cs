/*
 * Builds the bowl, the flags and the fans as models, which Raise sets on the stage. The Build
 * methods make the fixed meshes, while Crowd makes the fans through a memo keyed by team and
 * share. Places are reckoned outwards from the edge of Pitch.Field, so the stands follow the shape
 * of the pitch. Colours and fans are divided between the teams by Team.At, which goes by the half
 * a point lies in.
 */
namespace Football;

/// <summary>The bowl around the pitch: tiers of fans under a striped awning.</summary>
static class Stands
{
    const int Tiers = 4, Shares = 3, Blocks = 12, Sides = 96;
    const float Front = 4.6f, Tread = 2.3f, Riser = 0.95f, FrontHeight = 1.2f, SeatWidth = 2.4f, AisleWidth = 3;
    /// <summary>
    /// The back wall stands 4.6 + 4 * 2.3 = 13.8 beyond the edge and the eaves 1.2 + 4 * 0.95 + 1.6
    /// = 6.6 up, so both follow a change in the number of tiers.
    /// </summary>
    const float Back = Front + Tiers * Tread, Eaves = FrontHeight + Tiers * Riser + 1.6f;

    /// <summary>Nobody is seated nearer to the camera than this, where no window shows them.</summary>
    const float NearestSeen = -25.5f;

    static readonly Model Bowl = new(BuildBowl), Flags = new(BuildFlags);
    static readonly Memo<(Team Team, int Share), Model> Crowds = new(crowd => new(() => Crowd(crowd.Team, crowd.Share)));

    static RoundedField Field => Pitch.Field;

    public static void Raise(Node stage)
    {
        stage.Backdrop(Bowl);
        stage.Scenery(Flags);
        foreach (var team in Team.Both)
        {
            // The shares are passed on as 0, 1/3 and 2/3, which lets neighbours in the same
            // colours move differently.
            for (int share = 0; share < Shares; share++)
                stage.Backdrop(Crowds[(team, share)], "Fans").With(new Fans(team, (float)share / Shares));
        }
    }

    static float HeightOf(int tier) => FrontHeight + tier * Riser;

    static Mesh BuildBowl()
    {
        var bowl = new Mesh();
        for (int tier = 0; tier < Tiers; tier++)
        {
            var (front, height) = (Front + tier * Tread, HeightOf(tier));
            bowl.Add(Field.Band(White, Sides, V(front + Tread, height), V(front + 0.35f, height)))
                .Chiselled(1, p => Team.At(p).Colour.Shade(0.5f))
                .Add(Field.Band(White, Sides, V(front + 0.35f, height), V(front, height - 0.1f), V(front, height - FrontHeight)))
                .Chiselled(0, p => Team.At(p).Colour.Tint(0.6f)).Glow(0.4f);
        }
        for (int block = 0; block < Blocks; block++) bowl.Add(Aisle((float)block / Blocks));
        return bowl.Add(Field.Band(0x4A3A80, Sides, V(Back, Eaves), V(Back, 0))).Add(Awning());
    }

    static Mesh Aisle(float turns)
    {
        var outward = Field.Edge(turns, 1) - Field.Edge(turns);
        // Two steps make up a tier: each rises 0.475 and goes back 1.15, and a box 1.25 deep
        // overlaps the next by 0.1, leaving no gap.
        return new Mesh().Box(V(1.6f, 1, Tread / 2 + 0.1f), 0.1f, (0xE8A040, 0xFFE9AE))
            .At(0, FrontHeight - 0.35f, Front + Tread / 4).Glow(0.3f)
            .Repeat(Tiers * 2, step => Place(V(0, Riser, Tread) * step / 2))
            .Transform(Place(Field.Edge(turns), yaw: YawOf(outward)));
    }

    static Mesh Awning()
    {
        const int Stripes = 72;
        var (awning, rim) = (new Mesh(), Field.Grown(Back));
        for (float stripe = 0; stripe < Stripes; stripe++)
        {
            Vector3 eaves = rim.Edge((stripe + 0.5f) / Stripes, 1.2f, Eaves), ridge = rim.Edge((stripe + 0.5f) / Stripes, 19, Eaves + 3);
            var colour = stripe % 2 == 0 ? Cream : Team.At(eaves).Colour;
            // The tube is built from the origin and moved last, so flattening it leaves the eaves
            // at their height. The flattening also halves the rise of 3 to the ridge.
            awning.Tube(t => Mix(1.7f, 2.9f, t), Paint.Soft(colour), [default, ridge - eaves], 16, 1)
                .Scale(1, 0.5f, 1).At(eaves).Glow(0.3f);
        }
        return awning;
    }

    static Mesh BuildFlags()
    {
        var flags = new Mesh();
        for (int block = 0; block < Blocks * 2; block++)
        {
            // The half step puts flags at odd 48ths of the way round, clear of the aisles, which
            // stand at twelfths.
            var foot = Field.Edge((block + 0.5f) / (Blocks * 2), Front - 0.4f);
            // Behind the goals there are no flags; those left stand along the two sides.
            if (Abs(foot.X) < Field.HalfWidth) continue;
            flags.Add(Toys.Flag(block % 2 == 0 ? Gold : Team.At(foot).Colour, 4.2f), foot, foot.X < 0 ? 0 : 180);
        }
        return flags;
    }

    static Mesh Crowd(Team team, int share)
    {
        Rgb[] skins = [team.Colour.Tint(0.1f), team.Colour.Tint(0.4f), team.IsTop ? Teal : Orange, team.IsTop ? Purple : Pink];
        var figures = Many(skins.Length * 2, i => Fans.Figure(skins[i / 2], cheers: i % 2 == 0));
        var (crowd, rng) = (new Mesh(), new Rng(share));
        // The index counts the seats of the whole bowl before any are filtered out, so the three
        // shares never claim the same seat. Fans turn with their distance from the middle: at x =
        // 10 by 20 degrees, and from x = 21 by the limit of 42, give or take 12.
        foreach (var seat in Seats().Where((seat, i) => i % Shares == share && Team.At(seat) == team && seat.Z > NearestSeen))
            crowd.Add(rng.Pick(figures), seat, yaw: Math.Clamp(seat.X * 2, -42, 42) + rng.Range(-12, 12), scale: rng.Range(0.82f, 1));
        return crowd;
    }

    /// <summary>Each row of a block is filled evenly from aisle to aisle.</summary>
    static IEnumerable<Vector3> Seats()
    {
        for (int tier = 0; tier < Tiers; tier++)
        {
            float grow = Front + (tier + 0.5f) * Tread, height = HeightOf(tier);
            for (int block = 0; block < Blocks; block++)
            {
                var row = Many(9, i => Field.Edge((block + i / 8f) / Blocks, grow, height));
                var path = new SplinePath(row);
                // Half an aisle is kept free at both ends. A row 15 long has 12 to fill, which
                // makes 12 / 2.4 + 1 = 6 seats, from 1.5 to 13.5. A row must hold at least two,
                // because the spacing divides by seats - 1.
                int seats = (int)Round((path.Length - AisleWidth) / SeatWidth) + 1;
                for (float seat = 0; seat < seats; seat++)
                    yield return path.PointAt(Mix(AisleWidth / 2, path.Length - AisleWidth / 2, seat / (seats - 1)));
            }
        }
    }
}
