namespace Quorvane;

public static class AdvertisingSystems
{
    /// <summary>The node that carries advertising for the whole run. The foundation's systems must be awake before it.</summary>
    public static Node Create() => new Node("AdvertisingSystems").With(new PersistentObject(), new AdsManager());
}
