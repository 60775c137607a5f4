/*
 * Builds one monster's node tree once, then bends it to a Pose each time Strike is called. Lift
 * and stretch act on the node that carries the whole body, while lean, twist and tilt act on the
 * hips, so trunk, arms and headgear follow them but the feet do not. The face is a single visual
 * on the trunk, and Strike swaps its model for the mood.
 */
namespace Frolicade;

/// <summary>The jointed pieces of one monster, facing +z with its feet at the origin, and the way they take a pose.</summary>
sealed class Puppet
{
    const float HipHeight = 0.5f, ShoulderHeight = 1.15f, HeadgearLean = 0.4f;

    readonly MonsterModels models;
    readonly Node bounce, hips, leftArm, rightArm, leftFoot, rightFoot;
    readonly Visual face;

    public Puppet(Breed breed)
    {
        models = MonsterModels.Of[breed.Colour];
        bounce = Root.Child("Bounce");
        hips = bounce.Child("Hips").At(0, HipHeight);
        // Lowered by as much as the hips were raised, so a trunk modelled with its feet at 0 stays
        // in place but pivots at 0.5.
        var trunk = hips.Prop(models.Trunk, "Trunk").At(0, -HipHeight);
        face = trunk.Add(new Visual(models.Face(Mood.Smile, isBlinking: false), Shadow.None));
        trunk.Add(new Understudies(models.AllFaces));
        Head = trunk.Child("Head").At(0, breed.Top);
        Headgear = Head.Prop(models.Headgear, "Headgear");
        leftArm = trunk.Prop(models.Arm, "Left arm").At(0.1f - breed.Width, ShoulderHeight, 0.12f);
        rightArm = trunk.Prop(models.Arm, "Right arm").At(breed.Width - 0.1f, ShoulderHeight, 0.12f);
        Hand = rightArm.Child("Hand").At(0, -0.55f, 0.08f);
        leftFoot = bounce.Prop(models.Foot, "Left foot");
        rightFoot = bounce.Prop(models.Foot, "Right foot");
    }

    public Node Root { get; } = new("Puppet");
    public Node Head { get; }
    public Node Headgear { get; }
    public Node Hand { get; }

    /// <param name="swing">The headgear's pitch and roll on top of the pose's.</param>
    public void Strike(in Pose pose, bool isBlinking = false, Vector2 swing = default)
    {
        // Keeps the volume: a stretch of 0.81 widens x and z by 1 / 0.9 = 1.11 each, and 1.11 *
        // 1.11 * 0.81 is 1. The stretch must be above 0.
        float spread = 1 / Sqrt(pose.Stretch);
        face.Model = models.Face(pose.Mood, isBlinking);
        bounce.At(0, pose.Lift).Scaled(V(spread, pose.Stretch, spread));
        hips.Turned(pose.Lean, pose.Twist, pose.Tilt);
        // Comes on top of the hips' turn, so a lean of 10 alone pitches the headgear by 14.
        Head.Turned(pose.Lean * HeadgearLean + swing.X, 0, pose.Tilt * HeadgearLean + swing.Y);
        // Negative pitch is forwards, and each arm swings against the foot on its own side: Stride
        // 1 with Reach 12 pitches the right arm 38 and the left arm -62.
        rightArm.Turned(pose.Stride * 50 - pose.Reach, 0, pose.Arms.X);
        leftArm.Turned(-pose.Stride * 50 - pose.Reach, 0, -pose.Arms.Y);
        Step(rightFoot, 1, pose.Stride, pose.Tuck);
        Step(leftFoot, -1, -pose.Stride, pose.Tuck);
    }

    /// <summary>
    /// Strike never sets Active, so later poses leave the limbs hidden.
    /// </summary>
    public void HideLimbs() => leftArm.Active = rightArm.Active = leftFoot.Active = rightFoot.Active = false;

    static void Step(Node foot, int side, float stride, float tuck) => foot
        .At(side * (0.45f + 0.1f * tuck), 0.23f * Abs(stride) - 0.04f * stride + 0.02f * tuck, 0.12f + 0.5f * stride + 0.2f * tuck)
        .Turned(-34 * stride - 30 * tuck, side * 16, side * tuck * 22);
}
