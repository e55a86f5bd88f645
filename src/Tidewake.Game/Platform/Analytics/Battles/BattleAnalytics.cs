/*
 * Fills the fields that both battle records share, in two stages. Describe works at once from the
 * scene, the user's battle data and the ship, and leaves defaults where a lookup finds nothing.
 * AddFleet then chains up to three requests, for user, fleet and ranking, each sent from the
 * callback of the one before. Whichever step ends the chain calls handOver, so a caller must have
 * finished its own fields before AddFleet.
 */
using static Tidewake.Game.Platform.AnalyticsManager;

namespace Tidewake.Game.Platform;

/// <summary>Fills what the start and end records of a battle share.</summary>
internal static class BattleAnalytics
{
    /// <summary>
    /// Looked up at each use, so the callbacks below work with the instance that exists when a
    /// reply arrives.
    /// </summary>
    private static PlayerDataManager Account => PlayerDataManager.sInstance;

    /// <summary>
    /// Leaves mapId, the battle's id and type, and shipElite to the caller, because start and end
    /// take them from different sources.
    /// </summary>
    public static void Describe(AnalyticsBattleData data, SceneInfoData scene, BattleUserData user, ShipData ship)
    {
        data.mapName = data.multiplayerBattleMode = scene.AnalyticsName;
        // Team 0 is "Team A" and any other number is "Team B".
        data.multiplayerBattleTeam = user.TeamId != 0 ? "Team B" : "Team A";
        data.shipId = ship.ShipId.ToString();
        data.shipPremium = user.IsGoldShip;
        // Without a level row the names stay NONE_STR and the ratings 0, but the rest of the
        // record is still filled.
        if (ship.CurrentLevelInfo is { } row)
            DescribeDesign(data, row);
        DescribeFittings(data, ship);
        DescribeGoods(data, ship);
        DescribeReforms(data, ship.ReformRunTimeData);
    }

    /// <summary>Asks for the player's fleet and its ranking, and hands the record over with as much as was found.</summary>
    public static void AddFleet(AnalyticsBattleData data, Action handOver)
    {
        // The current player is read without a test, so callers must make sure that there is one.
        LocalCacheManager.sInstance.GetUserInfo(Account.CurrentPlayerData!.UserData, OnUser);

        // The id is written for any user found, even 0, but a fleet is requested only for an id
        // above 0. Otherwise the record goes out now.
        void OnUser(UserInfo? user)
        {
            if (user != null)
                data.clanId = user.FleetId.ToString();
            if (user is { FleetId: > 0 })
                Account.FleetManager.SendGetFleetById((int)user.FleetId, false, OnFleet, 0);
            else
                handOver();
        }

        void OnFleet(FleetRsp reply)
        {
            // A reply counts only with Code_ 1 and a fleet that has its Base. Anything else, a
            // null reply included, ends the chain with level, name and rank at their defaults.
            if (reply is not { Code_: 1, Fleet.Base: { } fleet })
            {
                handOver();
                return;
            }
            (data.clanLevel, data.clanName) = ((int)fleet.Level, fleet.Name);
            // The record is not handed over here but in OnRanking, so it waits for this last
            // reply.
            Account.RankManager.SendGetRankAsPage(RANK_TYPE.RankFleetBattleCurrent, 1, 0, OnRanking);
        }

        void OnRanking(RankPageInfo page)
        {
            // SelfRanking is the asking side's own place, so the entries of the requested page are
            // not searched.
            data.clanRank = (int)page.SelfRanking;
            handOver();
        }
    }

    private static void DescribeDesign(AnalyticsBattleData data, ShipLevelInfo row)
    {
        (data.shipName, data.shipNation, data.shipType, data.shipTier) = (
            row.Name,
            row.NationName,
            row.TypeName,
            row.DescLevelStr
        );
        // Each rating comes from the level row, not from the ship's present fittings or reforms.
        data.shipSurvivability = Rating(SHIP_SHOW_ATTR_TYPE.DP_MAX);
        data.shipMobility = Rating(SHIP_SHOW_ATTR_TYPE.SPEED_MAX);
        data.shipGuns = Rating(SHIP_SHOW_ATTR_TYPE.ARTILLERY_MAX);
        data.shipTorpedo = Rating(SHIP_SHOW_ATTR_TYPE.TORPEDO_MAX);
        data.shipCarrierAirGroup = Rating(SHIP_SHOW_ATTR_TYPE.FILGHT_MAX);
        data.shipAntiAir = Rating(SHIP_SHOW_ATTR_TYPE.AA_MAX);
        data.shipConcealment = Rating(SHIP_SHOW_ATTR_TYPE.CONCEAL_MAX);
        // An id of 0 or less skips the lookup, and an unknown skill leaves the name at NONE_STR.
        if (row.Skill_1 > 0 && ShipSkillDataManager.sInstance.GetShipSkillData(row.Skill_1) is { } skill)
            data.shipSkillName = Loc.Text(skill.NameLoc, LOC_TYPE.l_ship_tech_skill);

        // Looks the attribute up by its enum number; the cast drops any fraction.
        int Rating(SHIP_SHOW_ATTR_TYPE type) => (int)row.GetShowAttr((int)type);
    }

    private static void DescribeFittings(AnalyticsBattleData data, ShipData ship)
    {
        // The id is written before the lookup, so it is reported even when the paint has no entry.
        data.shipCamouflageId = ship.PaintId.ToString();
        if (ship.PaintId > 0 && PaintInfoDataManager.sInstance.GetPaintInfoData(ship.PaintId) is { } paint)
            data.shipCamouflageName = paint.Name;
        data.shipEliteAttributeId = ship.ReformTraitId.ToString();
        if (TraitDataManager.sInstance.GetTraitDataFromID(ship.ReformTraitId) is { } trait)
            data.shipEliteAttributeName = Loc.Text(trait.TraitName, LOC_TYPE.l_ShipInfo);
        (data.shipEquipment_1, data.shipEquipment_2, data.shipEquipment_3) = (Part(0), Part(1), Part(2));

        // Parts count from 0 and the fields from 1, so index 0 fills shipEquipment_1.
        string Part(int index) => ship.GetPartIdByIndex(index).ToString();
    }

    private static void DescribeGoods(AnalyticsBattleData data, ShipData ship)
    {
        var config = Account.ShipGoodsManager.ProvisionConfig;
        // Provisions belong to a ship and its grid together, so both are needed here and for the
        // consumables. No provisions at all is allowed for in Supply.
        var provisions = config.GetProvisionItem(ship.ShipId, ship.GridIndex);
        (data.shipConsumable_1, data.shipConsumable_2) = (Consumable(1), Consumable(2));
        (data.shipSupply_1, data.shipSupply_2, data.shipSupply_3) = (Supply(0), Supply(1), Supply(2));

        // Slots count from 1 here, while the cells of Supply below count from 0.
        string Consumable(int slot) => config.GetConsumableShopId(ship.ShipId, ship.GridIndex, slot).ToString();
        // A missing provision item or cell gives NONE_STR, so an empty supply differs from one
        // whose shop id is 0.
        string Supply(int cell) =>
            provisions?.GetCellByIndex(cell, ShipGoodsItemType.Provision)?.ShopId.ToString() ?? NONE_STR;
    }

    private static void DescribeReforms(AnalyticsBattleData data, ShipReformRunTimeData reforms)
    {
        // The number picks the reform and the field names its part, so the two must be changed
        // together: 5 fills the main guns' level and 10 the hull's.
        data.shipFightersLevel = reforms.GetCurrentReformLevel(2);
        data.shipAirDefenseLevel = reforms.GetCurrentReformLevel(3);
        data.shipFireControlLevel = reforms.GetCurrentReformLevel(4);
        data.shipMainGunsLevel = reforms.GetCurrentReformLevel(5);
        data.shipSecondaryGunsLevel = reforms.GetCurrentReformLevel(6);
        data.shipTorpedoesLevel = reforms.GetCurrentReformLevel(7);
        data.shipBomberLevel = reforms.GetCurrentReformLevel(8);
        data.shipTorpedobombersLevel = reforms.GetCurrentReformLevel(9);
        data.shipHullLevel = reforms.GetCurrentReformLevel(10);
    }
}
