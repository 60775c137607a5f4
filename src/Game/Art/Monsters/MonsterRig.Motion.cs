/*
 * Turns the pose an act wants into what is seen, once per late frame. Walk and Fall update pace,
 * alarm and landing time, Fade blends wanted into shown, and the puppet then strikes it with
 * squash, blink and headgear swing added. Tip and CarryParts run after the strike, because carried
 * parts copy the head and hand positions it produces.
 */
namespace Frolicade;

// What is laid over every act: the fade from the last one, landings, follow-through and the cheat for the camera.
public sealed partial class MonsterRig
{
    const float FadeLength = 0.12f, PaceRate = 14, DustPerSecond = 12;
    const float LandingSpeed = 4, AlarmingSpeed = 9, CutJumpFallSpeed = 12;

    readonly Fidgets fidgets = new();
    /// <summary>
    /// The pose the act asks for, the blended one, and a snapshot from the moment the act changed.
    /// </summary>
    Pose wanted = Pose.Idle(), shown = Pose.Idle(), fadingFrom;
    Clip? act;
    Body? physics;
    Vector2 trailingLean;
    /// <summary>
    /// Landing time starts at 1, beyond the squash, so a new monster doesn't bounce.
    /// </summary>
    float age, strideTime, pace, alarm, fallSpeed, sinceChange, sinceLanding = 1;

    protected override void OnWake()
    {
        // A random start keeps neighbours out of step.
        age = strideTime = Rng.Scenery.Range(0, 10);
        physics = Node.Find<Body>();
        fidgets.Begin();
    }

    /// <summary>
    /// Makes the next Fade treat the act as the first, so a reappearing monster skips the blend.
    /// </summary>
    protected override void OnEnable() => act = null;

    protected override void OnLateFrame()
    {
        float seconds = Animator.UsesRealTime ? Time.RealDelta : Time.Delta;
        age += seconds;
        fidgets.Advance(seconds);
        Walk(seconds);
        Fall(seconds);
        Fade(seconds);
        puppet.Strike(shown with { Stretch = shown.Stretch * LandingSquash() }, fidgets.IsBlinking, HeadgearSwing(seconds));
        Tip(App.Current.Cameras.View);
        CarryParts();
    }

    void Walk(float seconds)
    {
        pace = Mix(pace, Clamp01(Animator.GetFloat("walk")), Damp(PaceRate, seconds));
        // Stride time is accumulated, not computed from age, so a change of pace cannot make the
        // legs jump.
        strideTime += seconds * pace * Animator.Speed;
        bool scuffsGround = (Animator.IsIn("idle") || Animator.IsIn("slide")) && pace > 0.5f && Abs(fallSpeed) < LandingSpeed;
        dust.Rate = scuffsGround ? DustPerSecond * pace : 0;
    }

    void Fall(float seconds)
    {
        float speed = physics is { IsDestroyed: false } ? -physics.Velocity.Y : 0;
        // Compares last frame's fall speed with this one: 6 then 0 is a landing, 3 then 0 is not.
        // Without a physics body the speed is 0, and only acts call Land.
        if (fallSpeed > LandingSpeed && speed < 1) Land();
        fallSpeed = speed;
        alarm = Mix(alarm, speed > AlarmingSpeed ? 1 : 0, Damp(PaceRate, seconds));
        sinceLanding += seconds;

        // A jump that another act cuts short still has to come down.
        if (Body.LocalPosition.Y > 0 && !Animator.IsIn("jump")) Body.At(0, Max(0, Body.LocalPosition.Y - CutJumpFallSpeed * seconds));
    }

    void Land()
    {
        const int Puffs = 7;
        sinceLanding = 0;
        if (dust.IsRunning && !Balloon.Active) dust.Emit(Puffs);
    }

    float LandingSquash()
    {
        const float Depth = 0.3f, Decay = 8, Wobble = 20;
        // Starts at 0.7 of full height, overshoots to about 1.09 after 0.16 seconds and has all
        // but died out when it is cut off at 1.
        return sinceLanding < 1 ? 1 - Depth * Exp(-Decay * sinceLanding) * Cos(Wobble * sinceLanding) : 1;
    }

    void Fade(float seconds)
    {
        // A monster that has only just appeared, or drops in from above, has no pose to fade from.
        if (act != Animator.State) (fadingFrom, sinceChange) = (shown, act is null || Animator.IsIn("fall") ? FadeLength : 0);
        act = Animator.State;
        sinceChange += seconds;
        shown = sinceChange < FadeLength ? fadingFrom.To(wanted, Ease(0, FadeLength, sinceChange)) : wanted;
    }

    /// <summary>The headgear trails behind the body's leaning, and nods with each bounce.</summary>
    Vector2 HeadgearSwing(float seconds)
    {
        const float CatchUpRate = 9, Looseness = 1.3f, NodPerStretch = 70;
        // At rest a Stretch of 1 cancels the constant; a fresh landing at 0.7 gives a nod of -21
        // degrees.
        var lean = V(shown.Lean + NodPerStretch * shown.Stretch * LandingSquash() - NodPerStretch, shown.Tilt);
        trailingLean = Vector2.Lerp(trailingLean, lean, Damp(CatchUpRate, seconds));
        return (trailingLean - lean) * Looseness;
    }

    void Tip(View view)
    {
        const float LevelEnough = 12, Share = 0.5f, Most = 26;
        // A camera pitched 40 degrees down gives (40 - 12) * 0.5 = 14 degrees; the limit of 26 is
        // reached at 64, and a camera looking up gives 0.
        float pitch = Asin(Clamp01(-view.Forward.Y)) / Degree, tip = TipsToCamera ? Math.Clamp((pitch - LevelEnough) * Share, 0, Most) : 0;
        // The camera's right is expressed in Body's space, so the tip keeps its direction on
        // screen however the monster turns.
        var cameraRight = Vector3.Transform(Vector3.UnitX, Quaternion.Conjugate(Body.Rotation) * view.Rotation);
        puppet.Root.LocalRotation = Quaternion.CreateFromAxisAngle(cameraRight, tip * Degree);
    }

    void CarryParts()
    {
        if (Breed.WearsHat) puppet.Headgear.Active = !Crown.Active;
        // Stars and balloon hang under the root, not the puppet, so they follow its position and
        // camera tip but not the pose's rotation.
        if (Stun.Active) (Stun.Position, Stun.LocalRotation) = (Head.Position, puppet.Root.LocalRotation);
        if (Balloon.Active) (Balloon.Position, Balloon.LocalRotation) = (Hand.Position, puppet.Root.LocalRotation);
    }
}
