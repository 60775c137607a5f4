#if DEBUG
/// <summary>For development: goes straight to a scene with the players as they are, without the fade or analytics.</summary>
public sealed class ProvisionalMainMenuController : Component
{
    /// <summary>It lies along the foot of the minigame list, where there always are players.</summary>
    public static void Build(Node list)
    {
        var row = list.Box("Development menu").Anchored(Anchors.Bottom, 0, 40).With(new GridLayout(4, V(220, 0)));
        var menu = row.Add(new ProvisionalMainMenuController());
        void Add(string name, Action load) => row.Slab(200, 44, Cream, 16).Clickable(name, load).PlainFigure(name, 22, 180);

        Add("Dev: traffic", menu.LoadTrafficGame);
        Add("Dev: platforms", menu.LoadPlataformGame);
        Add("Dev: board", menu.LoadBoardScene);
        Add("Dev: falling", menu.LoadJuegoDeNoEstamparseViolentamenteContraElSueloGame);
    }

    public void LoadTrafficGame() => Load("TrafficGameScene", isParty: false);

    public void LoadPlataformGame() => Load("PlatformsGameScene", isParty: false);

    public void LoadBoardScene() => Load("BoardScene0", isParty: true);

    public void LoadJuegoDeNoEstamparseViolentamenteContraElSueloGame() => Load("FallingGameScene", isParty: false);

    static void Load(string scene, bool isParty)
    {
        FRD_GameManager.Instance.isParty = isParty;
        Scene.Load(scene);
    }
}
#endif
