namespace King;

/// <summary>The crown as it lies in the hall. It must start after the manager, so that the monsters are there to hear of it.</summary>
public sealed class KG_Crown : Component, KG_ICrownable
{
    bool hasCrown = true;

    public bool KingsPower() => false;

    public bool HasCrown() => hasCrown;

    public void RemoveCrown()
    {
        hasCrown = false;
        Node.Hide();
    }

    protected override void OnStart() => EventManager.Instance.newKing.Raise(Node);
}
