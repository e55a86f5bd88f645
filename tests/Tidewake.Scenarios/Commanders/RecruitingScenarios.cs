/*
 * Checks the shop's recruitment card with draws to spend and with none left. Each scenario first
 * writes the barracks on the server, pushes the list and waits until the client has both the new
 * list and the recruitment activity. Host then opens the crate tab and returns the card once it is
 * visible and its picture loaded. The draws themselves are made through the card's buttons, with
 * gold and the remaining count as the measure.
 */
using Tidewake.Server.Commanders;
using CommanderFeature = Tidewake.Server.Commanders.Commanders;

namespace Tidewake.Scenarios;

public static class RecruitingScenarios
{
    // The calendar's recruitment: gold, five a day, a free one a day.
    private const int Price = 200;
    /// <summary>
    /// Serves both as the start of the countdown on the card and as the count that marks a day as
    /// spent.
    /// </summary>
    private const int DrawsADay = 5;

    private static PlayerData Me => PlayerDataManager.sInstance.CurrentPlayerData;
    private static CommanderRuntimeDataManager Commanders => PlayerDataManager.sInstance.CommanderManager;

    [Scenario]
    public static void The_recruitment_card_draws_free_then_for_gold_and_a_duplicate_fills_his_bar(Player player)
    {
        player.SignIn(Account.Veteran);
        player.OnServer(account =>
        {
            var barracks = account.Get<Barracks>();
            // Owning all fifteen makes the draw a duplicate whoever is dealt. Commanders already
            // there are kept as they are, and new ones start at level 1.
            foreach (var id in new[] { 100, 101, 102, 103, 104, 105, 106, 107, 108, 109, 110, 121, 125, 201, 202 })
                if (barracks.Find((uint)id) is null)
                    barracks.Commanders.Add(new captain_info { Captainid = (uint)id, Level = 1 });
            player.Server.Feature<CommanderFeature>().PushList(account);
        });
        // The count must be exactly 15, so the account may own no commander from outside the list
        // above.
        player.WaitUntil(() => Commanders.CurrentCommanderInfoList?.CommanderInfos.Count == 15, 10, "every commander");
        player.WaitUntil(() => AnnounceDataManager.sInstance.GetCommanderActivity() != null, 10, "the recruitment");
        var card = Host(player);
        player.WaitUntil(() => card.FreeTipTextObject.ActiveSelf, 5, "the free draw");
        player.Picture("card-free");

        // A free draw asks nothing; the box deals, the first close finishes, the second opens the duplicate pop-up.
        var gold = Me.Gold;
        player.Click("RecruitDraw");
        var box = player.WaitFor<UICommanderDrawBox>(10);
        // The box came up without a confirmation, and the balance has not moved.
        Assert.Equal(gold, Me.Gold);
        player.Wait(0.5f);
        player.Picture("draw-dealing");
        player.Click(box.SpawnPoinTransform.Parent!.Parent!.GetComponentInChildren<Button>()!);
        var duplicate = player.WaitFor<UICommanderDuplicateExpBox>(5);
        // OK takes a click only once the bar has filled level by level and the button has faded in.
        player.WaitUntil(() => duplicate.OkButtonGroup.Alpha >= 1, 20, "the duplicate's EXP to be played");
        player.Wait(0.2f);
        player.Picture("duplicate");
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(() => SceneObject.FindAll<UICommanderDuplicateExpBox>().Count == 0, 5, "the pop-up to close");
        // The list of added EXP must be used up once the pop-up has shown it.
        Assert.Null(Commanders.CurrentCommanderExpAddList);
        // The number is the last word of the text, after the final space. One of five draws is
        // gone, so it must read 4.
        Assert.Equal(DrawsADay - 1, int.Parse(card.LeftDrawCountText.Value.Split(' ')[^1]));
        player.Picture("card-after-free");

        // The next draw is paid, after a confirmation.
        Assert.True(card.PriceText.SceneObject.ActiveSelf);
        player.Click("RecruitDraw");
        player.WaitFor<UICommonMessageBox>();
        player.Picture("paid-confirm");
        player.Click("ConfirmButton");
        player.WaitFor<UICommanderDrawBox>(10);
        // The balance from before the free draw still serves, because that draw cost nothing.
        player.WaitUntil(() => Me.Gold == gold - Price, 10, "the price");
    }

    [Scenario]
    public static void Without_draws_left_the_card_only_tells_so(Player player)
    {
        player.SignIn(Account.Veteran);
        player.OnServer(account =>
        {
            // The day's count is set to the limit and both times to the server's present, so
            // neither a paid draw nor the free one is left today.
            var barracks = account.Get<Barracks>();
            (barracks.CountDay, barracks.LastTime, barracks.LastFree) = (
                DrawsADay,
                player.Server.UtcSeconds,
                player.Server.UtcSeconds
            );
            player.Server.Feature<CommanderFeature>().PushList(account);
        });
        player.WaitUntil(() => Commanders.CurrentCommanderInfoList?.CountCurrentDay == DrawsADay, 10, "the spent day");
        player.WaitUntil(() => AnnounceDataManager.sInstance.GetCommanderActivity() != null, 10, "the recruitment");
        var card = Host(player);
        // The grey button takes the place of the normal one but can still be clicked, and then
        // only the limit message is awaited.
        Assert.True(card.GreyDrawBtnObject.ActiveSelf);
        Assert.False(card.DrawBtnObject.ActiveSelf);
        player.Click("RecruitDrawSpent");
        player.WaitFor(Loc.Text("LOC_COMMANDER_SHOP_RECRUIT_LMT"));
        player.Picture("card-spent");
    }

    // The card stands first in the shop's crate tab.
    private static UICommanderDrawCard Host(Player player)
    {
        // Both callers wait for the activity before coming here, since the card depends on it.
        var shop = player.OpenShop();
        player.Click(shop.TabBar!.GetToggle("LOC_STORE_CRATE")!.toggle);
        var tab = player.WaitFor<UIShopDrawBoxPanel>();
        player.WaitUntil(() => tab.CommanderDraw!.SceneObject.ActiveSelf, 10, "the recruitment in the crate tab");
        // The card can be visible while its picture is still loading, so this second wait keeps
        // the pictures taken later complete.
        player.WaitUntil(() => !tab.CommanderDraw!.DownloadPicLoadingProgressObject.ActiveSelf, 10, "its picture");
        return tab.CommanderDraw!;
    }
}
