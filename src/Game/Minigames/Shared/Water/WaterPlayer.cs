namespace Frolicade;

/// <summary>A monster that drops as soon as there is no floor under its middle, and is out when it reaches the water.</summary>
public abstract class WaterPlayer(ArenaRules rules) : ArenaPlayer(rules)
{
    protected static readonly ArenaRules OverWater = new() { rotationSpeed = 90, ComputerRotationSpeed = 8.5f, FloorTag = Tags.Floor };

    /// <summary>Raised once, when the monster is out.</summary>
    public Signal FellIn { get; } = new();

    /// <summary>False leaves the monster going as it is for this step.</summary>
    protected virtual bool WantsToSteer => true;

    public void Win()
    {
        animator.SetTrigger("win");
        Node.Attach(Effects.Confetti());
        Run(TurnToCamera());
    }

    protected override void StartGame()
    {
        Node.MoveUnder(Manager.Node);
        base.StartGame();
    }

    protected sealed override void Move()
    {
        // The hop of a bump must not take the monster through the floor that it comes down on.
        IsSolid = OnFloor || stunned;
        if (OnFloor && WantsToSteer) base.Move();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.DeadZone) GameOver();
    }

    /// <summary>Hiding the monster ends its routines and silences its other colliders, so one fall counts once.</summary>
    void GameOver()
    {
        playerDead = true;
        Node.Hide();
        FellIn.Raise();
    }
}
