/*
 * The list is read from one configuration value, one entry is drawn by weight, and its link and
 * picture go to the base class, which downloads the picture.
 */
using System.Text.Json;

namespace Quorvane;

/// <summary>Promotes a game that it draws from a weighted list in the remote configuration.</summary>
public sealed class MultipleCrossPromotionButton(string remoteConfig_key) : CrossPromotionButton
{
    /// <summary>
    /// An explicit null for link or img thus counts as malformed JSON and empties the whole list,
    /// while an absent one becomes "".
    /// </summary>
    static readonly JsonSerializerOptions NoNulls = new() { RespectNullableAnnotations = true };

    protected override bool GetRemoteConfigInfo(out string link, out string img_url)
    {
        var chosen = Draw(Read(FirebaseManager.Instance.GetValue(remoteConfig_key)));
        (link, img_url) = (chosen?.link ?? "", chosen?.img ?? "");
        return chosen is not null || Missing(remoteConfig_key);
    }

    static List<CrossPromotionJson> Read(string json)
    {
        try
        {
            return [.. (JsonSerializer.Deserialize<CrossPromotionJson?[]>(json, NoNulls) ?? []).OfType<CrossPromotionJson>()];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    static CrossPromotionJson? Draw(List<CrossPromotionJson> crossPromotions)
    {
        // With weights 1 and 3 and a random value of 0.5, left starts at 2, drops to 1, then to
        // -2, so the second entry wins.
        double left = crossPromotions.Sum(promotion => (double)promotion.prob) * Rng.Scenery.Value();
        return crossPromotions.OrderBy(promotion => promotion.prob).FirstOrDefault(promotion => (left -= promotion.prob) <= 0);
    }

    /// <param name="prob">Its weight in the draw.</param>
    sealed record CrossPromotionJson(string link = "", string img = "", int prob = 0);
}
