/*
 * Checks how a gold pack's row writes its amount and its first-purchase bonus. Assigning PayData
 * rewrites the Gold text and switches the bonus mark, and the same row is filled twice so that the
 * mark is seen to go off again.
 */
namespace Tidewake.Game.Tests;

public class GoldPackTests : PlayerTest
{
    [Fact]
    public void A_pack_with_its_first_purchase_bonus_shows_the_gold_and_the_bonus_as_two_runs_side_by_side()
    {
        var item = UIRoot.Create<UIVIPPayItem>();
        (item.GoldColor, item.GoldAdditiveColor) = (Color.White, new Color(1, 0.8f, 0, 1));
        var gold = Util.GetMoneyTypeStyle(MONEY_TYPE.Gold);

        // The bonus run is ffcc00ff because the additive colour's 0.8 gives 0.8 × 255 = 204, which
        // is cc.
        item.PayData = new RechargeRewardData(new() { gold = 1200, reward_gold = 300 });
        Assert.Equal(
            $"<color=#ffffffff>{Util.ToThousand(1200)}</color><color=#ffcc00ff> + {Util.ToThousand(300)}</color>"
                + " "
                + Util.WrapHyperQuad("", gold, addSpaceChar: false),
            item.Gold.Value
        );
        Assert.True(item.FirstBuyAddtive.Enabled);

        // Without a bonus the amount and its icon are one run.
        item.PayData = new RechargeRewardData(new() { gold = 1200 });
        Assert.Equal(Util.WrapColor(Util.WrapHyperQuad(Util.ToThousand(1200), gold), Color.White), item.Gold.Value);
        Assert.False(item.FirstBuyAddtive.Enabled);
    }
}
