namespace Frolicade;

/// <summary>The painting screen. Strokes stay live under one parent, until they are baked into the picture beneath them.</summary>
public sealed partial class PaintMiniGameScript : Singleton<PaintMiniGameScript>
{
    public const string TargetTag = "PaintTarget", CanvasTag = "CarChasis", NotPaintableTag = "NotPaintable";

    const float FirstBakeDelay = 0.25f, BakeAfterResetDelay = 0.1f;

    public enum BrushType { Lapiz, Pincel, Brocha, Particulas, Goma, Move }

    public required DrawingCamera camera;
    public required List<Brush> instTrails;
    public required Rgb[] coloresSelector;
    public required Picture initialSprite;
    public required Node outlineZone, barritas, MarcaDeAgua;
    public required TouchArea TouchableCol;
    public required int Drawing_Layers;
    public Node menuSelectorDeParticulas = null!, Tutorial = null!;

    /// <summary>The least time between two bakes at the end of a stroke.</summary>
    public float cleanTime = 5;

    /// <summary>The scale of pencil strokes.</summary>
    public float BrushSize = 0.7f;

    public int selectedBrush;
    public Rgb color;

    Node target = null!;
    Image paintableSpriteRenderer = null!;
    RenderTexture tex = null!, texSave = null!;
    float lastCleanTime;

    public RenderTexture RTexture => camera.Texture;

    public void ChangeBrush(int type) => selectedBrush = type;

    public void SetSize(float brushSize) => BrushSize = brushSize;

    public void ChangeColor(int i)
    {
        color = coloresSelector[i];
        Clean();
    }

    public void OpenParticlesMenu()
    {
        paintable = false;
        menuSelectorDeParticulas.Show();
    }

    public void CloseParticlesMenu()
    {
        menuSelectorDeParticulas.Hide();
        paintable = true;
    }

    public void OpenTutorial() => Tutorial.Show();

    public void CloseTutorial()
    {
        Tutorial.Hide();
        ShowChanceToWin();
        TouchableCol.Enabled = true;
    }

    public void LoadMainMenu() => FRD_GameManager.Instance.SetFadeAnim(TransitionAction.OpenMainMenu);

    public void ResetImage()
    {
        outlineZone.Show();
        DestroyStrokes();
        paintableSpriteRenderer.Picture = initialSprite;
        After(BakeAfterResetDelay, Clean);
    }

    /// <summary>Bakes the live strokes into the picture, giving up any bake or capture that is under way.</summary>
    public void Clean()
    {
        StopRoutines();
        Run(Bake());
    }

    protected override void OnWake()
    {
        base.OnWake();
        target = Node.WithTag(TargetTag);
        paintableSpriteRenderer = Node.WithTag(CanvasTag).Get<Image>();
        (tex, texSave) = (camera.NewTexture(), camera.NewTexture());
    }

    protected override void OnStart()
    {
        MarcaDeAgua.Hide();
        TouchableCol.Enabled = false;
        Tutorial.Show();
        After(FirstBakeDelay, Clean);
    }

    protected override void OnDestroy()
    {
        tex.Dispose();
        texSave.Dispose();
    }

    IEnumerable<Wait> Bake()
    {
        Log.Info("StartClean");
        barritas.Layer = DrawingCamera.UnseenLayer;
        MarcaDeAgua.Hide(); // A capture that was given up has left it showing.
        yield return Wait.EndOfFrame;

        camera.ReadInto(tex);
        paintableSpriteRenderer.Picture = tex;
        DestroyStrokes();
        outlineZone.Hide(); // It is in the picture now; a frame more, and it would be drawn over the paint.
        lastCleanTime = Time.Now;
        yield return Wait.Frame;

        barritas.Layer = DrawingCamera.SeenLayer;
    }

    void DestroyStrokes()
    {
        foreach (var stroke in target.Children) stroke.Destroy();
    }
}
