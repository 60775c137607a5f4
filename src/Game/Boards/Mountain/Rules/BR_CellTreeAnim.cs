namespace BoardGame;

/// <summary>The tree over a jail tile, whose animation drops an apple.</summary>
public sealed class BR_CellTreeAnim : Component
{
    /// <summary>The apple has hit.</summary>
    public bool triggerPlayerHitAnim;

    public void StartAnim()
    {
        triggerPlayerHitAnim = false;
        Node.Get<Animator>().SetTrigger("active");
    }

    public void HitTrigger()
    {
        BR_GameManager.Instance.hitAppleClip.Play();
        triggerPlayerHitAnim = true;
    }
}
