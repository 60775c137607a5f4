/*
 * Builds two jail controllers on the same cage model. OnTheSpot drops the cage over the pawn in
 * one clip. Airlift needs two: Seize lowers the cage and carries it off, and Deliver, started by
 * "transition", sets it down at the cell and returns control. NewJail makes the hidden node and
 * its anchor, and Slam adds the same landing effects to all three clips at the moment that the
 * cage touches down.
 */
namespace BoardGame;

/// <summary>The two cages: one falls out of the sky, and the dragon brings the other and flies its catch to the dungeon.</summary>
static class Jails
{
    const float Radius = 1.95f, Height = 5.4f, Sky = 17;

    static readonly Paint Iron = (0x5B4BA8, 0xA79AE8);
    static readonly Vector3 Grip = V(0, Height + 1.9f, 0);

    // No bar stands dead ahead, where it would hide the prisoner's face.
    static readonly Model Cage = new(() => new Mesh()
        .Tube(_ => 0.09f, Iron, [V(0, 0, Radius), V(0, 2, Radius), V(0, 3.7f, Radius), V(0, 4.9f, 1.3f), V(0, Height, 0.1f)], 6)
        .Turn(0, 18).Ring(10)
        .Torus(Radius, 0.2f, Toys.Brass).At(0, 0.05f, 0)
        .Torus(Radius, 0.14f, Toys.Brass).At(0, 3.8f, 0)
        .Torus(0.42f, 0.13f, Toys.Brass, 14).Turn(90).At(0, Height + 0.4f, 0)
        .Box(V(0.8f, 0.7f, 0.3f), 0.14f, Toys.Brass).At(0, 0.3f, -Radius - 0.15f)
        .Ball(V(0.1f, 0.17f, 0.05f), Ink, 8).At(0, 0.3f, -Radius - 0.3f)
        .All().Gloss().Glow(0.25f).Ink(0.7f));

    public static CS_JailController OnTheSpot(Node stage)
    {
        const float landsAt = 0.9f;
        var jail = NewJail(stage, "Falling cage");
        var cage = jail.Node.Prop(Cage);
        // Falls slowly at first, from 17 to 4 in half a second and to the ground in the next
        // tenth, then bounces once by 0.6.
        var fall = new Clip("Fall", 1.5f)
            .Track(y => cage.At(0, y), (0.3f, Sky), (landsAt - 0.1f, 4), (landsAt, 0), (1.05f, 0.6f), (1.2f, 0))
            .Event(0, jail.ChangeToFaceCamera).Event(0.1f, () => Sfx.Fall.Play());
        jail.Node.Add(new Animator(Slam(fall, jail, landsAt).AtEnd(jail.ReturnControll)));
        return jail;
    }

    public static CS_JailController Airlift(Node stage, CS_Tile cell)
    {
        const float caughtAt = 1.4f, setDownAt = 1.4f;
        var jail = NewJail(stage, "Dragon's cage");
        var cage = jail.Node.Prop(Cage);
        // The dragon is a child of the cage, so moving the cage moves both.
        var dragon = cage.Attach(Dragon.Create());

        // Up to caughtAt the anchor stays put while the cage comes down round it; after that it
        // copies the cage. The cage is at the origin at that moment, so the pawn doesn't jump. The
        // dragon is put back to Grip here because Deliver sends it away.
        var seize = new Clip("Seize", 3.5f)
            .Move(cage, (0, V(16, Sky, 2)), (1, V(0, 4.6f, 0)), (caughtAt, default), (2, default), (3.5f, V(-9, 5, -3)))
            .Pose(time => (jail.anchorZone.LocalPosition, dragon.LocalPosition) = (time > caughtAt ? cage.LocalPosition : default, Grip))
            .Event(0, jail.ChangeToCellCamera2).Event(0.2f, () => CastleSounds.Roar.Play()).Event(2.9f, jail.ShowFade);
        // The whole jail moves to the cell, and the cage comes in relative to that. The pose
        // copies the cage after its move, so the pawn rides along. The dragon lets go at 1.7,
        // after the landing at 1.4.
        var deliver = new Clip("Deliver", 2.8f)
            .Move(cage, (0, V(9, 5, -3)), (1.1f, V(0, 2, 0)), (setDownAt, default))
            .Move(dragon, (1.7f, Grip), (2.8f, V(-20, Sky + 6, -6)))
            .Pose(_ => (jail.Node.Position, jail.anchorZone.LocalPosition) = (cell.Node.Position, cage.LocalPosition))
            .Event(0, jail.ChangeToCellCamera3).Event(0, jail.Cut).Event(1.7f, () => Sfx.Whoosh.Play()).AtEnd(jail.ReturnControll);
        jail.Node.Add(new Animator(Slam(seize, jail, caughtAt)).On("transition", Slam(deliver, jail, setDownAt)));
        return jail;
    }

    static CS_JailController NewJail(Node stage, string name)
    {
        var node = stage.Child(name).Hidden();
        return node.Add(new CS_JailController(node.Child("Anchor").Turned(0, Choreography.Front)));
    }

    /// <summary>
    /// The effects look up the jail's position when they fire, not when the clip is built, so in
    /// Deliver they appear at the cell.
    /// </summary>
    static Clip Slam(Clip clip, CS_JailController jail, float time) => clip
        .Event(time, jail.JailBonk).Event(time, () => jail.PlayerAct("hit")).Event(time + 0.45f, () => jail.PlayerAct("sad"))
        .Event(time, () => Effects.Dust().PlayAt(jail.Node.Position, 1.8f))
        .Event(time, () => Effects.Stars().PlayAt(jail.Node.Position + V(0, 3, -1), 1.4f));
}
