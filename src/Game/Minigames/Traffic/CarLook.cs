namespace TrafficGame;

/// <summary>
/// What is seen of a car. The car itself exists only near the square, so its look races in from off the screen,
/// has caught up with it by the edge of the square, and races off again when it is gone.
/// </summary>
sealed class CarLook(TG_CarController car) : Component
{
    const float RunUp = 16, CaughtUpAfter = Junction.Approach - Junction.Half, Getaway = 160, OutOfSight = 70;

    Vector3 start;
    float travelled, speed;

    protected override void OnStart()
    {
        Node.MoveUnder(Scene.Root);
        (start, speed) = (Node.Position, car.currentSpeed);
    }

    protected override void OnLateFrame()
    {
        if (car.IsDestroyed) travelled += (speed += Getaway * Time.Delta) * Time.Delta;
        else travelled = Vector3.Distance(start, car.Node.DrawnPosition);

        Node.Position = start + Node.Forward * (travelled - RunUp * Pow(1 - Clamp01(travelled / CaughtUpAfter), 2));
        if (travelled > OutOfSight) Node.Destroy();
    }
}
