/*
 * Builds a minigame in which monsters stand on a grid of square slabs that crack, crumble and
 * break into pieces. Card hands over Build for the playable stage and Poster for a still picture,
 * and both start from the scenery of Sweetland and TeaSet. Build lays the slabs and then adds the
 * manager, which receives the spawn points, materials and sounds. When a slab's controller reports
 * that it has crumbled, a callback set here spawns the pieces in its place.
 */
namespace Platforms;

/// <summary>Biscuit slabs high above the clouds, with the rest of a giant's tea floating around them.</summary>
static class PlatformsScene
{
    /// <summary>
    /// Nine is odd, so a column runs through the middle, while six rows put the middle between two
    /// slabs. The spawns in Build, at 2 and 1.5 pitches, rely on this to fall on the centres of
    /// slabs.
    /// </summary>
    const int Columns = 9, Rows = 6;
    const float Pitch = Biscuits.Width + 0.2f;

    /// <summary>High enough that the monsters' feet crack nothing while the ready screen waits.</summary>
    const float SpawnHeight = 0.8f;

    public static readonly MinigameCard Card = new(
        Minigame.PlatfomsGame, "PlatformsGameScene", Build, Control.Stick, Orange, Posters.Of(View.Looking(V(0, 1.2f, 0), 25, 26), Poster));

    static Node Build()
    {
        var stage = new Node();
        stage.Attach(VirtualCamera.Looking(V(0, 0, -0.7f), distance: 53, pitch: 49));
        Surroundings(stage);
        Field(stage);
        MinigameStage.DeadZone(stage, top: -4);
        stage.Add(new FP_GameManager
        {
            spawnPoints = MinigameStage.CornerSpawns(stage, V(2 * Pitch, SpawnHeight, 1.5f * Pitch)),
            joystickControllers = SeatControls.Sticks(stage),
            gameMusic = PlatformsSounds.Theme,
            brokenMat = Biscuits.Cracked,
            brokenMat1 = Biscuits.Crumbling,
            playerPoof = Effects.Poof,
            plataformDestroyParticle = Biscuits.Crumbs,
            playerDeadClip = PlatformsSounds.Fall,
            plataformClip = PlatformsSounds.Crumble,
            crackClip = PlatformsSounds.Crack,
        });
        stage.With(new Understudies(Biscuits.Cracked, Biscuits.Crumbling), Understudies.Of(Biscuits.Crumbs));
        MinigameStage.Screens(stage, Card);
        return stage;
    }

    static void Surroundings(Node stage)
    {
        Sweetland.Lay(stage);
        TeaSet.Lay(stage);
    }

    /// <summary>The corners are left out, to keep the field clear of the sticks.</summary>
    static void Field(Node stage)
    {
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                var cell = V(column - (Columns - 1) / 2f, row - (Rows - 1) / 2f);
                // The rows keep 5, 7, 9, 9, 7 and 5 slabs, 42 in all. Row 0, column 1 is the cell
                // (-3, -2.5), whose sum of 5.5 leaves it out.
                if (Abs(cell.X) + Abs(cell.Y) < 5 || Abs(cell.X) <= 3 && Abs(cell.Y) < 2)
                    Platform(stage, V(cell.X, 0, cell.Y) * Pitch, row + column);
            }
        }
    }

    /// <summary>The origin lies on the top, where a monster's is when it stands there.</summary>
    static void Platform(Node stage, Vector3 at, int pattern)
    {
        var platform = stage.Child("Platform").At(at).Tagged("Platform");
        // The collider fills the whole pitch, 0.2 more than the biscuit, so the gaps are seen but
        // nothing falls through them.
        platform.Add(new BoxCollider(V(Pitch, Biscuits.Thickness, Pitch)) { Centre = V(0, -Biscuits.Thickness / 2, 0) });
        var look = platform.Backdrop(Biscuits.Whole[pattern % 2]).Turned(0, 90 * Rng.Scenery.Below(4));
        platform.Add(new FP_PlataformController(look.Get<Visual>())).Crumbled.Add(() => Scene.Spawn(Biscuits.Pieces(), at));
    }

    static void Poster(Node set)
    {
        Surroundings(set);
        Model?[] slabs =
            [Biscuits.Whole[0], Biscuits.Cracked, null, Biscuits.Whole[1], Biscuits.Crumbling, Biscuits.Whole[0], Biscuits.Cracked];
        // Three and seven share no factor, so each row shows the whole list once, in the order 0,
        // 3, 6, 2, 5, 1, 4. The null at index 2 empties the middle column, where the flailing
        // statue hangs.
        for (int i = 0; i < 21; i++)
        {
            if (slabs[i * 3 % 7] is { } slab) set.Backdrop(slab).At((i % 7 - 3) * Pitch, 0, (i / 7 - 0.6f) * Pitch);
        }
        set.Statue(MonsterColor.Pink, Pose.Run()).At(-4.6f, 0, -2.4f).Turned(0, 145).Scaled(1.5f);
        set.Statue(MonsterColor.Blue, Pose.Flail()).At(0.2f, -0.6f, -2.4f).Turned(-8, 185, 12).Scaled(1.5f);
        set.Statue(MonsterColor.Green, Pose.Win()).At(5, 0, 1).Turned(0, 200).Scaled(1.5f);
    }
}
