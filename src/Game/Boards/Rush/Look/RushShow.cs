/*
 * Shows the race without deciding anything in it: moods, sounds, effects and the moving street.
 * Begin must come before the first frame, since OnFrame and the other methods read the race it
 * stores. After that OnFrame moves the start and the skyline by the race's speed, and Reward,
 * Sprint, Dash and Celebrate are called for single moments. The runners' faces return to eager
 * between rewards through LookAhead.
 */
namespace BoardGame;

/// <summary>All that is only seen and heard of the race.</summary>
public sealed class RushShow : Component
{
    const float RunnerSize = 1.55f, TurnToCamera = 42, StartTurnToCamera = 12, SkylineShare = 0.1f, MoodSeconds = 2.2f, PuffsPerUnit = 0.6f;

    static readonly Model Streak = Specks.Streak(V(1.8f, 0.05f, 0.05f));

    /// <summary>
    /// One wake for each runner, filled by Begin and kept so that OnFrame can set their rates.
    /// </summary>
    readonly List<Particles> wakes = [];
    MR_GameManager race = null!;

    public required Node Skyline { get; init; }
    public required Node Start { get; init; }
    public required Node Goal { get; init; }

    public void Begin(MR_GameManager manager)
    {
        race = manager;
        // Must be set before the loop, which reads it to choose how far the runners turn: 12 at
        // the start line, 42 on later visits.
        Start.Active = MR_GameManager.IsFirstVisit;
        foreach (var runner in race.playerList)
        {
            runner.Node.Scaled(RunnerSize / RushScene.RankGap).Turned(0, Start.Active ? StartTurnToCamera : TurnToCamera);
            runner.Node.Get<BlobShadow>().GroundHeight = 0;
            wakes.Add(Wake(runner));
        }
        LookAhead();
    }

    public void Reward()
    {
        Sfx.Good.Play();
        // The moods set below last 2.2 seconds, then all runners look eager again.
        After(MoodSeconds, LookAhead);
        foreach (var runner in race.playerList)
        {
            int reward = runner.Data.currentDiceBonus;
            // No bonus makes a runner sad, the best one joyful, and anything between happy. Only
            // the sad ones go without a figure and sparkles.
            RigOf(runner).Mood = reward switch { 0 => Mood.Sad, FRD_GameManager.BestDiceBonus => Mood.Joy, _ => Mood.Happy };
            if (reward == 0) continue;
            RushHud.RewardOver(Node, runner.Node, reward);
            Effects.Sparkles().PlayAt(RigOf(runner).Head.Position, RunnerSize);
        }
    }

    public void Sprint()
    {
        Sfx.Whoosh.Play();
        // The streaks start ahead at x 22 and fly towards -x, against the run, for 2.4 seconds.
        Node.Child("Wind").At(22, 3.5f).With(new Particles(Streak)
        {
            Rate = 16, Duration = 2.4f, Area = V(4, 3, 7), Heading = -Vector3.UnitX, Spread = 0, Speed = (50, 65), Life = (0.8f, 0.9f),
        });
    }

    public void Celebrate(MR_PlayerController winner)
    {
        AudioManager.Instance.PlayMusic(BoardSounds.Won, 1);
        Sfx.Cheer.Play();
        Node.Attach(Effects.ConfettiRain(halfWidth: 24, halfDepth: 7)).At(0, 15);
        // The goal is hidden before the winner's banner appears.
        Goal.Hide();
        RushHud.Winner(Node, winner.Data.Profile);
    }

    public void Dash(MR_PlayerController runner)
    {
        RushSounds.Dash.Play();
        runner.animator.SetFloat("walk", 1);
        Effects.Poof().PlayAt(runner.Node.Position + Vector3.UnitY, RunnerSize);
    }

    protected override void OnFrame()
    {
        // The world slides back past the runners, and the skyline at a tenth of the pace, so it
        // seems far away. At speed 10 the start moves 10 a second, the skyline 1, and each wake
        // has a rate of 6; at speed 0 the dust stops.
        var passed = V(race.speed * Time.Delta, 0, 0);
        Start.LocalPosition -= passed;
        Skyline.LocalPosition -= passed * SkylineShare;
        // Once behind the street's end the start is out of use and is hidden.
        if (Start.LocalPosition.X < Street.Behind) Start.Hide();
        foreach (var wake in wakes) wake.Rate = race.speed * PuffsPerUnit;
    }

    /// <summary>Dust that goes away with the street, since a monster's own would stay at its feet.</summary>
    static Particles Wake(MR_PlayerController runner)
    {
        var heels = runner.Node.Child("Wake").At(0, 0.15f, -0.3f);
        // The runner is turned towards the camera and its child would turn with it. Undoing that
        // keeps the dust's heading of -x along the street.
        heels.Rotation = Quaternion.Identity;
        return heels.Add(new Particles(Specks.Puff)
        {
            Area = V(0.2f, 0, 0.4f), Heading = -Vector3.UnitX, Spread = 6, Speed = (7, 10), Gravity = -3, Life = (0.3f, 0.5f),
            Size = (0.18f, 0.34f), Colours = [Cream, White],
        });
    }

    void LookAhead()
    {
        foreach (var runner in race.playerList) RigOf(runner).Mood = Mood.Eager;
    }

    static MonsterRig RigOf(MR_PlayerController runner) => runner.Node.Get<MonsterRig>();
}
