namespace Tidewake.Game.Lobby;

/// <summary>When the battle royale is open, and for which tiers.</summary>
public partial class UIAnnBattleRoyale : UIComponent
{
    public Text ShipLevel = null!;
    public Text OpenTime = null!;
    public Text StartDate = null!;
    public Text EndDate = null!;

    private ObjectPool<Text>? mOpenTimePool;

    public IReadOnlyList<Text> Windows => mOpenTimePool?.AllocatedObjects ?? [];

    public void InitActivity(ActivityConfigBase? configBase)
    {
        var activity = AnnounceDataManager.sInstance.GetChijiBattleActivity();
        if (activity == null || !ModeTexts.IsSame(activity.BaseConfig, configBase))
            return;
        ShipLevel.Value = ModeTexts.TierRange(activity.ShipMinLevel, activity.ShipMaxLevel);
        StartDate.Value = ModeTexts.ShortDate(activity.BaseConfig.GetBeginDateTime());
        EndDate.Value = ModeTexts.ShortDate(activity.BaseConfig.GetEndDateTime());
        ModeTexts.ShowWindows(ref mOpenTimePool, OpenTime, activity.Times.Select(time => time.GetTimeString()));
    }
}
