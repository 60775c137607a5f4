using Quorvane;

namespace BoardGame;

/// <summary>
/// A board that is played with a die, for one cycle of turns: the scene is loaded anew after every minigame. Whatever has
/// to outlive it is in the players' records.
/// </summary>
public abstract partial class DiceBoard : BoardManager
{
    const float BannerDelay = 0.5f;

    public required Node introCam, GameSelectionCanvas;
    public required BoardHud hud;
    public required BoardCameras basicCameraFollow;

    /// <summary>The parent of each pawn, by player id.</summary>
    public required IReadOnlyList<Node> spawnPoints;

    public Func<Node> diceGo = Die.Create;

    public AudioClip
        winMusic = BoardSounds.Won,
        tirarelDadoClip = BoardSounds.Throw,
        normalTileClip = BoardSounds.Step,
        positiveTileClip = Sfx.Good,
        negativeTileClip = Sfx.Bad,
        neutralTileClip = BoardSounds.Surprise,
        shroomBoingClip = BoardSounds.Boing,
        jumpClip = Sfx.Jump,
        passingClip = BoardSounds.NextTurn;

    /// <summary>Goes from the end of a cycle straight to the next.</summary>
    public bool skipMinigames { get; set; }

    /// <summary>The forced walk under way is a slide, and ends with a bump.</summary>
    public bool endSlide;

    /// <summary>By player id.</summary>
    public readonly List<Pawn> playerList = [];

    public static DiceBoard Current => Registry<DiceBoard>.Instance;

    public abstract int PathCount { get; }

    /// <summary>The last tile of the last path.</summary>
    public BoardTile Goal => TilesOf(PathCount - 1).Children[^1].Get<BoardTile>();

    /// <summary>The node whose children are the tiles of a path, in walking order.</summary>
    public abstract Node TilesOf(int pathId);

    public abstract SplinePath SplineOf(int pathId);

    public BoardTile Tile(int pathId, int index) => TilesOf(pathId).Children[index].Get<BoardTile>();

    /// <summary>The tile that a player's record names.</summary>
    public BoardTile TileOf(MonsterData player) => Tile(player.tilePath, player.tilePos);

    /// <summary>Takes a pawn back from whatever has been carrying it, and leaves it where it is.</summary>
    public void TakeBack(Pawn pawn) => pawn.Node.MoveUnder(spawnPoints[pawn.id]);

    public void StartGame()
    {
        introCam.Hide();
        hud.mapParent.Show();
        Hub.PlayerStartTurn.Raise();
    }

    protected abstract Pawn NewPawn(int id);

    protected override void OnWake()
    {
        base.OnWake();
        Registry<DiceBoard>.InstanceOrNull = this;
        BeginCycle();
        foreach (var (id, player) in Party.players.Index())
        {
            var pawn = spawnPoints[id].Attach(player.Profile.characterPf()).Add(NewPawn(id));
            playerList.Add(pawn);
            pawn.Initialize(TileOf(player));
            pawn.Node.Hide();
        }

        // After the pawns, which therefore hear of each phase first.
        Listen(Hub.PlayerStartTurn, BasePlayerStartTurn);
        Listen(Hub.PlayerThrowingDice, BasePlayerThrowingDice);
        Listen(Hub.PlayerMoving, BasePlayerMoving);
        Listen(Hub.PlayerPassing, BasePlayerPassing);
        After(BannerDelay, DelayedAdLoad);
    }

    protected override void OnStart()
    {
        if (Party.players[0] is not { startingTilePos: 0, tilePath: 0 })
        {
            StartGame();
            return;
        }
        hud.mapParent.Hide();
        introCam.Show();
    }

    protected override void OnDisable() => FRD_GameManager.AddSceneTime();

    static void DelayedAdLoad() => AdsManager.Instance.ShowBanner(collapsible: false);
}
