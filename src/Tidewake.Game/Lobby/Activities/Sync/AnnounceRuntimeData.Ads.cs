namespace Tidewake.Game.Lobby;

public partial class AnnounceRuntimeData
{
    /// <summary>Tells analytics of a press at a rewarded-video place.</summary>
    public void VideoAdLogReq(AD_TYPE type, string uiName) =>
        AnalyticsManager.UiInteraction(AdTypes.UiLocation(type), uiName, "", "btn");
}
