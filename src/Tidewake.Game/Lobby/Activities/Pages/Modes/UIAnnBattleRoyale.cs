namespace Tidewake.Game.Lobby;

/// <summary>When the battle royale is open, and for which tiers.</summary>
public partial class UIAnnBattleRoyale : UIAnnModeWindows
{
    public void InitActivity(ActivityConfigBase? configBase) =>
        Show(AnnounceDataManager.sInstance.GetChijiBattleActivity(), configBase);
}
