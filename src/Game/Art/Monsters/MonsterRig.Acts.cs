/*
 * Defines the acts that games trigger and the poses they ask for. While a clip plays, its callback
 * stores a pose in wanted, which the rig's late frame fades into and shows. Only Leap moves Body;
 * jump and fall both end in Land, which starts the landing squash and dust.
 */
namespace Frolicade;

// The states of the animator. Each is named after its trigger, and does no more than say which pose is wanted.
public sealed partial class MonsterRig
{
    public const float JumpLength = 0.8f, JumpHeight = 2.5f;

    const float Endless = float.PositiveInfinity;
    const float HitLength = 0.5f, GoodLength = 0.6f, WaveLength = 1.4f, DropLength = 0.45f, DropHeight = 9;

    Animator BuildAnimator()
    {
        // These clips are kept in locals because the balloon transitions below need the same
        // instances as endpoints. Those transitions leave only idle and tumble, so a balloon shown
        // during another act waits for one of them, and hiding it leads to idle.
        Clip idle = Act("idle", Endless, _ => OnItsFeet()), hang = Act("hang", Endless, Pose.Hang);
        var tumble = Act("cubeFall", Endless, Pose.Flail);

        // Of triggers fired in one frame the last listed is left playing, so the lasting verdicts come last.
        return new Animator(idle)
            .On("idle", idle)
            .On("slide", Act("slide", Endless, Pose.Slide))
            .Once("fall", Act("fall", DropLength, DropIn).AtEnd(Land))
            .Once("wave", Act("wave", WaveLength, Pose.Wave))
            .Once("jump", Act("jump", JumpLength, Pose.Jump).Pose(Leap).AtEnd(Land))
            .Once("good", Act("good", GoodLength, Pose.Relish))
            .Once("hit", Act("hit", HitLength, Pose.Hit))
            .On("cubeFall", tumble)
            .On("sad", Act("sad", Endless, Pose.Sad))
            .On("win", Act("win", Endless, Pose.Win))
            .When(() => Balloon.Active, hang, from: idle)
            .When(() => Balloon.Active, hang, from: tumble)
            .When(() => !Balloon.Active, idle, from: hang);
    }

    Clip Act(string name, float length, Func<float, Pose> poseAt) => new Clip(name, length).Pose(time => wanted = poseAt(time));

    /// <summary>
    /// A parabola that is 0 at both ends: halfway gives 2.5 * 4 * 0.5 * 0.5 = 2.5.
    /// </summary>
    void Leap(float time)
    {
        float share = time / JumpLength;
        Body.At(0, JumpHeight * 4 * share * (1 - share));
    }

    /// <summary>
    /// Falls ever faster: Lift is 9 at the start, 6.75 at half time and 0 at the end. It raises the
    /// pose, not Body.
    /// </summary>
    static Pose DropIn(float time) => Pose.Flail(time) with { Lift = DropHeight * (1 - time * time / (DropLength * DropLength)) };

    Pose OnItsFeet()
    {
        const float TurnTilt = 16, TurnTwist = 14, RaisedArms = 145;
        // The run takes over fully from a pace of about 0.77.
        var pose = (Pose.Idle(age) with { Twist = fidgets.Glance }).To(Pose.Run(strideTime), Min(1, pace * 1.3f));
        float turn = Animator.GetFloat("dir");
        // Applied after the blend, so the mood, raised arms and turn are not diluted by it; alarm
        // comes last and can override them.
        pose = pose with
        {
            Mood = Mood ?? pose.Mood,
            Arms = HoldsArmsUp ? new(RaisedArms) : pose.Arms,
            Tilt = pose.Tilt - TurnTilt * turn,
            Twist = pose.Twist + TurnTwist * turn,
        };
        return alarm > 0.01f ? pose.To(Pose.Flail(age), alarm) : pose;
    }
}
