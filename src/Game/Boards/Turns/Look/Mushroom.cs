/*
 * Builds a hidden node whose one 2.2-second clip squashes the mushroom's body and, at the spring,
 * both throws up stars and calls StopLink on the component that holds the cap's top.
 */
namespace BoardGame;

/// <summary>The look of the mushroom: it swells out of the tile, crouches, springs, wobbles and shrinks away.</summary>
public static class Mushroom
{
    /// <summary>
    /// Height both closes the cap's outline on its axis and places the Top node, so the two stay
    /// together; keep it above 2.08, the outline's previous point.
    /// </summary>
    const float Height = 2.2f, SpringsAt = 0.85f;

    static readonly Model Model = new(Shape);

    public static BR_MushroomTileAnim Build(Node stage)
    {
        var node = stage.Child("Mushroom").Hidden();
        var body = node.Prop(Model).At(0, -0.3f);
        // Top hangs from the body, so the squash carries it: at SpringsAt the stretch of 1.7 lifts
        // it to 2.2 * 1.7 - 0.3 = 3.44 above the node.
        var mushroom = node.Add(new BR_MushroomTileAnim(body.Child("Top").At(0, Height)));
        node.Add(new Animator(new Clip("Spring", 2.2f)
            .Squash(body, (0, V(0.3f, 0.14f, 0.3f)), (0.25f, V(1, 1.05f, 1)), (0.7f, V(1.3f, 0.5f, 1.3f)),
                (SpringsAt, V(0.8f, 1.7f, 0.8f)), (1, V(1.15f, 0.8f, 1.15f)), (1.15f, V(0.95f, 1.15f, 0.95f)),
                (1.3f, Vector3.One), (1.9f, Vector3.One), (2.2f, new(0.01f)))
            .Event(0, () => Effects.Dust().PlayAt(node.Position, 1.4f))
            .Event(SpringsAt, () => Effects.Stars().PlayAt(node.Position + V(0, 3, 0), 1.5f))
            .Event(SpringsAt, mushroom.StopLink)));
        return mushroom;
    }

    static Mesh Shape() => new Mesh()
        .Lathe((0xE0B88A, 0xFFFBEE), 16, V(0, 0), V(0.8f, 0), V(0.85f, 0.3f), V(0.6f, 1.2f)).Ink()
        .Lathe(Paint.Soft(0xFF4F8E), 28, V(0, 1.05f), V(1.6f, 0.95f), V(1.85f, 1.2f), V(1.6f, 1.7f), V(0.9f, 2.08f), V(0, Height))
        .Gloss().Ink()
        .Ball(V(0.34f, 0.1f, 0.3f), White, 10).Turn(48).At(0, 1.68f, 1.58f).Ring(7).Glow(0.5f)
        .Ball(V(0.26f, 0.08f, 0.26f), White, 10).Turn(17).At(0, 2.08f, 0.8f).Turn(0, 25).Ring(4).Glow(0.5f);
}
