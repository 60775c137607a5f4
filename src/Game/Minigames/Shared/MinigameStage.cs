namespace Frolicade;

/// <summary>The pieces that every minigame's scene has.</summary>
public static class MinigameStage
{
    /// <summary>
    /// A point for each seat, in its corner of a rectangle on the ground, facing across to the other side. Facing the camera,
    /// the seats at the back would look into the field and those at the front out of it, and so be slower to start.
    /// </summary>
    public static CornerSpawnPoints CornerSpawns(Node stage, Vector3 farRight) => new(Seating.PerSeat(seat =>
        stage.Child($"Spawn {seat}").At(farRight * V(seat.Corner.X, 1, seat.Corner.Y)).Turned(0, -90 * seat.Corner.X)));

    /// <summary>A trigger that takes in all that falls below a height.</summary>
    public static void DeadZone(Node stage, float top) => stage.Child("DeadZone").At(0, top).Tagged(Tags.DeadZone)
        .With(new BoxCollider(V(300, 40, 300)) { Centre = V(0, -20, 0), IsTrigger = true });

    /// <summary>The ready screen, the countdown and the result screen. Add them last.</summary>
    public static void Screens(Node stage, MinigameCard card)
    {
        ReadyScreen.Build(stage, card);
        ResultScreen.Build(stage, card);
    }
}
