/*
 * Turns the player's actions into requests to the server. Most methods fill one message and pass
 * it to Send, which hands it to the NetworkManager. The exceptions are a mode change within a
 * team, which goes through the team manager, the use of goods, which goes through the message
 * handler, and a purchase for money, which goes to the platform's SDK. The choice of a mode makes
 * a round trip: SendSelectMode asks, and UpdateSelectedMode stores the mode and raises the event.
 */
using Google.Protobuf;
using ExtendType = Client.extend_container_cap.Types.EXTEND_GOODS_TYPE;

namespace Tidewake.Game.Account;

// None of these checks or changes anything: the server answers with the new state, or with a code that becomes a tip.
public partial class PlayerDataManager
{
    /// <summary>
    /// SelectedMode is not touched here; it changes only when UpdateSelectedMode accepts a mode. In
    /// a team the choice concerns all members, so the team manager sends it.
    /// </summary>
    public void SendSelectMode(GAME_MODE mode)
    {
        if (TeamDataMangaer.IsInTeam)
            TeamDataMangaer.SendForChangeGameMode(mode);
        else
            Send(new select_game_mode_req { Mode = (uint)mode });
    }

    /// <summary>
    /// The order of the cases matters. A failure changes nothing. A player who has not unlocked
    /// SingleMatch is sent back to GmTeamMachine by a new request, and the test for that mode keeps
    /// its own answer from starting another. Only then is the mode stored.
    /// </summary>
    public void UpdateSelectedMode(uint result, GAME_MODE gameMode)
    {
        if (result != 0)
            Log.Error("Select mode failed.ErrorCode:" + result);
        else if (
            gameMode != GAME_MODE.GmTeamMachine
            && !SystemUnlockDataManager.sInstance.IsCurrentPlayerSystemUnlock(SystemUnlockType.SingleMatch)
        )
            SendSelectMode(GAME_MODE.GmTeamMachine);
        else if (IsQuickMatchMode(gameMode))
        {
            // Modes that are not for quick match leave the earlier selection as it was and raise
            // no event.
            CurrentPlayerData.SelectedMode = gameMode;
            OnUpdateSelectedMode?.Invoke();
        }
    }

    /// <summary>The id names only a ship without a berth. The callback does not wait for the answer.</summary>
    public void ActivateShip(int gridIndex, int shipId, Action? callback = null)
    {
        // Grid index 0 stands for no berth: index 0 with ship 31 sends ship 31, while index 4 with
        // ship 31 sends berth 4 and ship 0.
        Send(new role_goods_activate_ship { GridIndex = (uint)gridIndex, ShipId = gridIndex == 0 ? (uint)shipId : 0 });
        callback?.Invoke();
    }

    public void OnSendSetFrequentShip(int shipId, bool frequent) =>
        Send(new set_frequent_ship { ShipId = (uint)shipId, Frequent = frequent });

    public void BuyShip(int shipId) => Send(new purchase_ship_req { ShipId = (uint)shipId });

    public void BuyShipUseCouponDiscount(int shipId, uint couponId) =>
        Send(new purchase_ship_req { ShipId = (uint)shipId, CouponId = couponId });

    public void BuyCouponsShip(int activeId, int index) =>
        Send(new purchase_coupons_ship_req { ActiveId = (uint)activeId, Idx = (uint)index });

    /// <summary>
    /// The ship is named by its berth alone, not by its ship id.
    /// </summary>
    public void SellShip(int gridIndex) =>
        Send(new role_goods_remove_req { GoodsType = GOODS_TYPE.GtShip, GridIndex = (uint)gridIndex });

    public void UnlockShip(int shipId) => Send(new unlock_ship_req { ShipId = (uint)shipId });

    public void UnlockShipUseCouponDiscount(int shipId, uint couponId) =>
        Send(new unlock_ship_req { ShipId = (uint)shipId, CouponId = couponId });

    public void BuyGoods(int shopId, uint count, int goodsId = 0) =>
        Send(
            new purchase_item_req
            {
                ShopId = (uint)shopId,
                Num = count,
                GoodsId = (uint)goodsId,
            }
        );

    /// <summary>A negative index names goods of no particular shop.</summary>
    public void BuyFreshShopGoods(int goodsIndex, int shopId) =>
        Send(
            new fresh_shop_buy_item_req
            {
                GoodsIndex = (uint)Math.Abs(goodsIndex),
                Id = goodsIndex < 0 ? 0 : (uint)shopId,
            }
        );

    public void RefreshFreshShopReq(int shopId, FRESH_SHOP_TYPE shopType, bool force = false) =>
        Send(new fresh_shop_req { Id = (uint)shopId, ShopType = shopType });

    /// <summary>
    /// Uses the same message as SellShip; the goods type tells the two apart. Goods also need their
    /// id and a count, as one place can hold several.
    /// </summary>
    public void SellGoods(int itemId, int gridIndex, int count) =>
        Send(
            new role_goods_remove_req
            {
                GoodsType = GOODS_TYPE.GtResource,
                GoodsId = (uint)itemId,
                GridIndex = (uint)gridIndex,
                Num = (uint)count,
            }
        );

    /// <summary>
    /// The handler takes lists of ids and counts, so a single item goes as two lists of one
    /// element.
    /// </summary>
    public void UseGoods(int itemId, int count) => mMsgHandler.SendUseItems([itemId], [count]);

    public void CompleteShipStar(int shipId, bool costGold) =>
        Send(new complete_update_star { ShipId = (uint)shipId, CostGlod = costGold });

    public void UpdateShipStar(int shipId, bool costGold) =>
        Send(new update_star_ship { ShipId = (uint)shipId, CostGlod = costGold });

    public void UpdateShipTechSkill(int skillId) => Send(new tech_skill_upgrade_req { Id = (uint)skillId });

    public void CompleteTechSkillUpgrade(int skillId, bool complete) =>
        Send(new complete_tech_skill_upgrade { Id = (uint)skillId, Complete = complete });

    public void CancelTechSkillUpgrade(int skillId) => Send(new cancel_tech_skill_upgrade { Id = (uint)skillId });

    public void CompleteShipMaintainTime(int shipId, bool costGold) =>
        Send(new complete_ship_maintain_time { ShipId = (uint)shipId, CostGlod = costGold });

    /// <summary>
    /// The message names these flags differently: completeNow goes into Supply and toMaxDurable
    /// into Single. Both are bool, so the compiler would not notice if they were swapped.
    /// </summary>
    public void CompletePlayerMaintainTime(bool completeNow, bool toMaxDurable) =>
        Send(new complete_role_durable_req { Supply = completeNow, Single = toMaxDurable });

    /// <summary>
    /// Offers two sizes only: true asks for EgtShip5, false for EgtShip1.
    /// </summary>
    public void ExtendShipContainer(bool five) =>
        Send(
            new extend_container_cap
            {
                GoodsType = GOODS_TYPE.GtShip,
                Egt = five ? ExtendType.EgtShip5 : ExtendType.EgtShip1,
            }
        );

    public void SendSelectReformTrait(int shipId, int traitId) =>
        Send(new select_reform_traits_req { ShipId = (uint)shipId, TraitsId = (uint)traitId });

    /// <summary>Starts a purchase in the platform's store.</summary>
    public void PayRecharge(string productId)
    {
        // A product id without reward data ends here silently, and the store is not opened.
        if (RechargeRewardDataManager.sInstance.GetData(productId) is { } product)
            ICustomSdk.PlatformPayWithAmount(product.XYMoney, CurrentPlayerData, product);
    }

    /// <summary>
    /// The pattern lists the fixed modes, and the grand modes are left to GameMatchManager, so a
    /// new grand mode needs no change here. A mode that fails both tests is never stored as the
    /// selected one.
    /// </summary>
    private static bool IsQuickMatchMode(GAME_MODE mode) =>
        mode
            is GAME_MODE.GmTeamRandom
                or GAME_MODE.GmTeamMachine
                or GAME_MODE.GmReborn
                or GAME_MODE.GmRebornMultiFlag
                or GAME_MODE.GmRebornTeamFlag
                or GAME_MODE.GmChiji
        || GameMatchManager.IsGrandMode(mode);

    /// <summary>
    /// Needs an existing NetworkManager instance. It returns nothing, so callers learn the outcome
    /// only from the server's later answer.
    /// </summary>
    private static void Send(IMessage request) => NetworkManager.sInstance.Send(request);
}
