/*
 * Checks the ads and the consent form from the first launch to the payment that is reported. Most
 * tests start from Consenting, which launches with the sample settings, answers the form and hands
 * over a running game that the caller must dispose. They then show ads through
 * AdsManager.Instance, let game time pass, and compare the rewards, analytics events, attribution
 * revenue and error lines that the in-memory services have recorded. The tests on prices first
 * rewrite paysMicros in the settings text, so the values go through the same reading as real
 * settings.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Quorvane;

namespace Frolicade.Tests;

public sealed class HouseAdsTests
{
    [Fact]
    public void Without_settings_the_systems_start_and_the_player_meets_no_ad_no_form_and_no_complaint()
    {
        using var game = Play.Launch();
        game.Run(35);
        game.Seat(humans: 1).Open(Minigame.PlatfomsGame);
        AdsManager.Instance.ShowInterstitialAd();
        game.Run(1);

        Assert.True(AdsManager.Instance.IsInitialized());
        // The failed banner load is logged as an ordinary line; the last assertion makes sure it
        // raises neither an error nor a warning.
        Assert.Contains(game.Memory.Lines, line => line.Contains("[BANNER.OnLoadFailedEvent]"));
        Assert.Empty(AdsManager.Instance.Node.Children);
        Assert.Empty(game.Memory.Errors.Concat(game.Memory.Warnings));
    }

    [Fact]
    public void The_consent_form_comes_once_and_the_settings_let_the_player_choose_again()
    {
        MemoryStore store;
        // The store is taken out before the first game is disposed, and it carries the refusal
        // into the second launch.
        using (var first = Consenting("US", "Decline")) store = first.Memory.Store;
        using var second = Play.Launch(memory: new(store, SampleSettings.Read()));
        // Nothing is tapped here, so a form that came up again would keep the ads from starting
        // and the wait would run out.
        second.RunUntil(AdsManager.Instance.IsInitialized, within: 10);
        Assert.False(second.Memory.Attribution.HasOptedIn);

        foreach (string control in (string[])["Settings", "Privacy options", "Agree"]) second.Press(control);
        Assert.True(ConsentManager.Instance.hasUserOptedIn);
    }

    [Theory]
    [InlineData("US", "Admob")]
    [InlineData("RU", "IronSource")]
    public void A_banner_keeps_clear_of_the_game_which_stands_still_under_an_interstitial_and_each_is_paid_once(
        string country, string platform)
    {
        using var game = Consenting(country, "Agree");
        game.Run(30);
        game.Seat(humans: 4).Open(Minigame.PlatfomsGame).GetReady().Run(1);
        var banner = (Widget)game.App.Scenes.World.Named("Banner");
        // The canvas is measured from its middle, so its edge lies at minus half its height, -500
        // for a height of 1000. The banner's rectangle has to end just there, outside the room the
        // game draws in.
        Assert.Equal(-game.App.Screen.CanvasSize.Y / 2, Utility.ToWorldRect(banner).Y + banner.Extent.Y, 0.1f);

        AdsManager.Instance.ShowInterstitialAd();
        // Two frames let the interstitial come up and stop the clock before the time is noted.
        game.Frame();
        game.Frame();
        float stoppedAt = Time.Now;
        game.Run(3);
        Assert.Equal(stoppedAt, Time.Now);
        Assert.Equal(["Ad link", "Close ad"], game.Controls().Select(control => control.Name).Order());

        // The clock gains the full second after this input, which shows that it closed the
        // interstitial and set the game going again.
        game.Act(JoystickPos.TR);
        game.Run(1);
        Assert.Equal(stoppedAt + 1, Time.Now, 0.05f);
        string[] paid = [$"{platform} BANNER", $"{platform} INTERSTITIAL"];
        static string Summary(RecordedEvent sent) => $"{sent["ad_platform"]} {sent["ad_type"]}";
        // Compares whole sequences, so a payment that is missing, doubled or out of order fails.
        Assert.Equal(paid, game.Memory.Analytics.Events.Where(sent => sent.Name == "ad_impression").Select(Summary));
        Assert.Equal(paid, game.Memory.Attribution.Revenue.Select(Summary));

        game.Finish();
        game.Run(3);
        // Once the game is over, the room held back for the banner has to be given up.
        Assert.Equal(default, game.App.Screen.Reserve);
    }

    /// <summary>
    /// Closing after 2 seconds earns nothing, closing after 6 earns the reward once.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(6, 1)]
    public void Only_an_ad_watched_to_its_end_is_rewarded(float watched, int rewards)
    {
        using var game = Consenting("US", "Agree");
        int earned = 0;
        AdsManager.Instance.ShowRewarded(() => earned++);
        game.Run(watched);
        game.Tap("Close ad");
        // Runs on after closing, so that a late or second reward would still be counted.
        game.Run(6);
        Assert.Equal(rewards, earned);
    }

    [Fact]
    public void A_negative_payment_is_refused_with_a_line_and_no_impression_reports_money_taken_back()
    {
        // Puts a minus before each price, so 12000 becomes -12000.
        string settings = SampleSettings.Read().Replace("\"paysMicros\": ", "\"paysMicros\": -");
        using var game = Consenting("US", "Agree", settings);
        AdsManager.Instance.ShowRewarded(() => { });
        game.Run(6);
        game.Tap("Close ad");
        game.Run(1);

        var paid = game.Memory.Attribution.Revenue.Select(sent => Convert.ToDouble(sent["revenue"], CultureInfo.InvariantCulture));
        // The impression is still reported, once, but with a revenue of 0.
        Assert.Equal([0d], paid);
        // An error line that does not fit the pattern still adds an entry, so an unrelated error
        // breaks the comparison too.
        Assert.Equal(
            ["Pina's Smoothie Shack", "Galaxy Getaways", "Bounce Academy"],
            game.Memory.Errors.Select(line => Regex.Match(line, "house ad \"(.+?)\" has a negative paysMicros").Groups[1].Value));
    }

    /// <summary>
    /// Covers a fraction, numbers far too large either way, one more than the largest 64-bit signed
    /// integer, a number in quotes, and null.
    /// </summary>
    [Theory]
    [InlineData("1.5")]
    [InlineData("1e30")]
    [InlineData("-1e30")]
    [InlineData("9223372036854775808")]
    [InlineData("\"12000\"")]
    [InlineData("null")]
    public void A_price_that_is_no_whole_number_in_range_is_refused_ad_by_ad_and_the_ads_and_the_form_stay(string price)
    {
        string settings = Regex.Replace(SampleSettings.Read(), "\"paysMicros\": \\d+", $"\"paysMicros\": {price}");
        using var game = Consenting("US", "Agree", settings);
        AdsManager.Instance.ShowRewarded(() => { });
        game.Run(6);
        game.Tap("Close ad");
        game.Run(1);

        Assert.Equal([0d], game.Memory.Attribution.Revenue.Select(sent => Convert.ToDouble(sent["revenue"], CultureInfo.InvariantCulture)));
        // The price is escaped because the point in 1.5 would otherwise match any character.
        Assert.Equal(
            ["Pina's Smoothie Shack", "Galaxy Getaways", "Bounce Academy"],
            game.Memory.Errors.Select(line => Regex.Match(line, $"house ad \"(.+?)\" has a paysMicros of {Regex.Escape(price)}, which is").Groups[1].Value));
    }

    [Fact]
    public void A_whole_price_written_with_a_point_is_that_whole_number()
    {
        // The group is followed by a literal point and zero, so 12000 is written as 12000.0.
        string settings = Regex.Replace(SampleSettings.Read(), "\"paysMicros\": (\\d+)", "\"paysMicros\": $1.0");
        using var game = Consenting("US", "Agree", settings);
        AdsManager.Instance.ShowRewarded(() => { });
        game.Run(6);
        game.Tap("Close ad");
        game.Run(1);

        Assert.DoesNotContain(game.Memory.Errors, line => line.Contains("paysMicros"));
        Assert.All(game.Memory.Attribution.Revenue, sent => Assert.True(Convert.ToDouble(sent["revenue"], CultureInfo.InvariantCulture) > 0));
        // Assert.All passes on an empty list, so this line is what proves that a payment was made
        // at all.
        Assert.NotEmpty(game.Memory.Attribution.Revenue);
    }

    static Playthrough Consenting(string country, string answer, string? settings = null)
    {
        // The form needs a second to appear before it can be answered, and the ads get three more
        // to start.
        var game = Play.Launch(memory: new(settings: settings ?? SampleSettings.Read()) { Device = { Country = country } });
        game.Run(1);
        game.Tap(answer);
        game.Run(3);
        return game;
    }
}
