/*
 * Shows one house ad over the window, once. Show claims the house's single full-screen place,
 * counts the impression and, for the two rewarded formats, starts the countdown that ends in the
 * reward. Close destroys the look, and with it the notice that runs the count.
 */
using Quorvane;

namespace Frolicade;

/// <summary>An ad over the whole window. It can always be closed; a reward comes only to those who watch it out.</summary>
sealed class HouseFullScreenAd(HouseAdService house, AdFormat format, HouseAd ad, AdResponse response) : IFullScreenAd
{
    const int SecondsToReward = 5;

    static readonly AdReward Reward = new("star", 1);

    public AdResponse Response { get; } = response;
    public ServedAdEvents Events { get; } = new();
    public bool CanShow { get; private set; } = true;

    public void Destroy() => CanShow = false;

    public void Show(Action<AdReward>? rewardEarned)
    {
        if (!CanShow || house.Screenful is { IsDestroyed: false })
        {
            // CanShow is still true when another ad is in the way, so this ad can be tried again
            // later.
            Events.ShowFailed.Raise(CanShow ? "Another ad is open." : "The ad has been used.");
            return;
        }
        CanShow = false;
        var look = FullScreenLook.Create(ad, () => HouseAdService.Follow(ad, Events), Close);
        house.Screenful = house.Node.Attach(look);
        if (format is AdFormat.REWARDED or AdFormat.REWARDED_INTERSTITIAL)
        {
            var notice = FullScreenLook.RewardNotice(look);
            notice.Run(CountDown(notice, rewardEarned));
        }
        Events.Opened.Raise();
        HouseAdService.CountImpression(ad, Events);
    }

    static IEnumerable<Wait> CountDown(SetText notice, Action<AdReward>? rewardEarned)
    {
        // Shows 5, 4, 3, 2, 1 with a real second after each, so the reward comes after about five.
        for (int left = SecondsToReward; left > 0; left--)
        {
            notice.SetTextCode("ad_reward_in", left);
            yield return Wait.RealSeconds(1);
        }
        notice.SetTextCode("ad_reward_earned");
        rewardEarned?.Invoke(Reward);
    }

    void Close()
    {
        // Screenful is left set; Show asks whether it is destroyed.
        house.Screenful?.Destroy();
        Events.Closed.Raise();
    }
}
