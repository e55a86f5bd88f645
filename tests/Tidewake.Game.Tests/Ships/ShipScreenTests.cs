/*
 * Tests single pieces of the ship screens: arrows in the tech tree, attribute lines, the shop
 * filter and the goods card. Show puts one component into a new UI root and returns it; the test
 * then sets its values or calls it and reads the texts and states of its children. Arrow points
 * and item kinds are plain calculations and need no root. The filter has to be played after Init
 * before its buttons are read.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Tests;

public class ShipScreenTests : ShipsTest
{
    /// <summary>
    /// Adds the tables for attribute display and countries to those that the other ship tests load.
    /// </summary>
    protected override INeedInitialize[] MoreTables =>
        [.. base.MoreTables, ShipDetailInfoShowManager.sInstance, CountryConfigManager.sInstance];

    /// <summary>
    /// Nodes of 200 by 100 with gaps of 60 by 35 repeat every 260 and 135. Two tiers back the
    /// centre is at -520, so the arrow starts at that node's edge, -420, and ends at this one's,
    /// -100. When both distances differ from 0, an elbow stands 35 before the edge; negative
    /// distances mirror the signs.
    /// </summary>
    [Theory]
    [InlineData(2, 0, new[] { -420f, 0, -100, 0 }, 280f, 0f)]
    [InlineData(0, 2, new[] { 0f, 220, 0, 50 }, 0f, -130f)]
    [InlineData(1, 1, new[] { -160f, 135, -135, 135, -135, 0, -100, 0 }, 20f, -135f)]
    [InlineData(-1, -1, new[] { 160f, -135, 135, -135, 135, 0, 100, 0 }, -20f, 135f)]
    public void Arrow_runs_from_the_predecessors_edge_to_the_nodes_with_an_elbow_between_lines(
        int tiersApart,
        int linesApart,
        float[] points,
        float infoX,
        float infoY
    )
    {
        var node = new TechTreeShipButtons();
        var (drawn, info) = node.ArrowPoints(new Vector2(200, 100), new Vector2(60, 35), tiersApart, linesApart);
        Assert.Equal(points, drawn.SelectMany(point => new[] { point.X, point.Y }));
        Assert.Equal(new Vector2(infoX, infoY), info);
    }

    /// <summary>
    /// The sign of the next value follows the current one: after -5% it is written as 8% without a
    /// plus. The arrow needs a next value other than 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0.05f, 0.08f, "+5%", "+8%", true)]
    [InlineData(1, -0.05f, 0.08f, "-5%", "8%", true)]
    [InlineData(1, 0.05f, 0f, "+5%", "+0%", false)]
    [InlineData(1, 0f, 0.006f, "+0%", "+0.6%", true)]
    public void Percent_attribute_line_shows_shares_in_per_cent(
        int valueType,
        float current,
        float next,
        string shownNow,
        string shownNext,
        bool hasArrow
    )
    {
        var line = Show<SingleItemShipAttrManager>();
        (line.InfoData, line.AttrID, line.mCurrentValue) = (new AttrInfo(0, valueType, 0, 0), 2, current);
        // Set last, because no other call comes before the texts are read, and they depend on the
        // kind, id and current value given above.
        line.NextValue = next;
        Assert.Equal(
            (shownNow, shownNext, hasArrow),
            (line.CurrentNum.Value, line.NextNum.Value, line.ArrowImage.ActiveSelf)
        );
    }

    [Fact]
    public void Reform_line_shows_speed_in_knots_and_range_in_kilometres_but_a_plain_line_keeps_the_raw_range()
    {
        var speed = Show<SingleItemShipAttrManager>();
        (speed.IsUpgradeShow, speed.AttrID, speed.mCurrentValue) = (true, (int)ROLE_ATTR_E.AttrSpeedMax, 30);
        speed.NextValue = 0;
        // The displayed speed is 30 times 13.893. A next value of 0 hides the second number.
        Assert.Contains("416.79", speed.CurrentNum.Value);
        Assert.False(speed.NextNum.SceneObject.ActiveSelf);

        var (upgrade, plain) = (Show<SingleItemShipAttrManager>(), Show<SingleItemShipAttrManager>());
        (upgrade.IsUpgradeShow, upgrade.AttrID, upgrade.mCurrentValue) = (true, (int)ROLE_ATTR_E.AttrGun1Range, 15000);
        (plain.AttrID, plain.mCurrentValue) = ((int)ROLE_ATTR_E.AttrGun1Range, 15000);
        upgrade.NextValue = plain.NextValue = 0;
        // For a reform, 15000 is multiplied by 0.06 and gives 900, while the plain line must not
        // apply that factor.
        Assert.Contains("900", upgrade.CurrentNum.Value);
        Assert.Contains("15", plain.CurrentNum.Value);
        Assert.DoesNotContain("900", plain.CurrentNum.Value);
    }

    [Theory]
    [InlineData(0, GameItemType.SHIP)]
    [InlineData(1, GameItemType.PAINT)]
    [InlineData(2, GameItemType.AVATAR_PORTRAIT)]
    [InlineData(3, GameItemType.PORT)]
    [InlineData(4, GameItemType.BP_TOKEN)]
    [InlineData(6, GameItemType.ALIAS)]
    [InlineData(7, GameItemType.GOLD)]
    public void Recycled_kinds_are_shown_as_their_game_items(int kind, GameItemType shown) =>
        Assert.Equal(shown, UIRecycleItem.ConvertToGameItemType(kind));

    [Fact]
    public void Shop_filter_offers_only_what_the_list_holds_and_reports_every_choice()
    {
        var filter = Show<ShopShipFilter>();
        var heard = new List<(int[] Tiers, int[] Types)>();
        // Both lists are copied as they arrive, so that later presses cannot change what was heard
        // earlier.
        filter.OnFilterEvent = choice => heard.Add(([.. choice.ChoseLevel], [.. choice.ChoseType]));
        var battleship = ShipDataManager
            .sInstance.GetShipDic()
            .Values.First(ship => ship.FirstLevel is { DescLevel: 8, Type: (int)SHIPTYPE.RodazeRiro });
        filter.Init([battleship]);
        Play();

        var levels = filter.ShipLevelBtnParent.SceneObject.GetComponentsInChildren<ShipLevelButton>();
        var types = filter.ShipTypeBtnParent.SceneObject.GetComponentsInChildren<ShipTypeButton>();
        var nations = filter.ShipNationParent.SceneObject.GetComponentsInChildren<ShipCountryButton>();
        Assert.Equal([8], levels.Where(button => button.IsCouldClick).Select(button => button.Level));
        Assert.Equal(
            [(int)SHIPTYPE.RodazeRiro],
            types.Where(button => button.IsCouldClick).Select(button => button.Type)
        );
        Assert.Single(nations, button => button.IsCouldClick);
        // Level 10 is written as A, which keeps each label to one character.
        Assert.Equal("123456789A", string.Concat(levels.Select(button => button.LevelText.Value)));

        // Index 7 is level 8. Pressing it again below takes the choice back, so the reports run
        // from tier, to tier and type, to type alone, to nothing after the clear.
        levels[7].ButtonClick();
        types.Single(button => button.IsCouldClick).ButtonClick();
        levels[7].ButtonClick();
        filter.OnClearBtnClick();
        Assert.Equal(
            ["8/", "8/3", "/3", "/"],
            heard.Select(choice => string.Join(',', choice.Tiers) + "/" + string.Join(',', choice.Types))
        );

        // A second Init must leave ten level buttons instead of adding ten more, and with no ships
        // none of them can be pressed.
        filter.Init([]);
        Play();
        Assert.Equal(10, filter.ShipLevelBtnParent.SceneObject.GetComponentsInChildren<ShipLevelButton>().Length);
        Assert.All(filter.ShipLevelBtnParent.SceneObject.GetComponentsInChildren<ShipLevelButton>(), button =>
            Assert.False(button.IsCouldClick)
        );
    }

    [Fact]
    public void Goods_card_without_an_item_row_keeps_its_picture_and_name_but_shows_the_new_goods_price_and_count()
    {
        var card = Show<UIShipGoodsIntroduce>();
        card.Name.Value = "before";
        card.Price.Value = card.Amount.Value = "stale";
        var goods = new ShopItemBasicData
        {
            ItemID = -1,
            BuyPrice = 2500,
            BuyPriceKind = (int)MONEY_TYPE.Gold,
            CanBuy = true,
        };

        // Without an item row there is nothing to take a picture or name from, so those stay.
        // Price and count come from the goods and must replace the stale texts, with a count of 0.
        card.SetGoods(goods, null, null);

        Assert.Equal("before", card.Name.Value);
        Assert.StartsWith(Util.ToThousand(2500) + " ", card.Price.Value);
        Assert.Equal(Loc.Format("LOC_HAS_GOODS", "0"), card.Amount.Value);
        Assert.Same(goods, card.ShopData);
    }

    private static T Show<T>()
        where T : UIComponent, new()
    {
        // Bind fills this in while Create runs the lambda, so it is set by the time it is
        // returned.
        T shown = null!;
        UIRoot.Create(() => Area(Embed<T>().Bind(out shown)));
        return shown;
    }
}
