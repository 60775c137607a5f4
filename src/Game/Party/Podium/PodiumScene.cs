/*
 * Builds the whole prize-giving as one tree of nodes: camera, surroundings, podiums, floor,
 * manager and buttons. Both podiums are built each time, and the manager shows the one that suits
 * the number of players when it starts. The lists of steps and places share one order, the
 * winner's first, and the manager, the stars on the steps and the ceremony all go by that index.
 * The party must still be there during the build, since the ribbon reads the winner from it.
 */
using Quorvane;

namespace Victory;

/// <summary>A stage on a green hill at sunset, where the winner is crowned.</summary>
static class PodiumScene
{
    const float StageHeight = 0.6f, StepRadius = 1.9f, MonsterSize = 1.3f, CrownedAt = 1.2f, PullBack = 2.6f;

    /// <summary>The crowning is over once the camera has drawn back.</summary>
    const float EntranceSeconds = PullBack;

    /// <summary>
    /// The index is the place, so gold must come first: it decides the number of stars and who
    /// stands there. Each X is the middle of a step.
    /// </summary>
    static readonly (float X, float Height, Rgb Colour)[]
        StepsForFour = [(0, 2.5f, Gold), (-4.1f, 1.6f, Silver), (4.1f, 1, Bronze)],
        StepsForTwo = [(-1.2f, 2.5f, Gold), (3, 1, Silver)];

    static readonly Model Grounds = new(BuildGrounds);
    /// <summary>
    /// The key holds all that the mesh depends on. Gold is (2.5, Gold, 3) on both podiums and so
    /// asks for the same entry, while silver is 1.6 high for four and 1 for two and needs two.
    /// </summary>
    static readonly Memo<(float Height, Rgb Colour, int Stars), Model> Steps =
        new(step => new(() => Step(step.Height, step.Colour, step.Stars)));

    public static Node Build()
    {
        var stage = new Node();
        Camera(stage);
        Surroundings(stage);
        var (four, fourPlaces) = Podium(stage, StepsForFour);
        var (two, twoPlaces) = Podium(stage, StepsForTwo);

        // There is no step for the fourth, who drops in beside the others.
        stage.Child("Floor").At(0, StageHeight - 1).With(new BoxCollider(V(30, 2, 12)));
        // Hangs at height 11, far above the gold step's top at 0.6 + 2.5 = 3.1, and is a child of
        // the larger podium so that it is hidden along with it. It becomes index 3 of the four
        // places, the one for which the manager turns gravity on.
        var lastPlace = Place(four, V(7.6f, 11, -0.6f));

        var manager = stage.Add(new V_GameManager
        {
            musica = PodiumMusic.Theme,
            numberOfCrowns = CrownCounter.Build(stage),
            FourPlayersPodium = four,
            TwoPlayersPodium = two,
            FourPlayersPositions = [.. fourPlaces, lastPlace],
            TwoPlayersPositions = twoPlaces,
        });
        // Has to start second, because it looks for the monsters that the manager attaches in its
        // own OnStart.
        stage.Add(new Ceremony(manager));
        Hud(stage, manager);
        return stage;
    }

    static void Camera(Node stage)
    {
        var rig = stage.Child("Camera rig");
        rig.Attach(VirtualCamera.Looking(V(0, 4.1f, 0), distance: 29, pitch: 8));
        // The rig starts 12 units further into the scene and reaches its own position after 2.6
        // seconds, which is when the buttons open.
        rig.Add(new Animator(new Clip("Pull back", PullBack).Move(rig, (0, V(0, 0, 12)), (PullBack, default))));
    }

    static void Surroundings(Node stage)
    {
        stage.Add(new Atmosphere
        {
            SkyTop = 0x8A5CF0, Haze = 0xFFC890, Horizon = 0.42f, SunRays = 0.16f, Fog = (48, 150),
            ToSun = V(-0.4f, 0.6f, -0.7f), Sunlight = 0xFFF6EA, ShadowRadius = 24,
        });
        stage.Scenery(Grounds);
        stage.CloudBank(V(0, -2.5f, 44), V(50, 1.2f, 3), count: 10, size: 3, tint: 0xFFE0E0);
        stage.Cloud(V(-24, 12, 44), 1.5f, 0xFFE8F0);
        stage.Cloud(V(25, 10, 44), 1.3f, 0xFFE8F0);
        stage.Attach(Effects.ConfettiRain()).At(0, 13, 1);
        for (int i = 0; i < 6; i++)
        {
            // Odd balloons go right and even ones left, each pair 1.1 further out and 1 deeper,
            // with heights that cycle through three levels. For i = 3 that is x = 11.2 + 1.1 =
            // 12.3, height 5.4 + 15 % 3 * 0.9 = 5.4 and z = 3.
            var at = V((i % 2 * 2 - 1) * (11.2f + i / 2 * 1.1f), 5.4f + i * 5 % 3 * 0.9f, 2 + i / 2);
            stage.Balloon(at, Party[i]);
        }
    }

    static (Node Podium, Node[] Places) Podium(Node stage, (float X, float Height, Rgb Colour)[] steps)
    {
        var podium = stage.Child("Podium");
        // Places come back in the order of the steps. The stars count down from 3 for gold to 1
        // for bronze.
        var places = Many(steps.Length, place =>
        {
            var (x, height, colour) = steps[place];
            podium.Scenery(Steps[(height, colour, 3 - place)]).At(x, StageHeight);
            return Place(podium, V(x, StageHeight + height, -0.2f));
        });
        return (podium, places);
    }

    /// <summary>
    /// Half a turn, and three degrees more for each unit to the side, so the outer places turn in
    /// opposite ways: 192.3 degrees at x = 4.1 and 167.7 at -4.1.
    /// </summary>
    static Node Place(Node podium, Vector3 at) => podium.Child("Place").At(at).Turned(0, 180 + at.X * 3).Scaled(MonsterSize);

    static void Hud(Node stage, V_GameManager manager)
    {
        // Uses the same ranking as the manager, so the name on the ribbon is that of the monster
        // on the gold step. First throws if there are no players.
        var winner = V_GameManager.Standings(FRD_GameManager.Instance.players).First().Profile;
        var ribbon = stage.Ribbon("", 860, winner.Colour).Anchored(Anchors.Top, 0, -92).SpringsOpen(0.8f);
        ribbon.GetBelow<SetText>().SetTextCode("podium_winner", winner.NameCode);

        var buttons = stage.Box("Buttons").Anchored(Anchors.Bottom, 0, 118).OpensAfter(EntranceSeconds);
        // Only this button goes through PressedByAnyone, so an act key pressed here leads to the
        // main menu and not to another game.
        buttons.TextButton("Home", "home", Blue, manager.GoToMainMenu).At(-230, 0).PressedByAnyone();
        buttons.TextButton("Restart", "play_again", Green, manager.RestartGame).At(230, 0);
    }

    /// <summary>
    /// The second ring lies 0.24 - height from the first, which puts it 0.12 above the foot as the
    /// first is 0.12 below the top. Stars stand 28 degrees apart, and the first turn of -14 *
    /// (stars - 1) centres them: -28, 0 and 28 for three, -14 and 14 for two.
    /// </summary>
    static Mesh Step(float height, Rgb colour, int stars) => new Mesh()
        .Drum(StepRadius, height, 0.18f, Paint.Soft(colour), 48).Gloss(0.6f).Ink()
        .Torus(StepRadius, 0.15f, Cream, 48).At(0, height - 0.12f, 0).Repeat(2, _ => Maths.Place(V(0, 0.24f - height, 0))).Ink(0.7f)
        .Extrude(Outlines.Star, 0.4f, 0.1f, White).Scale(0.27f + height * 0.04f).At(0, height / 2, -StepRadius).Turn(0, -14 * (stars - 1))
        .Glow(0.6f).Ink(0.7f).Repeat(stars, i => Rotation(0, 28 * i, 0));

    static Mesh BuildGrounds()
    {
        var hill = new Land(V(0, 0, -1), 27, 14, 4);
        // Flowers are kept out of an ellipse slightly larger than the dais, and off the back from
        // z = 7. A flower at (0, 5) stays, as 5 / 4.2 is above 1, and one at (5, 2) goes, at about
        // 0.67.
        var grounds = hill.Turf().Add(hill.Flowers(210, p => V(p.X / 10.6f, p.Z / 4.2f).Length() > 1 && p.Z < 7))
            .Add(Toys.Dais(10, 3.6f, StageHeight));
        foreach (int side in BothSides)
        {
            grounds.Add(Toys.Tent(side < 0 ? Red : Teal), V(side * 11.5f, 0, 8), side * 20)
                .Add(Toys.Flag(side < 0 ? Pink : Blue, 7.6f), V(side * 7.4f, 0, 5))
                .Add(Nature.Tree(side < 0 ? 0xFF9CC8 : 0x52C846), V(side * 16, 0, 5), 20, 1.4f)
                .Add(Nature.Pine(0x7FDC62), V(side * 20, 0, 7), 0, 1.7f)
                .Add(Nature.Bush(0x3DBB55), V(side * 12.4f, 0, -1.5f), 30, 1.2f);
        }
        for (int i = -3; i <= 3; i++) grounds.Add(Nature.Bush(0x2FB25A), V(i * 2.7f, 0, 8), i * 50, 1.5f);
        return grounds.Add(Toys.Bunting(V(-7.4f, 6.2f, 5), V(7.4f, 6.2f, 5), 16, 1.1f));
    }

    /// <summary>Crowns the winner, gives the others something to do, and lets the fourth land. It starts after the manager.</summary>
    sealed class Ceremony(V_GameManager manager) : Component
    {
        protected override void OnStart()
        {
            Sfx.Cheer.Play();
            // The index is taken for the place, which holds only while the rigs are listed in the
            // order the manager attached them.
            foreach (var (place, rig) in Scene.All<MonsterRig>().Index())
            {
                // The last player is sad and those between wave. With two players the second is
                // already the last, so nobody waves.
                if (place == 0) Crown(rig);
                else rig.Animator.SetTrigger(place == FRD_GameManager.Instance.players.Count - 1 ? "sad" : "wave");
            }
            // With fewer than four players the last place is empty and nothing is added. The box
            // is 2 high with its centre at 1, so its underside is level with the monster's origin.
            manager.FourPlayersPositions[^1].FindBelow<Body>()?.Node.Add(new BoxCollider(V(1.6f, 2, 1.6f)) { Centre = V(0, 1, 0) });
        }

        static void Crown(MonsterRig winner)
        {
            winner.Crown.SpringsOpen(CrownedAt).Show();
            winner.Head.Attach(Effects.Twinkle(1.2f)).At(0, 0.5f);
        }
    }
}
