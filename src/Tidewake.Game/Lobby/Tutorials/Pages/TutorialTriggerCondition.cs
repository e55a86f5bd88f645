namespace Tidewake.Game.Lobby;

public enum TutorialTriggerConditionType
{
    None = 0,
    Ship = 1,
    ShipType = 2,
    TriggerMaxLevel = 3,
    TriggerPage = 4,
    ExpGold = 5,
    TutorialNotFinish = 6,
}

/// <summary>A rule that a page tutorial's normal start asks of the screen and the player.</summary>
[Copied]
public class TutorialTriggerCondition
{
    public TutorialTriggerConditionType ConditionType;

    /// <summary>Whole numbers are read by truncation.</summary>
    public List<float> ConditionValue = [];

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    private int First => (int)ConditionValue[0];

    public bool IsCanTrigger(UIPage? page) =>
        ConditionType switch
        {
            TutorialTriggerConditionType.Ship => ConditionValue.Exists(ship =>
                Player.ShipPackage.IsContainShipType((int)ship)
            ),
            TutorialTriggerConditionType.ShipType => page != null && ShipTypeOn(page) == First,
            TutorialTriggerConditionType.TriggerMaxLevel => ConditionValue.Count > 0
                && First >= Player.CurrentPlayerData.Level,
            TutorialTriggerConditionType.TriggerPage => UIManager.sInstance.CurrentPage is { } top
                && (int)top.PageType == First,
            TutorialTriggerConditionType.ExpGold => ConditionValue.Count >= 2
                && Player.ShipPackage.GetTotalPrivateHonor() > ConditionValue[0]
                && Player.CurrentPlayerData.Gold > ConditionValue[1],
            TutorialTriggerConditionType.TutorialNotFinish => ConditionValue.Count > 0
                && !Player.TutorialDataManger.Contains(First),
            _ => true,
        };

    // The ship-deal screen asks of the ship it shows; any other screen of the active ship.
    private static int? ShipTypeOn(UIPage page) =>
        page is ShipDealPanelManager deal
            ? deal.CurrentShipInfo?.FirstLevel?.Type
            : Player.ShipPackage.CurrentActive?.CurrentLevelInfo.Type;
}
