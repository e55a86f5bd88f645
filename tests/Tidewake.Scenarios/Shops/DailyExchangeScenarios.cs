/*
 * Opens the daily exchange by a page jump, looks at its rates, then trades tokens from two rows.
 * The first row is bought once for silver, the second three times for gold until it is used up. A
 * further click on the spent row must leave the gold as it was.
 */
using Tidewake.Server.Players;

namespace Tidewake.Scenarios;

/// <summary>The daily exchange, in its tab of the event hub.</summary>
public static class DailyExchangeScenarios
{
    private const int TallyToken = 6310;

    [Scenario]
    public static void Tokens_buy_the_exchanges_rewards_until_the_daily_limit(Player player)
    {
        // The hub's jumps open at the level of its unlock.
        player.SignIn(Account.Veteran);
        // The stock has to cover all four exchanges below, so that the limit and not a lack of
        // tokens ends the buying.
        player.OnServer(account => player.Server.Feature<Inventory>().Add(account, TallyToken, 100));
        player.WaitUntil(() => !UIManager.sInstance.IsOpeningPage, 10, "the harbour's page");
        UIManager.sInstance.JumpToPageById(35);
        var hub = player.WaitFor<EventHubPage>();
        player.WaitUntil(() => hub.ShownPanel?.GetComponent<UIExchangeDailyPanel>() != null, 10, "the exchange's tab");
        var panel = hub.ShownPanel!.GetComponent<UIExchangeDailyPanel>()!;
        player.Wait(0.5f);
        player.Picture("daily exchange");

        // What one token is worth: the token's line alone, as the exchange pays in one token.
        player.Click("ExchangeRate");
        var rates = player.WaitFor<UICheckExchangeRatePanel>();
        Assert.True(rates.Token01RateTextImage.SceneObject.ActiveSelf);
        Assert.False(rates.Token02RateTextImage.SceneObject.ActiveSelf);
        player.Picture("exchange rates");
        player.Click(rates.Close);
        player.WaitUntil(() => !rates.SceneObject.ActiveSelf, 5, "the rates to close");

        // This reference is kept throughout and its amounts are read live, so each balance is
        // copied before the exchange it is compared with.
        var data = PlayerDataManager.sInstance.CurrentPlayerData;
        var silver = data.SliverNum;
        player.Click(panel.Rows[0].ExchangeButton);
        player.Click("ConfirmExchange");
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 5, "the reward box");
        player.Picture("exchanged", 1);
        Assert.Equal(silver + 25_000, data.SliverNum);
        player.Click(Loc.Text("LOC_OK"));

        var gold = data.Gold;
        for (var i = 0; i < 3; i++)
        {
            player.Click(panel.Rows[1].ExchangeButton);
            player.Click("ConfirmExchange");
            player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 5, "the reward box");
            // Closing the box each round keeps the next wait from being met by the reward already
            // shown.
            player.Click(Loc.Text("LOC_OK"));
        }
        // Three exchanges at 60 gold each make 180.
        Assert.Equal(gold + 180, data.Gold);
        player.WaitUntil(() => panel.Rows[1].IsInert, 5, "the row used up");
        player.Picture("limit reached");
        player.Click(panel.Rows[1].ExchangeButton);
        // A refused click gives no event to wait for, so half a second is left for a wrong payout
        // to show.
        player.Wait(0.5f);
        Assert.Equal(gold + 180, data.Gold);
    }
}
