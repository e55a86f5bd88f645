/*
 * Fixes which data managers GameInitializer loads, and in what order. InitOnce walks the iterator,
 * gathers the groups into mDatabaseList with a frame's wait before adding each group but the
 * first, and only then calls Initialize on the managers one by one in that same order. Nothing
 * waits for one manager to finish before the next starts, so the order here is one of starting,
 * not of completion. A manager left out is not waited for before OnInitializeCompleted is raised.
 */
namespace Tidewake.Game.Core;

public partial class GameInitializer
{
    /// <summary>The static data managers in loading order. Each group is made in a frame of its own.</summary>
    private static IEnumerable<INeedInitialize[]> ManagerGroups()
    {
        // The iterator is lazy: a group's sInstance members are read when the loop asks for that
        // group. InitOnce waits only once it has the group in hand, so this group and the next are
        // read in one frame, and each later group in a frame of its own.
        yield return
        [
            LocalizationManager.sInstance,
            SceneManager.sInstance,
            NpcShipManager.sInstance,
            AvatarManager.sInstance,
            ShipDataManager.sInstance,
            NameListDataManager.sInstance,
        ];
        // Groups shape only the gathering. Initialize runs in batches that ignore them: index 0
        // alone, then 1 to 5, so SkillManager at index 6 opens the batch 6 to 10, and
        // BuffDataManager at 11 falls into the one after.
        yield return
        [
            SkillManager.sInstance,
            ShipShowAttrLimitDataManager.sInstance,
            SystemConfigDataManager.sInstance,
            ItemInfoDataManager.sInstance,
            ShopItemDataManager.sInstance,
            BuffDataManager.sInstance,
        ];
        yield return
        [
            ShipTechSkillManager.sInstance,
            ShipTechLevelDataManager.sInstance,
            ChapterDataManager.sInstance,
            StageStarDataManager.sInstance,
            RewardDataManager.sInstance,
            TaskDataManger.sInstance,
        ];
        yield return
        [
            ShipDetailInfoShowManager.sInstance,
            TutorialDataManager.sInstance,
            SystemUnlockDataManager.sInstance,
            PveHintDataManager.sInstance,
            LoginRewardExcelDataManager.sInstance,
            PlayerDatabaseManager.sInstance,
        ];
        yield return
        [
            ShipPaintDataManager.sInstance,
            PaintInfoDataManager.sInstance,
            SystemMessageDataManager.sInstance,
            ShipSkillDataManager.sInstance,
            FleetIconDataManager.sInstance,
            BattleHonorDataManager.sInstance,
            FleetLevelDataManager.sInstance,
        ];
        yield return
        [
            PvpRewardParamDataManager.sInstance,
            GrowthRewardDataManager.sInstance,
            VIPDataManager.sInstance,
            RechargeRewardDataManager.sInstance,
            GoldExchangeDataManager.sInstance,
            LoadingTutorialManager.sInstance,
            CheckInRewardDataManager.sInstance,
            CheckInInfoDataManager.sInstance,
        ];
        yield return
        [
            FreshShopDataManager.sInstance,
            PlayerSkillDataManager.sInstance,
            FleetBattleTimeDataManager.sInstance,
            FleetRewardDataManager.sInstance,
            SystemMailDataManager.sInstance,
        ];
        yield return
        [
            SeasonTimeDataManager.sInstance,
            TraitDataManager.sInstance,
            RankLevelDataManager.sInstance,
            TitleDataManager.sInstance,
        ];
        yield return
        [
            ShipDescDataManager.sInstance,
            RecheckinDataManager.sInstance,
            ShipEquipmentDataManager.sInstance,
            GashaponDataManager.sInstance,
        ];
        yield return [ChatFilterDataManager.sInstance, PartDataManager.sInstance, CountryConfigManager.sInstance];
        yield return
        [
            ResourceEffectDataManager.sInstance,
            PortInfoDataManager.sInstance,
            FirstWinTimeManager.sInstance,
            CommanderDataManager.sInstance,
            CommanderLevelUpDataManager.sInstance,
            ItemCraftDataManager.sInstance,
            TrainingPlanDataManager.sInstance,
        ];
        yield return
        [
            WikiDataManager.sInstance,
            WikiJumpDataManager.sInstance,
            InBattlePickupManager.sInstance,
            CommissionTaskDataManager.sInstance,
            FleetBuildingDataManager.sInstance,
            TaskTextDataManager.sInstance,
            ModeTextDataManager.sInstance,
        ];
        yield return
        [
            NpcSkillManage.sInstance,
            PveSurviveDataManager.sInstance,
            ModeHintDataManager.sInstance,
            CommonBlueprintDataManager.sInstance,
            CouponInfoDataManager.sInstance,
            PersonalChallengeConfigManager.sInstance,
        ];
        // The wait for completion looks from the end of the list, so BuffInfoDataManager is the
        // first to be tested, and no earlier manager is struck off until it is done. An entry
        // added below it takes over that place. LocalCacheManager is in no group: InitOnce
        // initialises it by itself after the last of these has been started.
        yield return
        [
            ShipCollectionBaseDataManager.sInstance,
            ShipCollectionInfoDataManager.sInstance,
            ShipCollectionRewardDataManager.sInstance,
            RibbonTypeDataManager.sInstance,
            BattlePassCompensationDataManager.sInstance,
            BattlePassTaskInfoDataManager.sInstance,
            BattlePassTaskPoolDataManager.sInstance,
            ColorThemeManager.sInstance,
            AgeLimitDataManager.sInstance,
            BuffInfoDataManager.sInstance,
        ];
    }
}
