/*
 * Checks what the crate tab writes on its buttons for a chosen crate: the multi draw's state and
 * old price, and whether a single draw is paid with tokens, a key or money. Each case sets the
 * crate's fields and the account's items first and only then calls Showing, which selects the
 * crate in a new tab. The expected texts are built with Icon and Gold and compared with the tab's
 * labels.
 */
using Tidewake.Server.Players;

namespace Tidewake.Game.Tests;

/// <summary>The prices that the shop's crate tab shows for the crate chosen.</summary>
public class CrateTabTests() : PlayerTest
{
    private const int Token = 6310;
    private const int Key = 6320;

    private uint Now => Network.ServerUTCTime;

    /// <summary>
    /// The crate is open now, from 100 seconds ago to 10,000 seconds ahead. It has no multi draw,
    /// key or token until a test sets them.
    /// </summary>
    private ActivityConfigDrawBox Crate(int price = 100) =>
        new()
        {
            BaseInfo = new ActivityConfigBase
            {
                ActivityId = 1690,
                ActivityType = (int)ACTIVE_TYPE.Box,
                BegainTime = (int)Now - 100,
                EndTime = (int)Now + 10_000,
            },
            Price = price,
            MoneyType = (int)MONEY_TYPE.Gold,
            MultiDrawMoneyType = (int)MONEY_TYPE.Gold,
            MinItems = 1,
            MaxItems = 1,
        };

    private static UIShopDrawBoxPanel Showing(ActivityConfigDrawBox crate)
    {
        var tab = UIRoot.Create<UIShopDrawBoxPanel>();
        tab.OnSelectItem(crate);
        return tab;
    }

    private static string Icon(int item) => $"<quad class=\"{AnnounceDataManager.DivTokenType(item)}\">";

    /// <summary>
    /// The amount with its thousands separators and then the gold mark, as the labels join them.
    /// </summary>
    private static string Gold(long amount) =>
        Util.ToThousand(amount) + AnnounceDataManager.sInstance.GetHyperByMoneyType((int)MONEY_TYPE.Gold);

    /// <summary>
    /// With a price of 100, ten draws would cost 1,000, so a multi price of 900 strikes out 1,000,
    /// while a multi price of 1,000 strikes out nothing. Four draws left cannot fill a multi draw
    /// of five, so that button is grey. With no multi draw neither button shows.
    /// </summary>
    [Theory]
    // Draws left: unlimited, or fewer than a multi draw makes.
    [InlineData(0, 10, 900, false, "1000")]
    [InlineData(4, 5, 500, true, null)]
    [InlineData(0, 10, 1000, false, null)]
    [InlineData(0, 0, 0, false, null)]
    public void A_multi_draw_is_greyed_without_the_draws_for_it_and_strikes_out_its_undiscounted_price(
        int times,
        int multiTimes,
        int multiPrice,
        bool isGrey,
        string? struckOut
    )
    {
        var crate = Crate();
        (crate.Times, crate.MultiDrawTimes, crate.MultiPrice) = (times, multiTimes, multiPrice);
        var tab = Showing(crate);
        // The grey and the live button have labels of their own, so the test must read those of
        // the button that is shown.
        var old = isGrey ? tab.GrayMultiBtnPriceOld : tab.MultiPriceOld;
        Assert.Equal(
            (multiTimes > 0 && isGrey, multiTimes > 0 && !isGrey),
            (tab.GrayMultiBtn.SceneObject.ActiveSelf, tab.MultiBuyBtn.SceneObject.ActiveSelf)
        );
        if (multiTimes == 0)
            return;
        Assert.Equal(Gold(multiPrice), isGrey ? tab.GrayMultiBtnPrice.Value : tab.MultiPrice.Value);
        Assert.Equal(struckOut != null, old.SceneObject.ActiveSelf);
        if (struckOut != null)
            Assert.Equal(Gold(long.Parse(struckOut)), old.Value);
    }

    [Theory]
    // Three tokens or a key pay for a draw; the tokens go first when enough are held.
    [InlineData(2, 1, 100, Key, 1)]
    [InlineData(3, 1, 100, Token, 3)]
    [InlineData(0, 0, 100, 0, 0)]
    // A crate that only a key opens shows the key, even with none held.
    [InlineData(0, 0, 0, Key, 1)]
    public void A_draw_is_paid_with_tokens_when_enough_are_held_else_with_a_key_else_with_money(
        int tokens,
        int keys,
        int price,
        int paidWith,
        int cost
    )
    {
        // Only positive amounts are added; a case with 0 leaves the account without that item.
        Serve<Inventory>(
            (inventory, account) =>
            {
                if (tokens > 0)
                    inventory.Add(account, Token, tokens);
                if (keys > 0)
                    inventory.Add(account, Key, keys);
            }
        );
        var crate = Crate(price);
        (crate.CouponId, crate.TokenId, crate.TokenPrice) = (Key, price == 0 ? 0 : Token, 3);
        var tab = Showing(crate);
        // The count of held items is shown only when an item pays.
        Assert.Equal(paidWith != 0, tab.CouponGameObject.ActiveSelf);
        if (paidWith == 0)
        {
            Assert.Equal(Gold(price), tab.Price.Value);
            Assert.Equal(Loc.Text("LOC_CRATE_PURCHASE_1_TIME"), tab.ButtonText.Value);
            return;
        }
        var held = paidWith == Token ? tokens : keys;
        // Cost and holdings are separate: with three tokens both labels read 3, while the crate
        // that only a key opens asks for 1 and shows 0 held.
        Assert.Equal((cost + Icon(paidWith), held + Icon(paidWith)), (tab.Price.Value, tab.CouponCount.Value));
        Assert.Equal(Loc.Text("LOC_EXCHANGE"), tab.ButtonText.Value);
    }
}
