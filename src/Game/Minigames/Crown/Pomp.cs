/*
 * Draws attention to whoever has the crown and celebrates the winner, without touching the rules.
 * Build puts it on the stage, newKing gives it a holder to follow, and each late frame moves it
 * there; VictoriousPlayer sets off the cheer, fanfare and confetti.
 */
namespace King;

/// <summary>What is only for show: a sunburst that glides to whoever has the crown, and the winner's confetti.</summary>
sealed class Pomp : Component
{
    const float GlideRate = 14, CrownSize = 1.25f;

    /// <summary>
    /// Points at radius 2.7 and 2 alternate, so 24 of them make 12 rays; the yellow disc lies
    /// slightly higher, or the star would cover it.
    /// </summary>
    static readonly Model Sunburst = new(() => new Mesh()
        .Extrude(Many(24, i => OnCircle(i / 24f) * (i % 2 == 0 ? 2.7f : 2)), 0.04f, 0, 0xFF9A1F).Turn(90).At(0, 0.05f, 0)
        .Lathe(0xFFE35A, 48, V(1.85f, 0.09f), V(0, 0.09f)).All().Glow());

    Node? holder;
    /// <summary>
    /// How far the sunburst still is from its holder; it shrinks towards zero.
    /// </summary>
    Vector3 lag;

    public static void Build(Node stage)
    {
        var pomp = stage.Child("Pomp").With(new Pomp());
        pomp.Backdrop(Sunburst).With(new Motion { Spin = V(0, 60, 0) });
        pomp.Attach(Effects.Twinkle(1.8f)).At(0, 3);
    }

    /// <summary>Its rings spread just as far as the blast reaches.</summary>
    public static Node Blast() => Effects.OneShot(
        "Blast",
        Emitters.Ripple(KG_GameManager.kingsPowerRadius, seconds: 0.3f, Gold),
        Emitters.Ripple(KG_GameManager.kingsPowerRadius * 0.7f, seconds: 0.36f, White),
        new Particles(Specks.Sparkle)
        {
            Burst = 16, Spread = 85, Speed = (12, 20), Drag = 4, Size = (0.4f, 0.8f), FacesCamera = true, Colours = [Gold, White],
        });

    protected override void OnEnable()
    {
        Listen(EventManager.Instance.newKing, Follow);
        Listen(EventManager.Instance.VictoriousPlayer, Celebrate);
    }

    protected override void OnLateFrame()
    {
        lag *= 1 - Damp(GlideRate, Time.Delta);
        // Height is dropped, so the sunburst stays on the floor when its king is thrown into the
        // air.
        if (holder is not null) Node.At((holder.DrawnPosition + lag) with { Y = 0 });
    }

    static void Celebrate(KG_PlayerController winner)
    {
        Sfx.Cheer.Play();
        CrownSounds.Fanfare.Play();
        Effects.Confetti().PlayAt(winner.Node.Position);
        Effects.ConfettiRain(halfWidth: 7, halfDepth: 5).PlayAt(winner.Node.Position + V(0, 6, 0), scale: 0.7f);
    }

    /// <summary>
    /// Starting the lag at the present gap avoids a jump: with the burst at x = 2 and the new king
    /// at 10, it is -8, and 10 - 8 is 2 again. The loose crown has no rig, hence the null check.
    /// </summary>
    void Follow(Node king)
    {
        (holder, lag) = (king, Node.Position - king.Position);
        king.Find<MonsterRig>()?.Crown.Scaled(CrownSize);
    }
}
