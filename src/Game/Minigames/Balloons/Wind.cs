/*
 * Turns the speed and height of a falling body into streaks and sound. Build hangs the emitter and
 * the roar under the camera rig, and OnFrame then sets their rate, volume and pitch.
 */
namespace FallGame;

/// <summary>The air rushing by: streaks, and a roar that climbs as the ground comes near.</summary>
sealed class Wind(Body falling, Particles streaks, AudioSource roar) : Component
{
    const float FullSpeed = 48, MostStreaks = 26;

    static readonly Model Streak = Specks.Streak(V(0.06f, 3.4f, 0.06f), sides: 5);

    public static void Build(Node cameraRig, Body falling)
    {
        var air = cameraRig.Child("Wind").At(0, -30, 6);
        var streaks = air.Add(new Particles(Streak) { Area = V(26, 8, 10), Speed = (0, 0), Life = (1, 1.2f), Size = (0.7f, 1.3f) });
        air.Add(new Wind(falling, streaks, air.Add(new AudioSource { Clip = BalloonsSounds.Roar, Loop = true, Volume = 0 })));
    }

    protected override void OnStart() => roar.Play();

    protected override void OnFrame()
    {
        // Falling at 24 gives a strength of 0.5 and so 6.5 streaks a second; standing or rising
        // gives 0.
        float strength = Clamp01(-falling.Velocity.Y / FullSpeed), nearness = Node.Position.Y / FreeFall.GroundHeight;
        streaks.Rate = MostStreaks * strength * strength;
        roar.Volume = AudioManager.Instance.GetVolume() ? strength : 0;
        // Squaring saves most of the climb for the end: 0.7 at height 0, 0.95 halfway and 1.7 at
        // GroundHeight.
        roar.Pitch = 0.7f + nearness * nearness;
    }
}
