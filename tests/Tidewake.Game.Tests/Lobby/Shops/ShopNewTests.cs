/*
 * Checks how the shop marks new offers by comparing an old configuration with a new one. An update
 * marks the added ids and raises one event for the whole category; checking an offer clears its
 * mark and raises an event with its own id.
 */
namespace Tidewake.Game.Tests;

public class ShopNewTests
{
    private static ShopNewController Marks => ShopNewController.sInstance;

    [Fact]
    public void Offers_new_to_a_configuration_are_marked_once_and_cleared_one_by_one()
    {
        var raised = new List<(ShopNewCatogery, int)>();
        void Hear(ShopNewCatogery category, int id) => raised.Add((category, id));
        Marks.ShopNewState += Hear;
        try
        {
            var before = Bundles(9004);
            var after = Bundles(9004, 9005, 9006);
            Assert.True(Marks.UpdateNewLimitPurchase(before, after));
            // Two bundles were added, yet there is one event, and its id of -1 stands for no
            // single bundle.
            Assert.Equal([(ShopNewCatogery.LimitPurchase, -1)], raised);
            Assert.False(Marks.IsNewLimitPurchase(9004));
            Assert.True(Marks.IsNewLimitPurchase(9005));
            // The same comparison a second time finds nothing new, even though 9005 is still
            // marked.
            Assert.False(Marks.UpdateNewLimitPurchase(before, after));

            Assert.True(Marks.CheckLimitPurchase(9005));
            Assert.False(Marks.CheckLimitPurchase(9005));
            Assert.Equal((ShopNewCatogery.LimitPurchase, 9005), raised[^1]);
            Assert.Equal(2, raised.Count);
            Assert.False(Marks.UpdateNewLimitPurchase(after, after));
            Assert.False(Marks.UpdateNewGoldLimit(before, new ActivityConfigData()));
        }
        finally
        {
            // The controller is shared, so the handler must go even when an assertion fails.
            Marks.ShopNewState -= Hear;
        }
    }

    /// <summary>
    /// The key is activity × 10,000 + index: 12 and 3 give 120003.
    /// </summary>
    [Theory]
    [InlineData(12, 0, 120000)]
    [InlineData(12, 3, 120003)]
    public void A_daily_offer_is_known_by_its_activity_and_place(int activity, int index, int key) =>
        Assert.Equal(
            key,
            ShopNewController.GetIapEveryDayUniqueId(
                new ActivityConfigIAPEveryDataItem { BaseConfig = { ActivityId = activity }, Index = index }
            )
        );

    private static ActivityConfigData Bundles(params int[] ids)
    {
        var data = new ActivityConfigData();
        foreach (var id in ids)
            data.LimitPurchase.Add(new ActivityConfigLimitPurchase { BaseConfig = { ActivityId = id } });
        return data;
    }
}
