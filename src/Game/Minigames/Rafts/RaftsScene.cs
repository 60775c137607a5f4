/*
 * Assembles the raft minigame: Card hands over Build for the playable stage and Poster for a still
 * picture, both set in the Lagoon. Build moors fifteen rafts and gives their controllers to the
 * manager, which picks some to sink in every wave. The curves given there set how many sink, how
 * fast, and how long the pause between waves is.
 */
namespace Balsas;

/// <summary>Fifteen rafts moored side by side in a jungle lagoon.</summary>
static class RaftsScene
{
    /// <summary>
    /// Both counts must stay odd. Whole-number division then centres the grid, with columns from -2
    /// to 2 and rows from -1 to 1, and the alternating yaw differs between rows as well as columns.
    /// Index 7 is the middle raft, with blue ropes and a yaw of 90.
    /// </summary>
    const int Columns = 5, Rows = 3;

    /// <summary>No red among them, which is kept for the rafts that sink.</summary>
    static readonly Rgb[] Ropes = [Teal, Cream, Green, Blue];

    public static readonly MinigameCard Card = new(
        Minigame.BalsasGame, "BalsasGameScene", Build, Control.Stick, Teal,
        Posters.Of(View.Looking(V(0, 2.2f, 5), 25, 22), Poster));

    static Node Build()
    {
        var stage = new Node();
        stage.Attach(VirtualCamera.Looking(V(0, 0.8f, 1), distance: 51, pitch: 42));
        Lagoon.Lay(stage);
        WaterStage.DeadZone(stage);
        // The sinking times come from the lengths of the raft's own clips, so that a wave lasts
        // until its rafts are back. The first takes 1.2 + 2.6 + 2.2 = 6 seconds; at 60 seconds of
        // play it is 0.3 + 2.6 / 1.7 + 2.2, about 4.
        stage.Add(new BS_GameManager
        {
            spawnPoints = MinigameStage.CornerSpawns(stage, V(Raft.Pitch, Raft.Deck, Raft.Pitch)),
            joystickControllers = SeatControls.Sticks(stage),
            platformControllers = [.. Many(Columns * Rows, index => Moor(stage, index))],
            gameMusic = RaftsSounds.Theme,
            startSinkClip = RaftsSounds.Alarm,
            sinkClip = RaftsSounds.Glug,
            playerElimClip = RaftsSounds.Overboard,
            splash = WaterStage.BigSplash,
            maxBalsasPerWave = Curve.Linear((0, 3), (20, 6), (60, 13)),
            speedFallOverTime = Curve.Linear((0, 1), (60, 1.7f), (100, 2.6f)),
            maxTimeBetweenWaves = Curve.Linear((0, 1.2f), (60, 0.3f)),
            sinkAnimTime = Raft.SinkSeconds,
            sinkedAnimTime = Raft.SunkSeconds,
        });
        MinigameStage.Screens(stage, Card);
        return stage;
    }

    /// <summary>Neighbours lie crosswise, so that each raft stands out from the next.</summary>
    static BS_PlatformController Moor(Node stage, int index) => Raft.Moor(
        stage, $"Raft {index}", V((index % Columns - Columns / 2) * Raft.Pitch, Raft.Deck, (index / Columns - Rows / 2) * Raft.Pitch),
        Ropes[index % Ropes.Length], yaw: index % 2 * 90);

    static void Poster(Node set)
    {
        Lagoon.Lay(set);
        // A raft's origin is the middle of its deck, so the running and the winning statue stand
        // on theirs by sharing its position.
        set.Prop(Raft.Models[Teal]).At(-6.2f, Raft.Deck, 4).Turned(0, 20);
        set.Prop(Raft.Models[Green]).At(6.4f, Raft.Deck, 4.5f).Turned(0, 70);
        set.Prop(Raft.Models[Cream]).At(0, 0.5f, 2).Turned(-10, 12, -15).Wearing(Raft.Doomed);
        set.Backdrop(Specks.Spray).At(2.4f, 0, 0.4f);
        set.Statue(MonsterColor.Blue, Pose.Flail()).At(-0.4f, 0.7f, 2).Turned(0, 180, 12).Scaled(1.6f);
        set.Statue(MonsterColor.Pink, Pose.Run()).At(-6.2f, Raft.Deck, 4).Turned(0, 215).Scaled(1.5f);
        set.Statue(MonsterColor.Orange, Pose.Win()).At(6.4f, Raft.Deck, 4.5f).Turned(0, 200).Scaled(1.5f);
    }
}
