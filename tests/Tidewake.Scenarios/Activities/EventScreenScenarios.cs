using Tidewake.Server.Activities;
using Tidewake.Server.Players;

namespace Tidewake.Scenarios;

public static class EventScreenScenarios
{
    private const string NewsAddress = "https://tidewake.example/harbour-news";
    private const int WheelToken = 6311;

    [Scenario]
    public static void Banners_the_survey_an_advert_and_ended_tokens_each_show_and_lead_where_they_say(Player player)
    {
        player.SignIn();
        var data = PlayerDataManager.sInstance.CurrentPlayerData;
        var lower = SceneObject.FindAll<EventBannerButton>().Single(slot => slot.isSecondPart);
        Assert.Equal(2, lower.bannerList.Count);
        Assert.Equal(0, lower.CurrentBannerIndex);
        player.Picture("harbour entries");

        // The lower strip turns to its second banner, whose address opens in the browser.
        player.Wait(lower.refreshShopTime + 0.5f);
        Assert.Equal(1, lower.CurrentBannerIndex);
        player.Picture("second banner");
        // The upper strip has turned too, to the event hub's banner, whose caption is read whole.
        var upper = SceneObject.FindAll<EventBannerButton>().Single(slot => !slot.isSecondPart);
        Assert.Equal(1, upper.CurrentBannerIndex);
        // Its first banner, which leads to a bundle of the shop, names the bundle rather than saying a bare "Open".
        Assert.Equal(player.Said("Admiral's Chest"), upper.bannerList[0].BannerText.Value);
        var hub = upper.bannerList[1].BannerText;
        Assert.Equal(player.Said("The events of the week"), hub.Value);
        Assert.False(hub.Layout.IsCut);
        // In a wider window the banners keep beside the event entries and the ship's panel, off the ship.
        var entries = (RectTransform)player.WaitFor<UISurveyEnterButton>().Transform;
        float GapToEntries() =>
            (entries.ScreenRect.XMin - ((RectTransform)upper.Transform).ScreenRect.XMax) * 1080 / Screen.Height;
        var gap = GapToEntries();
        var (width, height) = (Screen.Width, Screen.Height);
        player.Resize(2520, 1080);
        Assert.Equal(gap, GapToEntries(), 1f);
        player.Picture("wide harbour");
        // The rest is seen at the size the scenario was given.
        player.Resize(width, height);
        player.Click(lower);
        Assert.Contains(new Uri(NewsAddress), player.OpenedAddresses);

        player.Click(player.WaitFor<UISurveyEnterButton>());
        var survey = player.WaitFor<UISurveyPanel>();
        player.WaitUntil(() => survey.GoButton.ActiveSelf, 10, "the survey's state");
        player.Picture("survey");
        player.Click("SurveyGo");
        var form = player.OpenedAddresses[^1];
        Assert.StartsWith(Surveys.FormPath + "/", form.AbsolutePath);
        using (var web = new HttpClient(WebTrust.CreateHandler()))
        {
            var answers = new FormUrlEncodedContent(
                new Dictionary<string, string>
                {
                    ["q0"] = "LOC_SV_OFTEN",
                    ["q1"] = "LOC_SV_NOW_AND_THEN",
                    ["q2"] = "LOC_SV_NEVER",
                }
            );
            Assert.True(web.PostAsync(form, answers).GetAwaiter().GetResult().IsSuccessStatusCode);
        }
        var entry = player.WaitFor<UISurveyEnterButton>();
        player.WaitUntil(() => entry.RedPointObj.ActiveSelf && survey.ClaimButton.ActiveSelf, 10, "the claim");
        player.Picture("survey answered");

        var (gold, silver) = (data.Gold, data.SliverNum);
        player.Click("SurveyClaim");
        var choice = player.WaitFor<UIMultiRewardsPanel>();
        player.WaitUntil(() => choice.Toggles.Count == 2, 5, "the box's rewards");
        player.Picture("choose one");
        player.Click("ConfirmChoice");
        Assert.Equal(-1, choice.Chosen);
        player.Click(choice.Toggles[1].ItemToogle);
        player.Click("ConfirmChoice");
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 10, "the survey's reward");
        player.Picture("survey reward", 1);
        Assert.Equal((gold + 30, silver + 10_000), (data.Gold, data.SliverNum));
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(() => !entry.SceneObject.ActiveSelf, 10, "the survey's button to go");

        // The day's publisher advertisement, as the harbour's pop-ups open it on a day that has not shown it yet.
        SaveStore.Delete(AnnKorvathAdDataManager.mShowAdIdentify);
        var isClosed = false;
        Assert.True(AnnKorvathAdDataManager.sInstance.CheckShowAllAdsToday(() => isClosed = true));
        var advert = UIKorvathAds.Instance;
        player.WaitUntil(() => advert.SceneObject.ActiveInHierarchy, 5, "the advertisement");
        Assert.Equal("-15%", advert.DiscountText.Value);
        player.Picture("publisher advert", 1);
        player.Click("AdvertSecond");
        Assert.Contains(new Uri("https://tidewake.example/publisher"), player.OpenedAddresses);
        Assert.False(isClosed);
        Assert.False(AnnKorvathAdDataManager.sInstance.CheckShowAllAdsToday(() => isClosed = true));

        // Tokens still held when the wheel and the board have both ended are taken in the harbour and paid for.
        player.OnServer(account => player.Server.Feature<Inventory>().Add(account, WheelToken, 3));
        player.JumpClock(TimeSpan.FromDays(15));
        var recycle = player.WaitFor<UITokenRecyclePanel>();
        Assert.Contains(Util.ToThousand(3 * Tidewake.Server.Shops.TokenRecall.SilverEach), recycle.SliverMoney.Value);
        Assert.Equal(0, PlayerDataManager.sInstance.ResourcePackage.GetItemNumByItemId(WheelToken));
        player.Picture("tokens taken", 1);
        player.Click("ConfirmTokenRecycle");
        player.WaitUntil(() => UITokenRecyclePanel.Instance == null, 5, "the panel to close");
    }
}
