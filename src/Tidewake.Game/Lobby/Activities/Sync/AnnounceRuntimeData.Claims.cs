/*
 * Sends reward claims to the server and handles the answers. Sending changes nothing locally.
 * OnActvityRewardResponse passes each answer to the listeners, runs the reward check if the claim
 * succeeded, and last announces the achieve states.
 */
namespace Tidewake.Game.Lobby;

// Claims go out here; their answers carry no request id, so every listener sees every answer.
public partial class AnnounceRuntimeData
{
    private static readonly Dictionary<AD_TYPE, string> sAdLocations = new()
    {
        [AD_TYPE.BattleResult] = "match_end",
        [AD_TYPE.Box] = "daily_container",
        [AD_TYPE.Firstwin] = "harbor",
        [AD_TYPE.Replenish] = "daily_login",
        [AD_TYPE.Commission] = "commission",
    };

    public void SendActivityRewardRequest(int activeId, int activeType, int index, int drawType) =>
        NetworkManager.sInstance.Send(
            new active_reward_req
            {
                ActiveId = (uint)activeId,
                ActiveType = (uint)activeType,
                Index = (uint)index,
                DrawBoxType = (uint)drawType,
            }
        );

    /// <summary>
    /// Claims index 0 with draw type 0, for an activity where neither has to be chosen.
    /// </summary>
    public void SendActivityRewardRequest(ActivityConfigBase configBase) =>
        SendActivityRewardRequest(configBase.ActivityId, configBase.ActivityType, 0, 0);

    /// <summary>Records that an ad button was pressed.</summary>
    public void AdLogReq(AD_TYPE adType, string uiName) =>
        AnalyticsManager.UiInteraction(sAdLocations.GetValueOrDefault(adType), uiName, "", "btn");

    private void OnActvityRewardResponse(active_reward_rsp message)
    {
        // Goes first, so that a record which a listener replaces through SetActiveUsrInfo is in
        // place before the check below; this method changes no record itself.
        OnGetRewardResponse?.Invoke(message);
        if (message.Result == active_reward_rsp.Types.ERROR_CODE.Ok)
        {
            CheckRewardCanAchieved();
            if ((ACTIVE_TYPE)message.ActiveType == ACTIVE_TYPE.SnsShare)
                OnActivityShareRewardUpdate?.Invoke();
        }
        // Raised for a refused claim too, and after the check so that listeners read its outcome.
        OnUpdateAchieveState?.Invoke();
    }
}
