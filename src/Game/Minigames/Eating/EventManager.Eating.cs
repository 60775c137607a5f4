using EatingGame;

public sealed partial class EventManager
{
    public Signal<EG_GameManager.FoodType> foodTypeChanged { get; } = new();

    /// <summary>A monster bites, whatever is on the plate.</summary>
    public Signal<EG_PlayerController> Eat { get; } = new();

    /// <summary>A monster has taken food, 1, or trash, -1.</summary>
    public Signal<EG_PlayerController, int> AddScore_Eat { get; } = new();

    // A monster's forks have changed.
    public Signal<EG_PlayerController> UpdateUI { get; } = new();
    public Signal<EG_PlayerController, int> SendPoints { get; } = new();

    /// <summary>Names the winner.</summary>
    public Signal<EG_PlayerController> Celebration_Eat { get; } = new();
}
