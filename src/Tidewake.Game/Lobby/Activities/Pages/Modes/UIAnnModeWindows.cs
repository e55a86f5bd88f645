namespace Tidewake.Game.Lobby;

/// <summary>The page of an event mode that opens in daily windows: its tiers, its dates and the windows.</summary>
public abstract class UIAnnModeWindows : UIComponent
{
    public Text ShipLevel = null!;
    public Text OpenTime = null!;
    public Text StartDate = null!;
    public Text EndDate = null!;

    private ObjectPool<Text>? mOpenTimePool;

    public IReadOnlyList<Text> Windows => mOpenTimePool?.AllocatedObjects ?? [];

    /// <summary>Shows the running activity when it is the board's selected entry.</summary>
    protected void Show(ActivityConfigDailyBattle? activity, ActivityConfigBase? selected)
    {
        if (activity == null || !ModeTexts.IsSame(activity.BaseConfig, selected))
            return;
        ShipLevel.Value = ModeTexts.TierRange(activity.ShipMinLevel, activity.ShipMaxLevel);
        StartDate.Value = ModeTexts.ShortDate(activity.BaseConfig.GetBeginDateTime());
        EndDate.Value = ModeTexts.ShortDate(activity.BaseConfig.GetEndDateTime());
        ModeTexts.ShowWindows(ref mOpenTimePool, OpenTime, activity.Times.Select(time => time.GetTimeString()));
    }

    protected Node WindowsPage(SystemUnlockType mode, string title) =>
        ModePages.Page(
            mode.ToString(),
            title,
            Label().Bind(out ShipLevel),
            Label().Bind(out StartDate),
            Label().Bind(out EndDate),
            Column(Label().Bind(out OpenTime).Hidden()).Gap(4)
        );
}
