/*
 * Tests what a ship carries into battle: the saved provision configuration, the record of goods
 * used, and the purchases made at the start. Requests go out through Goods, Paints or an
 * installer, and Play must run before their answers can be read. The tests share the shop's tables
 * and the stored preferences, so stored text is set before Initialize reads it, and a changed
 * price is put back.
 */
using Tidewake.Server.Players;

namespace Tidewake.Game.Tests;

public class ShipGoodsTests : ShipsTest
{
    private const int RepairKit = 501;
    private const int Ration = 511;

    private static ShipGoodsDataManager Goods => Player.ShipGoodsManager;
    private static ShipProvisionConfig Config => Goods.ProvisionConfig;
    private static ShipPaintRuntimeDataManager Paints => Player.ShipPaintRunDataManger;

    [Fact]
    public void Configuration_is_written_for_owned_ships_and_comes_back_from_the_server_until_logout()
    {
        const string text = """{"provisions":[{"base":"1|1005|1008|0|12001|2|1","cells":["2|1101"]}]}""";
        Config.SetProvision(Starter, 1, 2, 1101, ShipGoodsItemType.Provision);
        Config.SetConsumable(Starter, 1, 2, 1008);
        Config.SetProvisionItemSelectedType(Starter, 1, 2, ShipGoodsItemType.Flag);
        // The captain does not own the cruiser, so this entry must be missing from the text that
        // comes back.
        Config.CreateProvisionItem(Cruiser, 9);
        Goods.SendSyncProvisionConfig();
        // The request has already been sent, so overwriting the local copy means that the text
        // compared below has to come from the server.
        Config.PraseJson("");
        Play();
        Assert.Equal(text, Config.ToJson());

        Goods.Clear();
        Assert.Empty(Config.ProvisionList);
    }

    [Fact]
    public void Bad_slot_ends_its_own_list_and_bad_ship_ends_the_reading()
    {
        // "1|x" ends the cells after slot 0, so "2|9" is not read, but the flags still are. The
        // three-field base of the second ship then throws, and the first ship stays in the list.
        Assert.Throws<FormatException>(() =>
            Config.PraseJson(
                """{"provisions":[{"base":"3|1|2|1","cells":["0|7","1|x","2|9"],"flags":["0|5"]},{"base":"1|2|3"},{}]}"""
            )
        );

        var item = Assert.Single(Config.ProvisionList);
        Assert.Equal((0, 1), (item.ShipId, item.ConsumableAutoBuy));
        Assert.Equal((7, 5), (Assert.Single(item.CellList).ShopId, Assert.Single(item.FlagList).ShopId));
    }

    /// <summary>
    /// An entry lacking its ship and installed fields spoils the whole record: its cost of 5 is
    /// dropped too, just as with text that cannot be parsed.
    /// </summary>
    [Theory]
    [InlineData("""{"cost_silver":5,"list":[{"id":1,"installed":1,"shipId":12001}]}""", true)]
    [InlineData("""{"cost_silver":5,"list":[{"id":1}]}""", false), InlineData("{", false), InlineData("[]", false)]
    public void Install_record_is_read_at_login_or_starts_empty(string stored, bool isReadable)
    {
        Preferences.SetString(RodazeRiroGoodsInstallRecord.KEY, stored);
        Goods.Initialize();
        Assert.Equal(
            (isReadable, isReadable ? 5 : 0),
            (Goods.HasUsedProvison(Starter, 1), Goods.BattleGoodsRecord.CostSilver)
        );
    }

    // A game started anew within its battle is sent the match again, and finds what it had used there still used.
    [Fact]
    public void A_match_answer_for_the_recorded_room_keeps_the_record_and_one_for_another_room_empties_it()
    {
        Goods.Initialize();
        Matched(room: 7);
        // Sub-type 2 is the count that is read back as ConsumableFixLeftNum.
        Goods.SaveConsumableLeftNum(Starter, 1, leftNum: 2, subType: 2);
        Matched(room: 7);
        Assert.Equal(2, Goods.GetBattleGoodsRecord(Starter, 1)?.ConsumableFixLeftNum);
        Matched(room: 8);
        Assert.Null(Goods.GetBattleGoodsRecord(Starter, 1));
    }

    private void Matched(uint room)
    {
        Push(
            new rsp_match_game
            {
                Result = (int)MATCH_RESULT.MrOk,
                RoomId = room,
                GameId = room,
            }
        );
        Play();
    }

    [Fact]
    public void Battle_start_buys_what_the_money_allows_in_order_and_uses_it()
    {
        // With no kits in store, the ones that the ship carries must be bought.
        Serve<Inventory>((inventory, account) => inventory.Take(account, RepairKit, 20));
        var kits = Active.CurrentLevelInfo.ConsumableRepair;
        // Leaves the price of the kits, at 150 each, plus 999. The kits go first, then 500 for the
        // ration in slot 1, and the 499 left over does not pay for slot 2.
        Serve<Wallet>((wallet, account) => wallet.Charge(account, MONEY_TYPE.Silver, 5000 - kits * 150 - 999));
        // The slots are filled from last to first to show that buying follows the slot number and
        // not the order of setting. The 404 in slot 0 costs nothing and does not stop the slots
        // after it.
        Config.SetProvision(Starter, 1, 2, 1102, ShipGoodsItemType.Provision);
        Config.SetProvision(Starter, 1, 1, 1101, ShipGoodsItemType.Provision);
        Config.SetProvision(Starter, 1, 0, 404, ShipGoodsItemType.Provision);
        Config.SetProvision(Starter, 1, 0, 1201, ShipGoodsItemType.Flag);
        Config.SetProvisionItemSelectedType(
            Starter,
            1,
            (int)ProvisionSelectType.PROVISION_AUTOPURCHASE,
            ShipGoodsItemType.Provision
        );
        List<use_item_result> used = [];
        Network.RegisterOnMessageReceived<use_item_result>(used.Add);

        var installer = new ShipGoodsInBattle();
        installer.Initialize(null);
        installer.UseProvisionList(Active);
        Play();
        // The installer listens for the server's answers, so it may let go only after Play has
        // delivered them.
        installer.UnRegisterMessage();

        Assert.Equal(Ration, (int)Assert.Single(Assert.Single(used).Results).ItemId);
        Assert.Equal((499, kits * 150 + 500), (Player.CurrentPlayerData.SliverNum, Goods.BattleGoodsRecord.CostSilver));
        Assert.Equal(kits, Goods.GetBattleGoodsRecord(Starter, 1)!.ConsumableHpLeftNum);
        // Automatic purchase was set for provisions alone; the flag is not bought and drops out of
        // the configuration.
        Assert.Empty(Config.GetProvisionItem(Starter, 1)!.FlagList);
    }

    [Fact]
    public void A_free_consumable_is_bought_up_to_the_limit_and_a_good_that_the_shop_lacks_is_passed_over()
    {
        Serve<Inventory>((inventory, account) => inventory.Take(account, RepairKit, 20));
        Config.SetProvision(Starter, 1, 0, 424242, ShipGoodsItemType.Provision);
        Config.SetProvisionItemSelectedType(
            Starter,
            1,
            (int)ProvisionSelectType.PROVISION_AUTOPURCHASE,
            ShipGoodsItemType.Provision
        );
        var kit = ShopItemDataManager.sInstance.GetShopItemData(
            Config.GetProvisionItem(Starter, 1)!.ConsumableHpShopId
        )!;
        var price = kit.BuyPrice;
        // With a price of 0 the money sets no limit on the number, so the ship's own capacity has
        // to.
        kit.BuyPrice = 0;
        try
        {
            var installer = new ShipGoodsInBattle();
            installer.Initialize(null);
            installer.UseProvisionList(Active);
            Play();
            installer.UnRegisterMessage();
        }
        finally
        {
            // The shop row belongs to a shared instance, and later tests would find the kit free
            // if this were skipped after a failure.
            kit.BuyPrice = price;
        }
        Assert.Equal(
            Active.CurrentLevelInfo.ConsumableRepair,
            Goods.GetBattleGoodsRecord(Starter, 1)!.ConsumableHpLeftNum
        );
    }

    [Fact]
    public void Chosen_paint_is_bought_before_a_battle_and_a_refusal_does_not_start_one_later()
    {
        const int Grey = 1,
            Dazzle = 2;
        var starts = 0;
        Paints.AddAutoBuyPaintShip(true);
        Paints.GetShipAutoBuyPaint(Starter)!.CurrentPaintId = Grey;
        Paints.AutoBuyPaintInBattle(() => starts++);
        Play();
        Assert.Equal(
            (1, Grey, ShipPaintRuntimeDataManager.OwnedForATime),
            (starts, Active.PaintId, Paints.GetPaintType(Grey))
        );
        // Loads the saved choices again, to show that the paint was stored and not just held in
        // memory.
        Paints.LoadAutoBuyData();
        Assert.Equal(Grey, Paints.GetShipAutoBuyPaint(Starter)!.CurrentPaintId);

        // Takes the grey paint off, so that the last assertion can tell whether the later request
        // put it back.
        Paints.SendUsePaint(Starter, 0);
        Play();
        Paints.GetShipAutoBuyPaint(Starter)!.CurrentPaintId = Dazzle;
        var account = Account;
        // Leaves too little silver for the second paint, so its purchase is refused.
        Server.Call(() => Server.Feature<Wallet>().Charge(account, MONEY_TYPE.Silver, 4000));
        Paints.AutoBuyPaintInBattle(() => starts++);
        Play();
        // A different paint change now succeeds. If the refused attempt had left its callback
        // waiting, this answer would run it and starts would be 2.
        Paints.SendUsePaint(Starter, Grey);
        Play();
        Assert.Equal((1, Grey), (starts, Active.PaintId));
    }
}
