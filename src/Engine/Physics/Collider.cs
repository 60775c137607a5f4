namespace Frolicade.Engine;

public abstract class Collider : Component;
