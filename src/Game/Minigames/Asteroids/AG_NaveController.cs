/*
 * Dresses a ship when it wakes, and afterwards turns calls from the ship's player into animator
 * triggers. The colour and nodes must be set before OnWake, which attaches the pilot that Reel and
 * Celebrate use.
 */
namespace Asteroids;

/// <summary>Paints a ship and seats its monster, and shows how the two take what happens to them.</summary>
public sealed class AG_NaveController : Component
{
    public required MonsterColor monsterColor;
    public required Visual meshCola, coheteCola;
    public required Node characterStartPoint;

    /// <summary>Has the triggers "alarm" and "hit".</summary>
    public required Animator hullAnimator;

    MonsterRig pilot = null!;

    public void Alarm() => hullAnimator.SetTrigger("alarm");

    public void Reel()
    {
        hullAnimator.SetTrigger("hit");
        pilot.Animator.SetTrigger("hit");
    }

    public void Celebrate()
    {
        pilot.Animator.SetTrigger("win");
        Effects.Confetti().PlayAt(pilot.Head.Position, 1.2f);
    }

    protected override void OnWake()
    {
        pilot = characterStartPoint.Attach(Monster.Figure(monsterColor)).Get<MonsterRig>();
        pilot.TipsToCamera = pilot.Node.Get<BlobShadow>().Enabled = false;
        meshCola.Material = PaintOf(monsterColor);
        // Galaxy borrows Blue's paint for this part alone; meshCola keeps its own.
        coheteCola.Material = PaintOf(monsterColor == MonsterColor.Galaxy ? MonsterColor.Blue : monsterColor);
    }

    /// <summary>
    /// The colour's number is the index, so characterData must stay in the order of the enum.
    /// </summary>
    static Material PaintOf(MonsterColor colour) => FRD_GameManager.Instance.characterData[(int)colour].materialNaveAsteroidsGame;
}
