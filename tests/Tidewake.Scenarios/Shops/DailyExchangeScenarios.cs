using Tidewake.Server.Players;

namespace Tidewake.Scenarios;

/// <summary>The daily exchange has no screen of its own yet: a scenario hosts it as the event board will.</summary>
public static class DailyExchangeScenarios
{
    private const int TallyToken = 6310;

    [Scenario]
    public static void Tokens_buy_the_exchanges_rewards_until_the_daily_limit(Player player)
    {
        player.SignIn();
        player.OnServer(account => player.Server.Feature<Inventory>().Add(account, TallyToken, 100));
        var exchange = AnnounceDataManager.sInstance.LocalConfigData.ExchangeDaily.Single();
        UIRoot.Create(() => Dialog("Token Exchange", null, Embed<UIExchangeDailyPanel>()), SortOrder.Question);
        var panel = player.WaitFor<UIExchangeDailyPanel>();
        panel.InitData(exchange);
        player.Wait(0.5f);
        player.Picture("daily exchange");

        var data = PlayerDataManager.sInstance.CurrentPlayerData;
        var silver = data.SliverNum;
        player.Click(panel.Rows[0].ExchangeButton);
        player.Click("ConfirmExchange");
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 5, "the reward box");
        player.Picture("exchanged", 1);
        Assert.Equal(silver + 25_000, data.SliverNum);
        player.Click("OK");

        var gold = data.Gold;
        for (var i = 0; i < 3; i++)
        {
            player.Click(panel.Rows[1].ExchangeButton);
            player.Click("ConfirmExchange");
            player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 5, "the reward box");
            player.Click("OK");
        }
        Assert.Equal(gold + 180, data.Gold);
        player.WaitUntil(() => panel.Rows[1].IsInert, 5, "the row used up");
        player.Picture("limit reached");
        player.Click(panel.Rows[1].ExchangeButton);
        player.Wait(0.5f);
        Assert.Equal(gold + 180, data.Gold);
    }
}
