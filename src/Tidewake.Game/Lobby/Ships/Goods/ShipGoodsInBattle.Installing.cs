/*
 * Decides what the ship buys and uses, then handles the answers. `UseProvisionList` sends
 * purchases and the use of goods in stock; `OnSendUseItem` picks each purchase out of the
 * inventory changes and uses or records it; `OnInstallProvisionRsp` trims the slots and marks the
 * ship as done. The steps share `mShipData` and `mWaitBuyTempList`, which must be set before a
 * request goes out.
 */
using Purse = System.Collections.Generic.Dictionary<int, long>;

namespace Tidewake.Game.Lobby;

public partial class ShipGoodsInBattle
{
    // Bought at the start of the battle and not yet in the inventory.
    private List<ProvisionItem>? mWaitBuyTempList;

    /// <summary>Uses the installed goods that are in stock, and buys those that the ship's modes ask for.</summary>
    public void UseProvisionList(ShipData ship)
    {
        mShipData = ship;
        mWaitBuyTempList = null;
        // Removing before adding keeps a single subscription when a second ship comes before the
        // first answer.
        Player.MessageHandler.OnUseItemResultListener -= OnInstallProvisionRsp;
        Player.MessageHandler.OnUseItemResultListener += OnInstallProvisionRsp;
        if (ConfigOf(ship) is not { } config || Player.CurrentPlayerData is not { } role)
            return;

        // The answers come later, so the purchases are counted against a copy of the money.
        var purse = Enum.GetValues<MONEY_TYPE>()
            .Distinct()
            .ToDictionary(kind => (int)kind, kind => (long)role.GetMoneyNum(kind));
        // From here on arrivals are matched. While the list is null, `OnSendUseItem` ignores them
        // and `Buy` has nowhere to note a purchase.
        mWaitBuyTempList = [];
        if (config.ConsumableAutoBuy >= 1)
        {
            // Tops up to the carry limit: with a limit of 10 and 4 in stock, 6 are wanted. Stock
            // above the limit gives a negative number, which `Buy` turns away.
            foreach (var consumable in Offered([config.ConsumableHpShopId, config.ConsumableFixShopId]))
                Buy(consumable, CarryLimit(consumable, ship) - consumable.LeftNum, purse);
        }
        // Consumables, provisions and flags draw on one purse in this order, so the later kinds
        // get what the earlier ones leave.
        List<ProvisionItem> inStock =
        [
            .. Restock(config, ShipGoodsItemType.Provision, purse),
            .. Restock(config, ShipGoodsItemType.Flag, purse),
        ];
        // The two lists run in parallel, one unit for each item. Goods just bought are not among
        // them; they are used when they arrive.
        if (inStock.Count > 0)
            Player.MessageHandler.SendUseItems(
                inStock.ConvertAll(good => good.ShopData.ItemID),
                inStock.ConvertAll(_ => 1)
            );
    }

    private static ShipProvisionItem? ConfigOf(ShipData ship) =>
        Goods.ProvisionConfig.GetProvisionItem(ship.ShipId, ship.GridIndex);

    private static int CarryLimit(ProvisionItem consumable, ShipData ship) =>
        ItemInfoDataManager.sInstance.GetConsumableItemMaxNum(consumable.ShopData.ItemID, ship);

    /// <summary>
    /// Shop ids without an offer drop out here. Each `ProvisionItem` reads its stock as it is
    /// created.
    /// </summary>
    private static List<ProvisionItem> Offered(IEnumerable<int> shopIds) =>
        [
            .. shopIds
                .Select(ShopItemDataManager.sInstance.GetShopItemData)
                .OfType<ShopItemBasicData>()
                .Select(offer => new ProvisionItem(offer)),
        ];

    /// <summary>
    /// Slot order decides which goods are bought first when money is short. A slot with shop id 0
    /// is empty and skipped.
    /// </summary>
    private static List<ProvisionItem> CollectInstalledProvisionList(ShipProvisionItem config, ShipGoodsItemType type)
    {
        var slots = config.GetProvisionCellList(type) ?? [];
        slots.Sort(ShipProvisionCell.SortProvisionItem);
        return Offered(slots.Select(slot => slot.ShopId).Where(shopId => shopId != 0));
    }

    /// <summary>
    /// Manual mode empties the provision slots, and the other modes leave them alone. Flags have a
    /// trimming step for each of the three modes.
    /// </summary>
    private static void TrimSlots(ShipProvisionItem config)
    {
        var clearsProvisions = config.ProvisionInstallType == (int)ProvisionSelectType.PROVISION_MANUAL;
        if (clearsProvisions)
        {
            config.RemoveAllProvisionCell(ShipGoodsItemType.Provision);
            Goods.SendSyncProvisionConfig();
        }
        // An unknown mode gives null: no flag is touched, and nothing is sent on its account.
        Action<ShipGoodsItemType>? trimFlags = (ProvisionSelectType)config.FlagInstallType switch
        {
            ProvisionSelectType.PROVISION_AUTO => config.RemoveNoLeftCell,
            ProvisionSelectType.PROVISION_AUTOPURCHASE => config.RemoveNoLeftCanNotBuyCell,
            ProvisionSelectType.PROVISION_MANUAL => config.RemoveAllProvisionCell,
            _ => null,
        };
        trimFlags?.Invoke(ShipGoodsItemType.Flag);
        if (trimFlags != null || clearsProvisions)
            Goods.SendSyncProvisionConfig();
    }

    /// <summary>
    /// Adds price times count to the record, for silver and gold only; other currencies are not
    /// counted.
    /// </summary>
    private static void CountCost(ShopItemBasicData offer, int count)
    {
        if (offer.BuyPriceKind == (int)MONEY_TYPE.Silver)
            Goods.BattleGoodsRecord.CostSilver += offer.BuyPrice * count;
        else if (offer.BuyPriceKind == (int)MONEY_TYPE.Gold)
            Goods.BattleGoodsRecord.CostGold += offer.BuyPrice * count;
    }

    /// <summary>Returns the installed goods that need no buying.</summary>
    private List<ProvisionItem> Restock(ShipProvisionItem config, ShipGoodsItemType type, Purse purse)
    {
        var installed = CollectInstalledProvisionList(config, type);
        if (config.GetInstallType(type) == (int)ProvisionSelectType.PROVISION_AUTOPURCHASE)
        {
            // Buys one of each good that has run out; a flag must also be purchasable.
            foreach (
                var good in installed.Where(good =>
                    good.LeftNum == 0 && (type != ShipGoodsItemType.Flag || good.ShopData.CanBuy)
                )
            )
                Buy(good, 1, purse);
        }
        // `LeftNum` is fixed when the item is created, so a good bought a moment ago still has 0
        // here and is not used before it arrives.
        return installed.FindAll(good => good.LeftNum > 0);
    }

    /// <summary>
    /// Buys as many as the purse allows. With a price of 300, 1000 in the purse and 5 wanted, 3 are
    /// bought and 100 is left. A currency missing from the purse counts as 0.
    /// </summary>
    private void Buy(ProvisionItem good, int wanted, Purse purse)
    {
        var offer = good.ShopData;
        var money = purse.GetValueOrDefault(offer.BuyPriceKind);
        // A free offer takes the whole wanted number, which also avoids dividing by zero.
        var count = offer.BuyPrice > 0 ? Math.Min(wanted, money / offer.BuyPrice) : wanted;
        if (count < 1)
            return;
        // Noted before the request goes out, so that the arrival finds its purchase.
        mWaitBuyTempList?.Add(good);
        purse[offer.BuyPriceKind] = money - count * offer.BuyPrice;
        Player.BuyGoods(offer.ID, (uint)count, 0);
    }

    /// <summary>
    /// Runs on every inventory change, so it passes over those without a gain and those whose item
    /// is not awaited.
    /// </summary>
    private void OnSendUseItem()
    {
        if (Player.ResourcePackage.DeltaResource is not { Count: >= 1 } arrived || mShipData is not { } ship)
            return;
        if (mWaitBuyTempList?.Find(good => good.ShopData.ItemID == arrived.GameItemId) is not { } bought)
            return;
        CountCost(bought.ShopData, arrived.Count);
        // Provisions and flags are used on arrival. Consumables are kept for the battle, so only
        // the number carried is recorded.
        if (bought.ShopData.ShopType is ShopItemBasicData.PROVISION_SHOP_TYPE or ShopItemBasicData.FLAG_SHOP_TYPE)
            Player.UseGoods(arrived.GameItemId, arrived.Count);
        else if (bought.ShopData.ShopType == ShopItemBasicData.CONSUMABLE_SHOP_TYPE)
        {
            // The inventory may hold more than the ship can take: with a limit of 5 and 8 owned, 5
            // are carried.
            var carried = Math.Min(
                CarryLimit(bought, ship),
                Player.ResourcePackage.GetItemNumByItemId(arrived.GameItemId)
            );
            Goods.SaveConsumableLeftNum(ship.ShipId, ship.GridIndex, carried, arrived.ItemInfo?.SubType ?? 0);
            RefreshConsumableSelection(ship);
        }
        // Once handled, a later change of the same item is no longer taken for this purchase.
        mWaitBuyTempList.Remove(bought);
    }

    // Runs on the first result that arrives, whichever use it answers.
    private void OnInstallProvisionRsp(ResultRewardData[] results)
    {
        // Detaches itself first, so later results do not trim the slots again.
        Player.MessageHandler.OnUseItemResultListener -= OnInstallProvisionRsp;
        if (mShipData is not { } ship)
            return;
        if (ConfigOf(ship) is { } config)
            TrimSlots(config);
        // Sets the mark that `HasUsedProvison` reads, which keeps `UpdateShipGoods` from using the
        // goods again in this room.
        Goods.SaveCurrProvisionRecord(ship.ShipId, ship.GridIndex);
    }

    private class ProvisionItem(ShopItemBasicData offer)
    {
        public readonly ShopItemBasicData ShopData = offer;
        /// <summary>
        /// A snapshot that does not follow later changes; 0 when the inventory has no entry for the
        /// item.
        /// </summary>
        public readonly int LeftNum = Player.ResourcePackage.GetDataWithItemId(offer.ItemID).FirstOrDefault()?.Count
            ?? 0;
    }
}
