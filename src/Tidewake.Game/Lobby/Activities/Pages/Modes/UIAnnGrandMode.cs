namespace Tidewake.Game.Lobby;

/// <summary>When the grand battle is open, and for which tiers.</summary>
public partial class UIAnnGrandMode : UIAnnModeWindows
{
    public void InitActivity(ActivityConfigBase? configBase) =>
        Show(AnnounceDataManager.sInstance.GetGrandBattleActivity(), configBase);
}
