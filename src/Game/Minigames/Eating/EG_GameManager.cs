namespace EatingGame;

/// <summary>The eating contest: a plate opens again and again on food or on trash, and the first bite takes what is there.</summary>
public sealed class EG_GameManager : MinigameManager<EG_GameManager, EG_PlayerController>
{
    const int TrashPercent = 36;
    const float OpenSeconds = 2, CelebrationSeconds = 5, CameraDistance = 4;

    public required Func<Node> SuccesParticles;

    /// <summary>By seat.</summary>
    public required IReadOnlyList<Node> EatParticles, NegativeParticles;
    public required IReadOnlyList<EG_ButtonController> buttonControllers;

    /// <summary>The sounds of food, of trash and of a miss.</summary>
    public required AudioClip acierto, fallo, vacio;

    /// <summary>The forks that win.</summary>
    public required int victoryPoints;
    public required VirtualCamera victoryCamera;
    public required Animator plateAnimator;
    public required IReadOnlyList<Node> food, trash;

    /// <summary>The plate has been told to close, and not opened since.</summary>
    bool closed = true;

    public enum FoodType { food, trash, closed, empty }

    public FoodType CurrentFoodType
    {
        get;
        private set => Hub.foodTypeChanged.Raise(field = value);
    } = FoodType.closed;

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(Hub.AddScore_Eat, PlateGotEmpty);
        Listen(Hub.SendPoints, ReceivePlayerPointsData);
        Listen(Hub.StopGame, StopGame);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Run(FoodCycle());
    }

    protected override void Seat(EG_PlayerController player) => player.Initialize();

    void StopGame() => startGame = false;

    IEnumerable<Wait> FoodCycle()
    {
        yield return Wait.Until(() => startGame);

        // The winning bite may come while the lid is already on its way down, so the end is looked for once it rests.
        while (startGame)
        {
            ClearPlate(FoodType.closed);
            yield return Wait.Seconds(Rng.Rules.Between(1, 2));

            Serve();
            yield return Wait.Until(() => plateAnimator.IsIn("PlateClose"));
            yield return Wait.Until(() => plateAnimator.IsIn("PlateIdle"));
        }
    }

    void Serve()
    {
        bool isTrash = Rng.Rules.Below(100) < TrashPercent;
        Log.Info(isTrash ? "LetsTrash" : "LetsFood");
        (isTrash ? trash[0] : Rng.Rules.Pick(food)).Show();
        CurrentFoodType = isTrash ? FoodType.trash : FoodType.food;

        closed = false;
        plateAnimator.SetTrigger("open");

        // After a quick bite the last item's call is still pending, and would cut this one's time short.
        Cancel(ClosePlate);
        After(OpenSeconds, ClosePlate);
    }

    void ClosePlate()
    {
        if (closed || !plateAnimator.IsIn("PlateOpen")) return;
        plateAnimator.SetTrigger("close");
        closed = true;
    }

    void ClearPlate(FoodType state)
    {
        foreach (var item in food.Concat(trash)) item.Hide();
        CurrentFoodType = state;
    }

    void PlateGotEmpty(EG_PlayerController player, int point)
    {
        ClearPlate(FoodType.empty);
        ClosePlate();
    }

    void ReceivePlayerPointsData(EG_PlayerController player, int points)
    {
        if (points < victoryPoints) return;
        endGame = true;
        winnerOrder.AddRange(playerList.OrderByDescending(eater => eater.ForksScore).Select(eater => eater.id));

        victoryCamera.Frame(player.Node, ahead: CameraDistance, above: CameraDistance);
        Hub.StopGame.Raise();
        Hub.Celebration_Eat.Raise(player);
        After(CelebrationSeconds, DelayedWin);
    }
}
