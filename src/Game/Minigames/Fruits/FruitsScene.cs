/*
 * Sets the stage for the fruit minigame and for its poster. Card hands Build to the rest of the
 * game; when called, Build places the ground, dresses it through Surroundings, encloses the lawn
 * with Clearing and gives the manager its numbers, models and sounds, after which the manager runs
 * the play. Poster dresses its own set with the same Surroundings and adds statues. Centre ties
 * the camera, the lawn and the drop heights together.
 */
using FallingPlatforms;

namespace FallingPlatforms;

/// <summary>A mown clearing in an orchard, on an autumn afternoon.</summary>
static class FruitsScene
{
    const float DropHalfWidth = 10.5f, DropDepth = 11;

    public static readonly MinigameCard Card = new(
        Minigame.FruitsGame, "FruitGame", Build, Control.Stick, Green, Posters.Of(View.Looking(V(0, 3.7f, 3), 22, 15), Poster));

    /// <summary>The drop area starts at z = 0, which makes it the very area that computers wander in.</summary>
    static readonly Vector3 Centre = V(0, Fruits_GameManager.GroundLevel, DropDepth / 2);

    /// <summary>
    /// Static fields are set in the order they are written, so this stays below Centre; above it,
    /// the lawn would be enclosed around zero.
    /// </summary>
    static readonly Enclosure Clearing = new(Centre, Orchard.Lawn);

    static Node Build()
    {
        var stage = new Node();
        var ground = stage.Child("Orchard").At(Centre);
        stage.Attach(VirtualCamera.Looking(Centre + V(0, 0, 1.9f), distance: 45.5f, pitch: 40));
        Surroundings(ground);
        Clearing.Build(stage, floorTag: Tags.Wall);
        // Both fruit lists must keep the anvil at index 5, since the manager picks the fall and
        // the explosion by that position. Shadows lie 0.06 above the ground, at -10.44.
        stage.Add(new Fruits_GameManager
        {
            spawnPoints = MinigameStage.CornerSpawns(ground, V(6.5f, 0.02f, 3.6f)),
            joystickControllers = SeatControls.Sticks(stage),
            lTextsPuntos = ScorePlate.Build(stage, Harvest.Icon, goal: Fruits_GameManager.cuantasFrutasGanar),
            gameMusic = FruitsSounds.Theme,
            lPfFrutas = FruitProps.Falling,
            lPfExplotaFruta = FruitProps.Explosions,
            pfSombra = FruitProps.FruitShadow,
            pfSombraYunque = FruitProps.AnvilShadow,
            pfStack = FruitProps.Stack,
            sombraHeightSpawn = Centre.Y + 0.06f,
            frutaHeightSpawn = Centre.Y + FruitProps.DropHeight,
            frutasX = DropHalfWidth,
            frutasZmin = 0,
            frutasZmax = DropDepth,
            walkArea = Clearing.WalkArea,
            audio_explosionFruta = FruitsSounds.Squelch,
            audio_cogerFruta = FruitsSounds.Catch,
            audio_cogerFrutaUltima = FruitsSounds.LastCatch,
            audio_caeFruta = FruitsSounds.Drop,
            audio_yunque = FruitsSounds.Clang,
        });
        stage.Add(Understudies.Of([.. FruitProps.Falling, .. FruitProps.Explosions, FruitProps.FruitShadow, FruitProps.AnvilShadow]));
        MinigameStage.Screens(stage, Card);
        return stage;
    }

    static void Surroundings(Node ground)
    {
        // ShadowCentre reads ground.Position at once, so the caller must place the ground first,
        // as Build does.
        ground.Add(new Atmosphere
        {
            Sunlight = 0xFFF4DC,
            SkyTop = 0x6AB8FF,
            Haze = 0xFFE2A8,
            Fog = (58, 150),
            InkWidth = 0.065f,
            ShadowCentre = ground.Position + V(0, 0, 4),
            ShadowRadius = 38,
        });
        Orchard.Plant(ground);
    }

    static void Poster(Node set)
    {
        Surroundings(set);
        set.Statue(MonsterColor.Blue, Pose.Win() with { Lift = 0, Tilt = 0 }).At(-1, 0, -1).Turned(0, 175).Scaled(1.3f);
        // The square of i makes the stack lean more the higher it gets: x is -1, -0.88 and -0.52
        // at heights 3.7, 5.2 and 6.7.
        for (int i = 0; i < 3; i++) set.Prop(Harvest.Fruit[i].Model).At(-1 + 0.12f * i * i, 3.7f + 1.5f * i, -1).Turned(0, 0, -9 * i);
        set.Statue(MonsterColor.Pink, Pose.Run()).At(-6, 0, 0.5f).Turned(0, 145).Scaled(1.3f);
        set.Prop(Harvest.Fruit[3].Model).At(-5.2f, 6.6f, 0).Turned(0, 0, 20);
        set.Statue(MonsterColor.Purple, Pose.Flail()).At(5, 0, 0).Turned(0, 200).Scaled(1.3f);
        set.Prop(Harvest.Anvil).At(5, 6.3f, 0).Turned(0, 15, -12);
    }
}
