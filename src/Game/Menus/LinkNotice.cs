namespace Frolicade;

/// <summary>Says for a moment, in any scene, that a link has led nowhere.</summary>
sealed class LinkNotice(Node notice) : Component
{
    public static void Build(Node party) => party.Add(new LinkNotice(party.Notice("Link notice", "link_unavailable")));

    protected override void OnEnable() => Listen(Services.Current.Links.Unavailable, notice.Replay);
}
