namespace Frolicade;

/// <summary>A monster on an open floor, where a computer walks on a steering agent instead of turning as people do.</summary>
/// <param name="angularSpeed">Of the agent, in degrees per second.</param>
public abstract class AgentPlayer(float angularSpeed) : ArenaPlayer(Numbers)
{
    const float AgentSpeed = 7, AgentAcceleration = 20;

    static readonly ArenaRules Numbers = new() { stunForce = 400, BumpVolume = 0.5f, FeelsWithFeet = true, Mass = 2, Magnify = 1.25f };

    /// <summary>The game time from which a computer counts towards its next choice of destination.</summary>
    protected float tUltimoUpdate;

    /// <summary>Only a computer has one, from the start of the game on.</summary>
    public SteeringAgent? agent { get; private set; }

    /// <summary>Where its origin keeps to, inside the walls of its game.</summary>
    public abstract WalkArea WalkArea { get; }

    /// <summary>The game begins: a computer runs from now on, if only on the spot.</summary>
    public void Iniciar()
    {
        if (IS_AI) animator.SetFloat("walk", 1);
    }

    public void Celebrate()
    {
        animator.SetTrigger("win");
        Scene.Spawn(Effects.Confetti(), Node.Position + V(0, 2, 0));
        Sfx.Cheer.Play();
    }

    /// <summary>A computer's thinking for one step.</summary>
    protected abstract void Steer(SteeringAgent walker);

    protected override void StartGame()
    {
        base.StartGame();
        if (IS_AI) IniciarAI();
    }

    protected override void Move()
    {
        if (agent is null) base.Move();
        else Steer(agent);
    }

    protected sealed override Vector3? ChooseTarget() => agent?.Destination;

    protected override void Stun(float seconds)
    {
        base.Stun(seconds);
        agent?.Speed = 0;
    }

    protected override void RemoveStun()
    {
        base.RemoveStun();
        agent?.Speed = AgentSpeed;
    }

    void IniciarAI() => agent = Node.Add(
        new SteeringAgent(WalkArea) { Speed = AgentSpeed, Acceleration = AgentAcceleration, AngularSpeed = angularSpeed });
}
