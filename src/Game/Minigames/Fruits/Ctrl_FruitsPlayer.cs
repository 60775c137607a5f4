using FallingPlatforms;

namespace FallingPlatforms;

/// <summary>A monster in the orchard. A computer waits under the nearest fruit's shadow, and wanders while there is none.</summary>
public sealed class Ctrl_FruitsPlayer() : AgentPlayer(angularSpeed: 360)
{
    const float SecondsPerChoice = 1, ArrivalDistance = 1, WalkingSpeed = 0.1f;

    public ScorePlate txtPuntos = null!;

    bool siguiendoFruta, moviendo;

    public Ctrl_FruitStack stack { get; private set; } = null!;

    public override WalkArea WalkArea => Game.walkArea;

    static Fruits_GameManager Game => Fruits_GameManager.Instance;

    /// <summary>Something has fallen on the monster.</summary>
    public void AddFruta(Ctrl_Fruta fruta)
    {
        if (fruta.IsAnvil)
        {
            // The counter keeps the count of the strike while the stack explodes, and shows what is left when the stun ends.
            ActualizarPuntos();
            Run(Explosion());
            if (!stunned) Stun(StunSeconds);
            fruta.Explode();
            return;
        }
        stack.AddFruta(fruta);
        ActualizarPuntos();
    }

    /// <summary>Has a computer choose where to go.</summary>
    public void ActualizarObjetivo()
    {
        if (agent is null) return;
        siguiendoFruta = Game.lFrutasCaen.Count > 0;
        agent.Destination = CalcularPuntoMasInteresante();
        tUltimoUpdate = Time.Now + Rng.Rules.Value();
    }

    protected override void OnWake()
    {
        base.OnWake();
        stack = Rig.Head.Attach(Game.pfStack()).Get<Ctrl_FruitStack>();
        Rig.HoldsArmsUp = true;
    }

    protected override void Move()
    {
        base.Move();
        ActualizarMoviendo(agent is null ? rb.Velocity.Length() > WalkingSpeed : agent.DesiredVelocity != Vector3.Zero);
    }

    protected override void Steer(SteeringAgent walker)
    {
        bool hasArrived = !siguiendoFruta && walker.RemainingDistance < ArrivalDistance;
        if (hasArrived || Time.Now > tUltimoUpdate + SecondsPerChoice) ActualizarObjetivo();
    }

    protected override void RemoveStun()
    {
        base.RemoveStun();
        if (IS_AI) rb.Velocity = Vector3.Zero;
        ActualizarPuntos();
    }

    /// <summary>A monster that was already stunned may see its stun end before the stack is gone.</summary>
    IEnumerable<Wait> Explosion()
    {
        foreach (var wait in stack.GolpeYunque()) yield return wait;
        if (!stunned) ActualizarPuntos();
    }

    Vector3 CalcularPuntoMasInteresante() => CalcularFrutaCercana()?.Position ?? AnyPoint();

    static Vector3 AnyPoint() =>
        V(Rng.Rules.Range(-Game.frutasX, Game.frutasX), Fruits_GameManager.GroundLevel, Rng.Rules.Range(-Game.frutasZmin, Game.frutasZmax));

    Node? CalcularFrutaCercana()
    {
        var nearest = new Nearest(Node.Position);
        foreach (var shadow in Game.lFrutasCaen) nearest.Consider(shadow);
        return nearest.Found;
    }

    void ActualizarPuntos() => txtPuntos.Score = stack.lFrutas.Count;

    void ActualizarMoviendo(bool isMoving)
    {
        if (isMoving == moviendo) return;
        moviendo = isMoving;
        stack.anim.ResetTrigger(moviendo ? "idle" : "walk");
        stack.anim.SetTrigger(moviendo ? "walk" : "idle");
    }
}
