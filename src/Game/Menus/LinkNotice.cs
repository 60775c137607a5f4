namespace Frolicade;

/// <summary>Says for a moment, in any scene, that a link has led nowhere.</summary>
sealed class LinkNotice(Node notice) : Component
{
    const float Seconds = 3, Hidden = -90, Shown = 100;

    public static void Build(Node party)
    {
        var notice = party.Slab(900, 104, Gold, 40).Called("Link notice").Ordered(Layers.Prompt + 1).Anchored(Anchors.Bottom).Hidden();
        notice.Sentence("link_unavailable", 42, 830, 60);
        var slide = new Clip("Slide", Seconds)
            .Track(y => notice.At(0, y), (0, Hidden), (0.2f, Shown + 14), (0.32f, Shown), (Seconds - 0.25f, Shown), (Seconds, Hidden));
        notice.Add(new Animator(slide.AtEnd(notice.Hide)) { UsesRealTime = true });
        party.Add(new LinkNotice(notice));
    }

    protected override void OnEnable() => Listen(Services.Current.Links.Unavailable, () => notice.Hidden().Show());
}
