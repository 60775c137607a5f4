/*
 * Puts the contest together: garden, table, plate, seats, buttons, effects and sounds, all handed
 * to one EG_GameManager. The lists made by Seating.PerSeat are looked up later by seat number, so
 * their order must follow JoystickPos. Poster() sets up a still picture of the same place for the
 * card, without a manager.
 */
using EatingGame;

namespace EatingGame;

/// <summary>A picnic table under lanterns, with one covered plate in the middle.</summary>
static class EatingScene
{
    /// <summary>
    /// Sets both the winning score and the length of each fork row, so that the row is full just
    /// when the contest is won.
    /// </summary>
    const int ForksToWin = 4;

    public static readonly MinigameCard Card = new(
        Minigame.EatingGame, "EatingGameScene", Build, Control.Button, Red, Posters.Of(View.Looking(V(0, 3.7f, 0), 17.5f, 19), Poster))
    {
        // A bite at food, at trash or at a shut plate.
        ShowsPress = player => player.animator.IsIn("good") || player.animator.IsIn("hit"),
    };

    static Node Build()
    {
        var stage = new Node();
        stage.Attach(VirtualCamera.Looking(V(0, 2.7f, 0.6f), distance: 23.5f, pitch: 25));
        LanternGarden.Plant(stage);

        var plate = stage.Child("Plate").At(PicnicTable.PlateAt);
        // Dishes get a node of their own below the plate, so that the animator can squash them
        // without squashing the lid.
        var serving = plate.Child("Serving");
        stage.Add(new EG_GameManager
        {
            spawnPoints = Seating.PerSeat(seat => AtSeat(stage.Child($"Spawn {seat}"), seat)),
            buttonControllers = Seating.PerSeat(seat => EatButton(stage, seat)),
            victoryPoints = ForksToWin,
            victoryCamera = VictoryCamera.Build(stage, fieldOfView: 58, faceHeight: 1.9f),
            plateAnimator = PicnicTable.Cover(plate, serving),
            food = [.. Dishes.Food.Select(dish => Dishes.Tasty(serving, dish))],
            trash = [Dishes.Foul(serving)],
            SuccesParticles = Effects.Hearts,
            EatParticles = AtEachMouth(stage, Dishes.Mouthful),
            NegativeParticles = AtEachMouth(stage, Dishes.BadMouthful),
            gameMusic = EatingSounds.Theme,
            acierto = EatingSounds.Munch,
            fallo = EatingSounds.Yuck,
            vacio = EatingSounds.Miss,
        });
        MinigameStage.Screens(stage, Card);
        return stage;
    }

    static Node AtSeat(Node node, JoystickPos seat) => node.At(PicnicTable.SeatAt(seat)).Turned(0, PicnicTable.Facing(seat));

    /// <summary>
    /// The stream starts 0.8 above the plate and ends 1.2 above the seat, 0.6 in front of it
    /// towards -Z. Both points are in the stage's space.
    /// </summary>
    static Node[] AtEachMouth(Node stage, Func<Vector3, Vector3, Node> effect) =>
        Seating.PerSeat(seat => stage.Attach(effect(PicnicTable.PlateAt + V(0, 0.8f, 0), PicnicTable.SeatAt(seat) + V(0, 1.2f, -0.6f))));

    static EG_ButtonController EatButton(Node stage, JoystickPos seat)
    {
        var button = SeatControls.Button(stage, seat, new EG_ButtonController { leftSide = !seat.IsRight });
        // The forks must be in place before SetUpGameButton() runs, since it colours the children
        // of this node.
        button._forksParent = ForkRow.Build(button.Node, seat, ForksToWin);
        return button;
    }

    static void Poster(Node set)
    {
        LanternGarden.Plant(set);
        var plate = set.Child("Plate").At(PicnicTable.PlateAt);
        plate.Prop(Dishes.Food[0]).Scaled(1.3f);
        plate.Prop(PicnicTable.Lid).At(PicnicTable.LidRaised).Turned(30, 0, -12);

        Pose[] poses = [Pose.Relish(), Pose.Jump(), Pose.Run(), Pose.Flail()];
        // The index serves as both colour and seat, so the order of the poses decides who sits
        // where.
        foreach (var (seat, pose) in poses.Index())
            AtSeat(set.Statue((MonsterColor)seat, pose), (JoystickPos)seat).Scaled(1.15f);
    }
}
