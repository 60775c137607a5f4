namespace Quorvane;

/// <summary>Promotes the one game that two keys of the remote configuration name.</summary>
public sealed class SingleCrossPromotionButton(SingleCrossPromotionButton.CrossPromoData m_crossPromo) : CrossPromotionButton
{
    protected override bool GetRemoteConfigInfo(out string link, out string img_url)
    {
        (link, img_url) = (FirebaseManager.Instance.GetValue(m_crossPromo.m_link), FirebaseManager.Instance.GetValue(m_crossPromo.m_image));
        return link == "" ? Missing(m_crossPromo.m_link) : img_url != "" || Missing(m_crossPromo.m_image);
    }

    /// <summary>The keys of the link and of the picture's address.</summary>
    public readonly record struct CrossPromoData(string m_link, string m_image);
}
