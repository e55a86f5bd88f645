/*
 * Checks which ship discounts light up the shop's badges and how long they last. The discounts go
 * straight into the announced configuration, and the manager reads that list at each question, so
 * a discount added later counts at once. Ownership and research come from the logged-in role, so
 * the main test goes in order: no discount, a gold one, an honour one, then a grant of the premium
 * ship. The manager's answers must follow each step.
 */
namespace Tidewake.Game.Tests;

public class DiscountManagerTests() : PlayerTest(typeof(Tidewake.Server.Ships.OwnedShips))
{
    private const int PremiumBattleship = 13506;

    protected override INeedInitialize[] MoreTables => [ShipDataManager.sInstance];

    /// <summary>
    /// Makes a discount that began a minute ago and has the given seconds left. A rate of 0 means
    /// no discount in that currency, and ships holds ids parted by a vertical bar.
    /// </summary>
    private static ActivityConfigDiscount Discount(
        int secondsLeft,
        float silver = 0,
        float gold = 0,
        float honour = 0,
        string? ships = null
    )
    {
        var now = (int)NetworkManager.sInstance.ServerUTCTime;
        return new ActivityConfigDiscount
        {
            BaseConfig = new ActivityConfigBase { BegainTime = now - 60, EndTime = now + secondsLeft },
            DisCountType = ActivityConfigDiscount.ShipDiscountType,
            DisCount_1 = honour,
            DisCount_2 = silver,
            DisCount_3 = gold,
            ShipIds = ships,
        };
    }

    /// <summary>
    /// An id must match a whole entry as written: 70 does not hold 7, and neither a leading zero
    /// nor a trailing space is forgiven. Empty entries around the bars do no harm.
    /// </summary>
    [Theory]
    [
        InlineData("7", 7, true),
        InlineData("12|7|30", 7, true),
        InlineData("|7|", 7, true),
        InlineData("12|70", 7, false)
    ]
    [InlineData("013", 13, false), InlineData("7 |8", 7, false), InlineData("-7", -7, true)]
    public void A_discount_lists_a_ship_by_its_exact_id(string ids, int ship, bool isListed) =>
        Assert.Equal(isListed, new ActivityConfigDiscount { ShipIds = ids }.IsAvailableShip(ship));

    [Fact]
    public void Only_ships_not_owned_count_through_the_currency_their_state_asks_and_the_longest_discount_wins()
    {
        LogInToNewRole();
        // Other discounts would blur the answers, so the list is emptied and the manager must
        // first find none and give 0 seconds left.
        var discounts = AnnounceDataManager.sInstance.LocalConfigData.DiscountsList;
        discounts.Clear();
        var manager = DiscountManager.sInstance;
        Assert.False(manager.CheckDiscountForGoldShips());
        Assert.Equal(0, manager.GetDiscountLeftTime(1));

        // A gold discount alone lights the gold ships, and never the research lines.
        discounts.Add(Discount(3600, gold: 15, ships: PremiumBattleship.ToString()));
        Assert.True(manager.CheckDiscountForGoldShips());
        Assert.True(manager.CheckDiscountForUnlockedShips(1));
        Assert.False(manager.CheckDiscountForShips(1));
        Assert.False(manager.CheckDiscountForShips());
        // The time left is asked by nation, here nation 1, and the only discount so far has an
        // hour.
        Assert.Equal(3600, manager.GetDiscountLeftTime(1));

        // An unresearched line ship counts through its private honour, and the longer time left wins.
        var line = ShipDataManager
            .sInstance.GetShipDic()
            .Values.Select(ship => ship.TechTree)
            .First(place => place is { NationId: 1, IsSilverShip: true, Level: 3, IsShowInTeckLine: true })!;
        discounts.Add(Discount(7200, honour: 20, ships: line.ShipId.ToString()));
        Assert.True(manager.CheckDiscountForShips(1));
        Assert.True(manager.CheckDiscountForLockedShips(1));
        Assert.Equal(7200, manager.GetDiscountLeftTime(1));

        // Owned, the premium ship no longer counts.
        Serve<Tidewake.Server.Ships.OwnedShips>((ships, account) => ships.Grant(account, PremiumBattleship));
        // The grant happens on the server; the client learns of it only once messages have been
        // played.
        Play();
        Assert.False(manager.CheckDiscountForGoldShips());

        // A badge asks each second: walking every ship leaves nothing behind.
        var before = GC.GetAllocatedBytesForCurrentThread();
        (_, _) = (manager.CheckDiscountForGoldShips(), manager.CheckDiscountForShips(2));
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
