/*
 * Follows links that open the app from the tracker's callback to their effect.
 * OnAppOpenAttribution only keeps a link; each call of IsShowDeepLinking then acts on it and tells
 * whether there was one to act on. A web link is used up by the first pass, while a gift link
 * stays until ReceiveGrowthReword brings an answer for its code. The last test covers the channel
 * data, which the tracker's callback must not set. The tracker is a shared instance.
 */
using Tidewake.Game.Net;

namespace Tidewake.Game.Tests.Platform;

public class AttributionTests : PlatformTest
{
    private static AttributionTrackerCallbacks Tracker => AttributionTrackerCallbacks.sInstance;

    /// <summary>
    /// The first address loses its "?x=1" before it is opened. The path to a program counts as a
    /// kept link but opens nothing, and a link without the number and underscore is not kept.
    /// </summary>
    [Theory]
    [InlineData("""{"link":"abcde://100_https://tidewake.example/news?x=1"}""", true, 1)]
    [InlineData("""{"link":"tidewakeapp://100_https://tidewake.example/news"}""", true, 1)]
    [InlineData("""{"atb_deeplink":true,"host":"100_https://tidewake.example/news"}""", true, 1)]
    [InlineData("""{"link":"abcde://100_/usr/bin/sh"}""", true, 0)]
    [InlineData("""{"link":"abcde://harbour"}""", false, 0)]
    [InlineData("""{"atb_deeplink":true}""", false, 0)]
    [InlineData("[]", false, 0)]
    public void An_early_link_waits_for_the_harbour_and_is_followed_once(string json, bool isKept, int opened)
    {
        new SceneObject().AddComponent<NetworkManager>();
        Tracker.OnAppOpenAttribution(json);
        Assert.Empty(Opened);
        Assert.Equal(isKept, Tracker.IsShowDeepLinking());
        Assert.False(Tracker.IsShowDeepLinking());
        Assert.Equal(Enumerable.Repeat("https://tidewake.example/news", opened), Opened);
    }

    [Fact]
    public void A_gift_link_is_claimed_at_each_pass_until_its_own_reward_comes()
    {
        new SceneObject().AddComponent<NetworkManager>();
        Tracker.OnAppOpenAttribution("""{"link":"abcde://31_GIFT"}""");
        Assert.True(Tracker.IsShowDeepLinking());
        Assert.True(Tracker.IsShowDeepLinking());
        // A reward for another code must not end the claim, so the next pass still returns true.
        Tracker.ReceiveGrowthReword(new growth_reward_rsp { CardCode = "OTHER", Reward = new reward_detailed() });
        Assert.True(Tracker.IsShowDeepLinking());
        Tracker.ReceiveGrowthReword(
            new growth_reward_rsp
            {
                CardCode = "GIFT",
                Reward = new reward_detailed { Exp = 50 },
            }
        );
        Assert.False(Tracker.IsShowDeepLinking());
        Step(2);
        // The box appears only for an answer without a reward, so none may be found here.
        Assert.Null(SceneObject.FindFirst<UITipMessageBox>());
    }

    // The server answers a code that it does not know, or that was used, without a reward.
    [Fact]
    public void A_gift_link_whose_code_brings_nothing_says_so_and_is_claimed_no_more()
    {
        new SceneObject().AddComponent<NetworkManager>();
        Tracker.OnAppOpenAttribution("""{"link":"abcde://31_USED"}""");
        Assert.True(Tracker.IsShowDeepLinking());
        Tracker.ReceiveGrowthReword(new growth_reward_rsp { CardCode = "USED" });
        Step(2);
        Assert.Equal(Loc.Text("LOC_ERROR_ACTIVATION_KEY"), SceneObject.FindFirst<UITipMessageBox>()?.TipText.Value);
        Assert.False(Tracker.IsShowDeepLinking());
    }

    [Fact]
    public void Only_the_servers_channel_counts()
    {
        Tracker.OnConversionDataSuccess("""{"media_source":"net1","campaign":null}""");
        Assert.Null(Tracker.GetConversionData());
        Tracker.SetConversionLoginData("netX", "summer");
        // Once the login has set channel and campaign, a later callback must leave both alone.
        Tracker.OnConversionDataSuccess("""{"media_source":"net2"}""");
        Assert.Equal(("netX", "summer"), (Tracker.GetConversionData(), Tracker.GetCampaignData()));
    }
}
