using static BoardGame.BoardCameras;

namespace BoardGame;

/// <summary>
/// An animation that has the active pawn for a while. Its events call the public methods, and the last of them must be
/// <see cref="ReturnControll"/>, with the anchor where the pawn is to stand.
/// </summary>
/// <param name="anchorZone">Carries the pawn. If the piece hides itself the anchor is no child of it, or the pawn would blink.</param>
public abstract class SetPiece(Node anchorZone) : Component
{
    public readonly Node anchorZone = anchorZone;

    public Animator animator => Node.Get<Animator>();

    protected static CS_GameManager Manager => CS_GameManager.Instance;

    public virtual void ReturnControll() => Manager.changingPathAnim = false;

    /// <summary>When the screen is dark, the animator gets the trigger "transition".</summary>
    public void ShowFade() => Manager.ShowFade();

    /// <summary>Jumps to the camera just asked for, while the screen is dark.</summary>
    public void Cut() => Manager.basicCameraFollow.Cut();

    public void PlayerWalk() => Manager.currentActivePlayer.animator.SetFloat("walk", 1);

    public void PlayerStop() => Manager.currentActivePlayer.animator.SetFloat("walk", 0);

    public void PlayerJump()
    {
        Manager.jumpClip.Play();
        PlayerAct("jump");
    }

    public void PlayerAct(string trigger) => Manager.currentActivePlayer.animator.SetTrigger(trigger);

    protected static void ShowCamera(CameraStatus status, int i) => Manager.basicCameraFollow.OnCameraChangeStatus.Raise(status, i);

    protected override void OnEnable() => Listen(EventManager.Instance.CastleFadeTrigger, FadeTrigger);

    void FadeTrigger() => animator.SetTrigger("transition");
}
