namespace Quorvane;

public static class MediatedNetworksUserConsent
{
    /// <summary>The place to tell mediated networks of the user's consent. None of those in use needs telling.</summary>
    public static void SetConsent() { }
}
