namespace FallingPlatforms;

/// <summary>A tile of the dance floor. It belongs to the last monster that stepped onto it.</summary>
/// <param name="look">Its light. While that is off, the unlit floor shows through.</param>
public sealed class Ctrl_PlataformaDisco(Visual look) : Component
{
    public const string TileTag = "Platform";
    public const int Nobody = -1;

    const float FlashSeconds = 0.25f;

    /// <summary>From its painting until any monster steps off it. Balls avoid such a tile.</summary>
    public bool playerEncasilla;

    /// <summary>The id of its owner.</summary>
    public int iPlayerAct { get; private set; } = Nobody;

    /// <summary>The <see cref="MonsterColor"/> of whoever painted it last.</summary>
    public int iColor { get; private set; }

    public Signal Painted { get; } = new();
    public Signal Cleared { get; } = new();

    static Disco_GameManager Club => Disco_GameManager.Instance;

    public void Tocar(Ctrl_DiscoPlayer player)
    {
        if (iPlayerAct == player.id || Club.terminado) return;
        Club.audioTocar.Play();
        (iPlayerAct, iColor, playerEncasilla) = (player.id, player.iColor, true);
        Run(EsperarActualizarMat());
        Painted.Raise();
    }

    public void Rieniciar()
    {
        (iPlayerAct, playerEncasilla, look.Enabled) = (Nobody, false, false);
        Cleared.Raise();
    }

    /// <summary>The tile may have changed hands by the end of the flash.</summary>
    IEnumerable<Wait> EsperarActualizarMat()
    {
        (look.Model, look.Enabled) = (Club.matTemp, true);
        yield return Wait.Seconds(FlashSeconds);
        ActualizarMaterial(iColor);
    }

    void ActualizarMaterial(int iColor) => look.Model = Club.lMaterialesPlatform[iColor];
}
