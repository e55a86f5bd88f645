using System.Reflection;

namespace Tidewake.Game.Core;

public partial class GameInitializer
{
    /// <summary>The static data managers by class name, in loading order. Each line is made in a frame of its own.</summary>
    private static readonly string[] sGroups =
    [
        "LocalizationManager SceneManager NpcShipManager AvatarManager ShipDataManager NameListDataManager",
        "SkillManager ShipShowAttrLimitDataManager SystemConfigDataManager ItemInfoDataManager ShopItemDataManager BuffDataManager",
        "ShipTechSkillManager ShipTechLevelDataManager ChapterDataManager StageStarDataManager RewardDataManager TaskDataManger",
        "ShipDetailInfoShowManager TutorialDataManager SystemUnlockDataManager PveHintDataManager LoginRewardExcelDataManager PlayerDatabaseManager",
        "ShipPaintDataManager PaintInfoDataManager SystemMessageDataManager ShipSkillDataManager FleetIconDataManager BattleHonorDataManager FleetLevelDataManager",
        "PvpRewardParamDataManager GrowthRewardDataManager VIPDataManager RechargeRewardDataManager GoldExchangeDataManager LoadingTutorialManager CheckInRewardDataManager CheckInInfoDataManager",
        "FreshShopDataManager PlayerSkillDataManager FleetBattleTimeDataManager FleetRewardDataManager SystemMailDataManager",
        "SeasonTimeDataManager TraitDataManager RankLevelDataManager TitleDataManager",
        "ShipDescDataManager RecheckinDataManager ShipEquipmentDataManager GashaponDataManager",
        "ChatFilterDataManager PartDataManager CountryConfigManager",
        "ResourceEffectDataManager PortInfoDataManager FirstWinTimeManager CommanderDataManager CommanderLevelUpDataManager ItemCraftDataManager TrainingPlanDataManager",
        "WikiDataManager WikiJumpDataManager InBattlePickupManager CommissionTaskDataManager FleetBuildingDataManager TaskTextDataManager ModeTextDataManager",
        "NpcSkillManage PveSurviveDataManager ModeHintDataManager CommonBlueprintDataManager CouponInfoDataManager PersonalChallengeConfigManager",
        "ShipCollectionBaseDataManager ShipCollectionInfoDataManager ShipCollectionRewardDataManager RibbonTypeDataManager BattlePassCompensationDataManager BattlePassTaskInfoDataManager BattlePassTaskPoolDataManager ColorThemeManager AgeLimitDataManager BuffInfoDataManager",
    ];

    private static ILookup<string, Type> ManagerTypes =>
        field ??= typeof(GameInitializer)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(INeedInitialize)))
            .ToLookup(type => type.Name);

    private static IEnumerable<INeedInitialize> ManagersOf(int group) =>
        sGroups[group].Split(' ').SelectMany(name => ManagerTypes[name]).Select(SingletonOf);

    private static INeedInitialize SingletonOf(Type manager) =>
        (INeedInitialize)
            manager
                .GetProperty(
                    nameof(SceneManager.sInstance),
                    BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy
                )!
                .GetValue(null)!;
}
