/*
 * Turns bites into reactions and forks for one monster, whether a person or the computer plays it.
 * A bite arrives as Hub.Eat, from the seat's button or from Eat() here, and PlayersHasEaten()
 * judges it by what the plate holds at that moment. Food and trash raise AddScore_Eat, on which
 * the contest empties the plate and AddScore() changes the forks. NotifyScore() then tells the
 * button and the contest, which may end the game.
 */
using static EatingGame.EG_GameManager;

namespace EatingGame;

/// <summary>A monster at the table. Food earns it a fork, and trash costs it all of them.</summary>
public sealed class EG_PlayerController : MinigamePlayer
{
    const float SparkleHeight = 2.3f, BiteLockSeconds = 1.5f;

    /// <summary>While this is clear, a computer pays no attention to the plate.</summary>
    bool canEat = true;

    public int ForksScore
    {
        get;
        // Clamped, so the score never passes the number of forks in the row.
        private set => field = Math.Clamp(value, 0, Contest.victoryPoints);
    }

    static EG_GameManager Contest => EG_GameManager.Instance;

    public void Initialize() => Contest.buttonControllers[(int)Seat].SetUpGameButton(this);

    protected override void OnWake()
    {
        base.OnWake();
        (rb.Frozen, rb.UseGravity) = (Axes.All, false);
    }

    protected override void OnEnable()
    {
        Listen(Hub.Eat, PlayersHasEaten);
        Listen(Hub.AddScore_Eat, AddScore);
        Listen(Hub.foodTypeChanged, FoodChanged);
        Listen(Hub.Celebration_Eat, Celebration);
    }

    void PlayersHasEaten(EG_PlayerController player)
    {
        if (player != this) return;
        switch (Contest.CurrentFoodType)
        {
            case FoodType.food:
                Node.Attach(Contest.SuccesParticles().At(0, SparkleHeight));
                // React() goes before the score is raised, because that signal can lead on to
                // Celebration() and its own trigger.
                React(Contest.acierto, "good", Contest.EatParticles);
                Hub.AddScore_Eat.Raise(this, 1);
                break;
            case FoodType.trash:
                React(Contest.fallo, "hit", Contest.NegativeParticles);
                Hub.AddScore_Eat.Raise(this, -1);
                break;
            default:
                React(Contest.vacio, "hit");
                break;
        }
    }

    void React(AudioClip sound, string act, IReadOnlyList<Node>? effects = null)
    {
        AudioManager.Instance.PlayManualSound(sound, null, 1);
        animator.SetTrigger(act);
        // A miss passes no effects, so nothing is replayed.
        effects?[(int)Seat].Replay();
    }

    void AddScore(EG_PlayerController playerController, int quantity)
    {
        if (playerController != this) return;
        // Trash wipes the score instead of taking one off: three forks and a quantity of -1 give
        // 0, not 2.
        ForksScore = quantity >= 1 ? ForksScore + quantity : 0;
        NotifyScore();
    }

    void NotifyScore()
    {
        Hub.UpdateUI.Raise(this);
        Hub.SendPoints.Raise(this, ForksScore);
    }

    /// <summary>A computer always goes for food, and now and then for something else.</summary>
    void FoodChanged(FoodType foodType)
    {
        // A change seen during the lock is dropped, not put off until CanEat().
        if (!IS_AI || !canEat) return;
        var (percent, soonest, latest) = foodType switch
        {
            FoodType.food => (100, 0.6f, 1.9f),
            FoodType.trash => (20, 0.4f, 1.9f),
            FoodType.closed => (15, 0.7f, 0.9f),
            _ => (15, 0.1f, 0.2f),
        };
        // Below(100) gives 0 to 99, so 100 percent always passes. The bite is judged when it
        // lands, by which time the plate may have changed.
        if (Rng.Rules.Below(100) < percent) After(Rng.Rules.Range(soonest, latest), Eat);
    }

    void Eat()
    {
        canEat = false;
        After(BiteLockSeconds, CanEat);
        Hub.Eat.Raise(this);
    }

    void CanEat() => canEat = true;

    void Celebration(EG_PlayerController playerController)
    {
        // A late bite would end the pose.
        Cancel(Eat);
        animator.SetTrigger(playerController == this ? "win" : "sad");
        if (playerController != this) return;
        Sfx.Cheer.Play();
        Node.Attach(Effects.ConfettiRain(halfWidth: 6, halfDepth: 1.5f).At(0, 5.5f, -1.5f).Scaled(0.7f));
    }
}
