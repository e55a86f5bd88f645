/*
 * Turns the server's fleet replies and pushes into cache updates and news for the screens. An
 * accepted fleet goes through UpdateFleet before the reply's own listeners run, so they already
 * find the refreshed caches; a refusal usually shows a tip instead. Join and admission replies
 * make a second query through FollowUp before success is reported. Callbacks that the request
 * methods parked under a fleet id, or under 0 for the player's own fleet, are released by Answer.
 * List answers are stored in the page caches with their arrival time.
 */
namespace Tidewake.Game.Lobby;

public partial class FleetDataManager
{
    internal void OnReceiveFleetCreateRsp(fleet_create_rsp message)
    {
        var answer = new FleetCreateRsp(message);
        // Set for a refusal as well; on Ok, UpdateFleet sets the same fleet again and tells the
        // update listeners.
        CurrentTempFleet = answer.Fleet;
        switch ((FLEET_RESPOND_CODE)answer.Code_)
        {
            case FLEET_RESPOND_CODE.Ok:
                if (answer.Fleet?.Base is { } fleetBase)
                    PlayerDataManager.sInstance.UpdateFleetTag(fleetBase.Tag);
                UpdateFleet(answer.Fleet, WholeRecord);
                break;
            default:
                ShowNamedTip(answer.Code_);
                break;
        }
        OnFleetCreateListener.Invoke(answer);
    }

    internal void OnReceiveFleetRsp(fleet_recv_rsp message)
    {
        var answer = new FleetRecvRsp(message);
        switch ((FLEET_RESPOND_CODE)answer.Code_)
        {
            case FLEET_RESPOND_CODE.Ok:
                UpdateFleet(answer.Fleet, answer.Type);
                break;
            // None drops the fleet from both record caches, so a later local lookup cannot return
            // it.
            case FLEET_RESPOND_CODE.None:
                RemoveFleetCache((int)answer.FleetId);
                break;
            default:
                ShowError(answer.Code_);
                break;
        }
        // Waiting callbacks are released whatever the code, so a failed query does not leave them
        // parked.
        Answer((int)answer.FleetId, answer);
        // SendGetCurrentPlayerFleet waits under 0 because it does not know the id. If the player's
        // own fleet is 42, this answer therefore serves the callbacks under 42 and those under 0.
        if (answer.IsCurrentPlayer)
            Answer(0, answer);
        PlayerDataManager.sInstance.FriendsManager.RecevieFleetMemRsp(answer);
        OnFleetRspListener.Invoke(answer);
        OnFleetInfoGot?.Invoke(answer.Fleet);
    }

    internal void OnReceiveFleetsRsp(fleet_list_rsp message)
    {
        // An answer without a total keeps the count learned earlier.
        if (message.HasTotalPage)
            mTotalFleetPagesCount = (int)message.TotalPage;
        var key = (int)message.CurPage;
        var answer = new FleetListRsp(message);
        if (answer.Code_ != (int)FLEET_RESPOND_CODE.Ok)
            ShowError(answer.Code_);
        // A known page object is refilled in place, so whoever holds it sees the new list.
        if (!mFleetsPageList.TryGetValue(key, out var page))
            mFleetsPageList[key] = page = new FleetsListPage();
        (page.FleetList, page.PageIndex, page.LastUpdateTime) = (answer, key, Time.RealSinceStartup);
        OnRequestPageDataListener?.Invoke(key, mTotalFleetPagesCount, page);
    }

    internal void OnReceiveRecommandFleetsRsp(fleet_recommond_list_rsp message)
    {
        if (message.HasCode && message.Code != FLEET_RESPOND_CODE.Ok)
        {
            ShowError((int)message.Code);
            return;
        }
        var answer = new FleetListRsp(message);
        var key = RecommendationKey(answer.FleetList);
        if (!mFleetLanguageList.TryGetValue(key, out var page))
        {
            page = new FleetsListPage();
            // LANGUAGE_NUM marks an empty answer: the listener still gets the page, but it is not
            // cached and cannot hold back the next request.
            if (key != E_LANGUAGE.LANGUAGE_NUM)
                mFleetLanguageList[key] = page;
        }
        (page.FleetList, page.PageIndex, page.LastUpdateTime) = (answer, RECOMMAND_PAGE_INDEX, Time.RealSinceStartup);
        OnRecommandFleetsListListener?.Invoke(page);
    }

    // The language of the fleets answered, not of the request: a mixed answer stands for all languages.
    private static E_LANGUAGE RecommendationKey(List<FleetInfo> fleets)
    {
        if (fleets.Count == 0)
            return E_LANGUAGE.LANGUAGE_NUM;
        var first = fleets[0].Base?.Language ?? 0;
        return fleets.All(fleet => (fleet.Base?.Language ?? 0) == first) ? first : E_LANGUAGE.LANGUAGE_ALL;
    }

    internal void OnReceiveFleetJoinRsp(fleet_join_rsp message) =>
        FollowUp(new FleetJoinRsp(message), OnFleetJoinRspListener);

    internal void OnReceiveAgreeFleetJoinRsp(fleet_agree_rsp message) =>
        FollowUp(new FleetAgreeRsp(message), OnAgreeFleetJoinRspListener);

    // Admission is told with the fleet as a fresh query finds it, not as the reply described it.
    private void FollowUp(FleetRsp reply, FleetRspEvent listeners)
    {
        // A refusal needs no second query, so the listeners get the reply as it came.
        if (reply.Code_ != (int)FLEET_RESPOND_CODE.Ok)
        {
            ShowError(reply.Code_);
            listeners.Invoke(reply);
            return;
        }
        // The local cache is bypassed because a cached record may predate the admission. A reply
        // without a fleet gives id 0, which SendGetFleetById answers at once with None.
        SendGetFleetById(
            reply.Fleet?.Base?.Id ?? 0,
            false,
            answer =>
            {
                // Also runs when the query brought no fleet; UpdateFleet then clears
                // CurrentTempFleet and passes null to the update listeners.
                UpdateFleet(answer.Fleet, WholeRecord);
                (reply.Code_, reply.Fleet) = (answer.Code_, answer.Fleet);
                listeners.Invoke(reply);
            },
            WholeRecord
        );
    }

    internal void OnReceiveFleetKickRsp(fleet_kick_rsp message) =>
        Changed(new FleetKickRsp(message), OnFleetKickRspListener);

    internal void OnReceiveFleetJobRsp(fleet_job_operate_rsp message) =>
        Changed(new FleetJobRsp(message), OnFleetJobRspListener);

    internal void OnRecevieFleetModifyRsp(fleet_modify_rsp message) =>
        Changed(new FleetModifyRsp(message), OnFleetModifyRspListener);

    /// <summary>
    /// Differs from Changed only in the refusal tip, which can name a taken tag or name.
    /// </summary>
    internal void OnReceiveFleetRenameRsp(fleet_rename_rsp message)
    {
        var answer = new FleetRenameRsp(message);
        if (answer.Code_ == (int)FLEET_RESPOND_CODE.Ok)
            UpdateFleet(answer.Fleet, WholeRecord);
        else
            ShowNamedTip(answer.Code_);
        OnFleetRenameRspListener.Invoke(answer);
    }

    /// <summary>
    /// Shared by kick, job and modify replies: the new record replaces the cached one before the
    /// listeners run.
    /// </summary>
    private void Changed(FleetRsp answer, FleetRspEvent listeners)
    {
        if (answer.Code_ == (int)FLEET_RESPOND_CODE.Ok)
            UpdateFleet(answer.Fleet, WholeRecord);
        else
            ShowError(answer.Code_);
        listeners.Invoke(answer);
    }

    internal void OnReceiveFleetExitRsp(fleet_exit_rsp message)
    {
        // With a null fleet UpdateFleet leaves the caches alone; it clears CurrentTempFleet and
        // tells the update listeners that there is none.
        if (message.Code == FLEET_RESPOND_CODE.Ok)
            UpdateFleet(null, WholeRecord);
        else
            ShowError((int)message.Code);
        OnFleetExitListener.Invoke((int)message.Code);
        OnClearBattlePassRewardChatForExit();
    }

    internal void OnReceiveSearchFleetRsp(fleet_search_rsp message)
    {
        var answer = new FleetSearchRsp(message);
        if (answer.Code_ != (int)FLEET_RESPOND_CODE.Ok)
            ShowError(answer.Code_);
        OnFleetSearchRspListener.Invoke(answer);
    }

    internal void OnReceiveProvideOilRsp(fleet_provide_oil_rsp message)
    {
        // OilFull brings a fleet record to store just as Ok does. There is no listener for this
        // reply, so screens learn of it through OnFleetUpdateListener.
        if (message.Code is FLEET_RESPOND_CODE.Ok or FLEET_RESPOND_CODE.OilFull)
            UpdateFleet(new FleetInfo(message.Fi), WholeRecord);
    }

    internal void OnFreshFleetChallengeTaskRsp(fresh_fleet_challenge_task_rsp message)
    {
        // At 100 seconds after start-up, an Ok with 50 seconds left gives 150; any other code
        // waits a day, giving 86500.
        var delay = message.Code == FLEET_RESPOND_CODE.Ok ? message.LeftTime : NoRefreshDelay;
        ChallengeTaskFreshTime = (uint)(Time.RealSinceStartup + delay);
        OnFreshChallageTaskListener?.Invoke();
    }

    internal void OnFleetSyncData(fleet_sync_data message)
    {
        var push = new FleetSyncData(message);
        // The push's own type decides whether the whole record or only its base is replaced. Id 0
        // stores nothing and runs the clean-up used for leaving.
        if (push.FleetId != 0)
            UpdateFleet(push.Fleet, push.Type);
        else
            OnClearBattlePassRewardChatForExit();
        if (push.Fleet?.Base is { } fleetBase)
            PlayerDataManager.sInstance.UpdateFleetTag(fleetBase.Tag);
    }

    private void Answer(int key, FleetRsp answer)
    {
        // The entry is removed before the call, so a callback that asks for the same fleet again
        // parks itself for the next answer.
        if (mGetFleetByIdCallbackCache.Remove(key, out var callbacks))
            callbacks?.Invoke(answer);
    }

    private static void ShowNamedTip(int code)
    {
        switch ((FLEET_RESPOND_CODE)code)
        {
            case FLEET_RESPOND_CODE.Tag:
                UITipMessageBox.ShowLocId("LOC_FLEET_RESPOND_CODE_TAGEXIST");
                break;
            case FLEET_RESPOND_CODE.Nameexist:
                UITipMessageBox.ShowLocId("LOC_FLEET_RESPOND_CODE_NAMEEXIST");
                break;
            default:
                ShowError(code);
                break;
        }
    }

    /// <summary>The tip of a refusal: "LOC_" and the code's name, or its digits for one outside the list.</summary>
    public static void ShowError(int code) =>
        UITipMessageBox.ShowError(
            Enum.IsDefined((FLEET_RESPOND_CODE)code) ? ((FLEET_RESPOND_CODE)code).ToString() : code.ToString()
        );
}
