using Tidewake.Server.Battles;
using Tidewake.Server.Ships;

namespace Tidewake.Server.Tests;

/// <summary>The first-win bonus across the day's turn, with the shipped resets at 05:00 and 17:00.</summary>
public class FirstWinTests : BattleTest
{
    // The test clock starts at noon; this is the next day's midnight.
    private static readonly TimeSpan ToMidnight = TimeSpan.FromHours(12);

    private static OwnedShip StarterOf(Account account) => account.Get<Shipyard>().Find(Starter)!;

    private bool IsDue(Account account) => !Server.Call(() => Server.Feature<FirstWins>().IsTaken(account, Starter));

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_captain_made_either_side_of_midnight_has_his_first_random_victory_paid_the_first_win(int minutes)
    {
        Wait(ToMidnight + TimeSpan.FromMinutes(minutes));
        var (client, account) = NewPlayer();
        Assert.True(IsDue(account));

        var guided = SailGuided(client);
        Server.Call(() => guided.Finish(BATTLE_OVER_TYPE.KillAll, guided.Ships.Single(ship => !ship.IsBot).Side));
        RunFor(TimeSpan.FromSeconds(2));
        client.Receive();
        Assert.True(IsDue(account));

        Launch(client);
        var random = Room;
        Server.Call(() => random.Finish(BATTLE_OVER_TYPE.KillAll, random.Seats.Single().Ship.Side));
        RunFor(TimeSpan.FromSeconds(2));
        var heard = client.Receive();
        var money = heard.OfType<battle_result_record>().Single().Data.Single().PvpResult.Reward.Money;
        Assert.Contains(money, line =>
            line.RewardFrom == (uint)REWARD_FROM_TYPE.RewardFromFirstWin && line.MoneyValue > 0
        );
        // The harbour hears the ship's mark, by which its card drops the bonus until the next reset.
        var pushed = heard
            .OfType<role_goods_msg>()
            .Where(goods => goods.Ships != null)
            .SelectMany(goods => goods.Ships.Ships)
            .Last(ship => ship.Id == Starter);
        Assert.Equal(Server.Call(() => StarterOf(account).LastFirstWin), pushed.LastFirstWinExp);
        Assert.False(IsDue(account));
    }

    [Theory]
    // Hours from today's midnight: the ship's last first win, and now.
    [InlineData(-14, 1, true)] // won yesterday before its 17:00 reset
    [InlineData(-6, 1, false)] // won yesterday after it
    [InlineData(-6, 5.5, true)] // and today's 05:00 has passed
    [InlineData(6, 12, false)]
    [InlineData(6, 18, true)]
    [InlineData(-48, 0.1, true)] // two days ago
    public void A_ship_s_first_win_is_due_once_a_reset_has_passed_since_its_last_yesterday_s_included(
        double lastWon,
        double now,
        bool isDue
    )
    {
        Wait(ToMidnight + TimeSpan.FromHours(now));
        var (_, account) = NewPlayer();
        var midnight = TestClock.GetUtcNow().ToUnixTimeSeconds() - (long)TimeSpan.FromHours(now).TotalSeconds;
        Server.Call(() => StarterOf(account).LastFirstWin = (uint)(midnight + lastWon * 3600));
        Assert.Equal(isDue, IsDue(account));
    }
}
