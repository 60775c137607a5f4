namespace Football;

/// <summary>The turf with its markings, the padded boards around it and the two goals.</summary>
public static class Pitch
{
    public const float GoalWidth = 10, GoalDepth = 2.8f;

    /// <summary>
    /// An unseen lid keeps the ball within the monsters' reach, yet high enough for a ball squeezed between monsters or
    /// against the boards to pop out over their shoulders. It is too low for a ball to ride on a head.
    /// </summary>
    public const float LidHeight = 4;

    const float GoalHeight = 3.6f, LineWidth = 0.26f;

    public static readonly RoundedField Field = new(HalfWidth: 15, HalfLength: 16, Corner: 7);

    static readonly Rgb Chalk = 0xF4FFE8;
    static readonly Model Ground = new(BuildGround), Boards = new(BuildBoards);

    static readonly Model Marker = new(() => new Mesh()
        .Drum(1.25f, 0.35f, 0.15f, Paint.Soft(White), 32).Ink()
        .Add(Toys.Flag(White, 3.2f)).Scale(1.25f).Ink(0.7f));

    public static void Lay(Node stage)
    {
        stage.Backdrop(Ground);
        stage.Scenery(Boards);
    }

    /// <summary>A hidden flag in a seat's corner, white until it is dyed.</summary>
    public static Visual CornerMarker(Node stage, JoystickPos seat) => stage.Prop(Marker, "Corner marker")
        .At(Field.Edge(1 / 8f, 2.5f) * V(seat.Corner.X, 1, seat.Corner.Y)).Turned(0, seat.IsRight ? 0 : 180).Hidden().Get<Visual>();

    static Mesh BuildGround()
    {
        const int Stripes = 12, Squares = 10;
        var (ground, square) = (new Mesh(), V(Field.HalfWidth / Squares, Field.HalfLength / Stripes));
        for (int i = 0; i < Stripes * Squares; i++)
        {
            var (row, column) = Math.DivRem(i, Squares);
            var at = V((2 * column + 1 - Squares) * square.X, -0.04f, (2 * row + 1 - Stripes) * square.Y);
            float lightness = 0.15f + row % 2 * 0.42f + column % 2 * 0.12f + 0.3f * (1 - at.Length() / Field.HalfLength);
            ground.Add(Flat(Rectangle(square), Rgb.Ramp(lightness, 0x3FB548, 0x66CC46, 0x96E055))).At(at);
        }
        ground.Add(Field.Band(0xF5B868, 96, V(6, -0.02f), V(0.3f, -0.02f))).Add(Stroke(Field.Grown(-0.7f)));
        foreach (float lane in (float[])[2.1f, 3.3f]) ground.Add(Stroke(Field.Grown(lane), Cream));
        ground.Add(Line(V(0.7f - Field.HalfWidth, 0), V(Field.HalfWidth - 0.7f, 0))).Add(Stroke(new(4, 4, 4)))
            .Add(Flat(Outlines.Oval(0.45f, 0.45f), Chalk));
        foreach (var team in Team.Both) ground.Add(End(team));
        return ground;
    }

    /// <summary>The box before a goal is painted in the colour of the team that defends it, around its emblem.</summary>
    static Mesh End(Team team)
    {
        var box = V(GoalWidth / 2 + 2, 2.4f);
        var mouth = V(GoalWidth / 2 + 0.3f, (GoalDepth + 1) / 2);
        float line = Field.HalfLength - 0.7f;
        return Flat(Rectangle(box), team.Colour.Tint(0.42f)).At(0, -0.025f, 0)
            .Add(Line(box * V(-1, 1), box)).Repeat(2, _ => Rotation(0, 180, 0))
            .Add(Line(box * V(1, -1), box)).Mirror()
            .Extrude(team.Emblem, 0.02f, 0, Chalk).Scale(1.5f, 1.5f, 1).Turn(90).At(0, -0.01f, 0)
            .All().At(0, 0, (line - box.Y) * team.End)
            .Add(Flat(Rectangle(mouth), team.Colour.Shade(0.2f))).At(0, 0.01f, (line + mouth.Y) * team.End);
    }

    static Mesh BuildBoards()
    {
        const int PadsPerQuarter = 7;
        const float Padding = 0.62f;
        var boards = new Mesh();
        float reach = 0.25f - (GoalWidth / 2 + 0.5f) / Field.Perimeter;
        foreach (var team in Team.Both)
        {
            for (int pad = 0; pad < PadsPerQuarter; pad++)
            {
                var path = Many(3, i => Field.Edge(reach * (pad + 0.1f + 0.4f * i) / PadsPerQuarter, Padding, 0.5f) * V(1, 1, team.End));
                boards.Tube(_ => Padding, Paint.Soft(pad % 2 == 0 ? team.Colour : Cream), path, 16, 4).Gloss(0.6f).Glow(0.2f).Mirror();
            }
            boards.Add(Goal(team.Colour), V(0, 0, Field.HalfLength * team.End), yaw: team.IsTop ? 0 : 180);
        }
        return boards;
    }

    /// <summary>Open towards -z. The net is wide-meshed, so that the near goal hides nobody.</summary>
    static Mesh Goal(Rgb colour)
    {
        const int Across = 10, Down = 5;
        const float Post = 0.3f, Cord = 0.05f;
        float x = GoalWidth / 2 + Post;
        Vector3[] drape =
            [V(0, GoalHeight, Post), V(0, GoalHeight - 0.3f, GoalDepth * 0.6f), V(0, 1.8f, GoalDepth), V(0, 0, GoalDepth + 0.3f)];
        var goal = new Mesh()
            .Capsule(V(x, 0, Post), V(x, GoalHeight, Post), Post, Paint.Soft(colour), 16).Mirror()
            .Capsule(V(-x, GoalHeight, Post), V(x, GoalHeight, Post), Post, Paint.Soft(colour), 16)
            .Tube(_ => 0.15f, Cream, drape, 8).At(x, 0, 0).Mirror()
            .Ball(0.48f, Toys.Brass, 18).At(x, GoalHeight, Post).Mirror()
            .All().Gloss().Glow(0.3f).Ink();
        for (int i = 1; i < Across; i++) goal.Tube(_ => Cord, White, drape, 4).At(Mix(-x, x, (float)i / Across), 0, 0).Glow(0.8f);
        for (int i = 1; i <= Down; i++)
        {
            var knot = Spline(drape, (float)i / Down) with { X = x };
            goal.Capsule(knot with { X = -x }, knot, Cord, White, 4).Glow(0.8f)
                .Capsule(knot, knot with { Z = Post }, Cord, White, 4).Glow(0.8f).Mirror();
        }
        return goal;
    }

    static Vector2[] Rectangle(Vector2 half) => [half * V(1, -1), half, half * V(-1, 1), -half];

    static Mesh Flat(Vector2[] outline, Rgb colour) => new Mesh().Patch(outline, colour, 1).Turn(-90);

    /// <summary>A chalk line along the x or the z axis.</summary>
    static Mesh Line(Vector2 from, Vector2 to) =>
        Flat(Rectangle((Vector2.Abs(to - from) + new Vector2(LineWidth)) / 2), Chalk).At((from.X + to.X) / 2, 0, (from.Y + to.Y) / 2);

    static Mesh Stroke(RoundedField shape, Rgb? colour = null) =>
        shape.Band(colour ?? Chalk, 96, V(LineWidth / 2, 0), V(-LineWidth / 2, 0));
}
