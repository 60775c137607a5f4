namespace TrafficGame;

/// <summary>A car. It drives straight along its lane, and is gone once it has covered the distance.</summary>
public sealed class TG_CarController(Body rb, float speed) : Component
{
    Vector3 startPos;

    public float currentSpeed { get; private set; }

    protected override void OnWake() => (startPos, currentSpeed) = (Node.Position, speed + TG_GameManager.Instance.additionalSpeed);

    protected override void OnEnable() => Listen(EventManager.Instance.StopGame, Node.Destroy);

    protected override void OnStep()
    {
        rb.Velocity = Node.Forward * currentSpeed;
        if (Vector3.Distance(startPos, Node.Position) <= TG_GameManager.carTravelDistance) return;
        TG_GameManager.Instance.CarNotify();
        Node.Destroy();
    }
}
