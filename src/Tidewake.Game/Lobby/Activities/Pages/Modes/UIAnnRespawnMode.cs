/*
 * Writes the tiers and dates of the respawn activity when the board's entry has the same type and
 * id. Without an activity, or with another entry, InitActivity returns early and the texts keep
 * their values.
 */
namespace Tidewake.Game.Lobby;

/// <summary>When the respawn mode runs, and for which tiers.</summary>
public partial class UIAnnRespawnMode : UIComponent
{
    public Text ShipLevel = null!;
    public Text StartDate = null!;
    public Text EndDate = null!;

    public void InitActivity(ActivityConfigBase? configBase)
    {
        var activity = AnnounceDataManager.sInstance.GetRebornBattleActivity();
        if (activity == null || !ModeTexts.IsSame(activity.BaseConfig, configBase))
            return;
        ShipLevel.Value = ModeTexts.TierRange(activity.ShipMinLevel, activity.ShipMaxLevel);
        StartDate.Value = ModeTexts.ShortDate(activity.BaseConfig.GetBeginDateTime());
        EndDate.Value = ModeTexts.ShortDate(activity.BaseConfig.GetEndDateTime());
    }
}
