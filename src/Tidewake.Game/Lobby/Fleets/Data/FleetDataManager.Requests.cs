/*
 * Builds the fleet requests and passes them to Send, answering from a cache where the caller or
 * the age of the data allows it. Results do not come back as return values: the handlers
 * registered in RegisterMessage receive the replies and invoke listeners. SendGetFleetById and
 * SendGetCurrentPlayerFleet can also park a callback with Wait, which the reply handler releases.
 * A cached answer reaches the caller before the method returns, so listeners must be attached
 * before the request is made.
 */
namespace Tidewake.Game.Lobby;

public partial class FleetDataManager
{
    public void SendFleetCreate(FleetCreateData createData) => Send(createData.ConvertToProto());

    /// <summary>A page less than ten minutes old is answered from the cache.</summary>
    public void RequestFleetsListPage(int pageIndex)
    {
        if (
            mFleetsPageList.TryGetValue(pageIndex, out var page)
            && Time.RealSinceStartup - page.LastUpdateTime < CACHE_FRESH_TIME
        )
        {
            OnRequestPageDataListener?.Invoke(pageIndex, mTotalFleetPagesCount, page);
            return;
        }
        // The one shared request object keeps this page number, and SendGetFleets sends it again
        // as it stands.
        FLEET_LSIT_REQ.Page = (uint)pageIndex;
        Send(FLEET_LSIT_REQ);
    }

    public void SendGetFleets() => Send(FLEET_LSIT_REQ);

    public void RequestRecommandFleetsList(E_LANGUAGE language)
    {
        // Pages are stored under the language of the fleets answered. A request for one language
        // that brought a mixed list is therefore kept under LANGUAGE_ALL, and repeating it within
        // ten seconds still goes to the server.
        if (
            mFleetLanguageList.TryGetValue(language, out var page)
            && Time.RealSinceStartup - page.LastUpdateTime < MIN_REFRESH_RECOMMAND_INTERVAL
        )
        {
            OnRecommandFleetsListListener?.Invoke(page);
            return;
        }
        Send(new fleet_recommond_list_req { LangueId = (uint)language, SwitchLangue = true });
    }

    /// <summary>May answer before it returns: at once for id 0, or from the cache when asked to.</summary>
    public void SendGetFleetById(int fleetId, bool fromLocal, Action<FleetRsp>? callback, uint infoType)
    {
        // No fleet has id 0 here, and 0 is the waiting key for the player's own fleet, so the
        // caller gets None without a request.
        if (fleetId == 0)
        {
            callback?.Invoke(
                new FleetRecvRsp
                {
                    Type = infoType,
                    FleetId = 0,
                    Code_ = (int)FLEET_RESPOND_CODE.None,
                }
            );
            return;
        }
        if (fromLocal)
        {
            var cached = GetLocalCacheFleetInfo(fleetId, 0);
            // The base cache serves base-only queries alone, since its records may lack members
            // and log.
            if (cached == null && infoType == BaseOnly)
                cached = GetLocalCacheFleetBaseInfo(fleetId);
            if (cached != null)
            {
                callback?.Invoke(
                    new FleetRecvRsp
                    {
                        Type = infoType,
                        FleetId = (uint)fleetId,
                        Code_ = (int)FLEET_RESPOND_CODE.Ok,
                        Fleet = cached,
                    }
                );
                return;
            }
        }
        // Parked before sending, so the reply finds it. The key is the fleet id without the info
        // type.
        if (callback != null)
            Wait(fleetId, callback);
        Send(
            new fleet_recv_req
            {
                Id = (uint)fleetId,
                DestUserId = 0,
                InfoType = infoType,
            }
        );
    }

    /// <summary>Answers through <see cref="OnFleetRspListener"/> and <see cref="OnFleetInfoGot"/>.</summary>
    public void SendGetFleet(int id, int destUserId, bool fromLocal, uint infoType)
    {
        // With id 0 the cache is searched for a fleet that has destUserId as a member.
        if (fromLocal)
        {
            var cached = GetLocalCacheFleetInfo(id, destUserId);
            // The base cache is looked up by fleet id only, so it cannot help when just a user is
            // given.
            if (cached == null && id >= 1 && infoType == BaseOnly)
                cached = GetLocalCacheFleetBaseInfo(id);
            if (cached != null)
            {
                // The id comes from the record found, because the caller may have passed 0.
                var answer = new FleetRecvRsp
                {
                    Type = infoType,
                    FleetId = (uint)(cached.Base?.Id ?? 0),
                    Code_ = (int)FLEET_RESPOND_CODE.Ok,
                    Fleet = cached,
                };
                // A cached answer goes straight to the two listeners; it does not pass through
                // UpdateFleet or release parked callbacks.
                OnFleetRspListener.Invoke(answer);
                OnFleetInfoGot?.Invoke(cached);
                return;
            }
        }
        // The player's own id is sent as 0, the same value that stands for himself in the cache
        // lookup.
        var own = PlayerDataManager.sInstance.CurrentPlayerData?.UserId ?? 0;
        Send(
            new fleet_recv_req
            {
                Id = (uint)id,
                DestUserId = destUserId == own ? 0 : (uint)destUserId,
                InfoType = infoType,
            }
        );
    }

    public void SendGetCurrentPlayerFleet(Action<FleetRsp>? callback, uint infoType)
    {
        // Parked under 0 until OnReceiveFleetRsp gets an answer marked as the current player's,
        // whatever fleet id it carries.
        if (callback != null)
            Wait(0, callback);
        Send(
            new fleet_recv_req
            {
                Id = 0,
                DestUserId = 0,
                InfoType = infoType,
            }
        );
    }

    public void SendJoinFleet(int id) => Send(new fleet_join_req { Id = (uint)id });

    /// <summary>
    /// The message carries a refusal flag, so agree is inverted: true sends Refuse as false.
    /// </summary>
    public void SendAgreeFleetJoin(int id, user_data user, bool agree) =>
        Send(
            new fleet_agree_req
            {
                Id = (uint)id,
                JoinUserId = user.UserId,
                JoinSvrId = user.SvrId,
                Refuse = !agree,
            }
        );

    public void SendFleetKick(int id, int userId, int serverId) =>
        Send(
            new fleet_kick_req
            {
                Id = (uint)id,
                KickUserId = (uint)userId,
                KickSvrId = (uint)serverId,
            }
        );

    public void SendExitFleet(int id) => Send(new fleet_exit_req { Id = (uint)id });

    public void SendFleetJob(int id, FLEET_JOB_TYPE job, int userId, int serverId) =>
        Send(
            new fleet_job_operate_req
            {
                Id = (uint)id,
                Job = job,
                JobUserId = (uint)userId,
                JobSvrId = (uint)serverId,
            }
        );

    public void SendFleetModify(FleetModifyReq req) => Send(req.ConvertToProto());

    public void SendFleetRename(FleetRenameReq req) => Send(req.ConvertToProto());

    /// <summary>
    /// Protobuf string fields reject null, so a search by id alone sends an empty name.
    /// </summary>
    public void SendFleetSerach(int id, string? name) =>
        Send(new fleet_search_req { Id = (uint)id, Name = name ?? "" });

    public void SendDonateOil(int fleetId, int oilId, int buildingID, int oilNum) =>
        Send(
            new fleet_provide_oil_req
            {
                Id = (uint)fleetId,
                OilId = (uint)oilId,
                BuildingId = (uint)buildingID,
                OilNum = (uint)oilNum,
            }
        );

    /// <summary>
    /// The reply sets ChallengeTaskFreshTime and then calls OnFreshChallageTaskListener.
    /// </summary>
    public void SendFreshFleetChallageTask(int fleetId) =>
        Send(new fresh_fleet_challenge_task_req { FleetId = (uint)fleetId });

    // Every caller waiting for one fleet is answered once by the next answer about it.
    private void Wait(int fleetId, Action<FleetRsp> callback) =>
        mGetFleetByIdCallbackCache[fleetId] = mGetFleetByIdCallbackCache.GetValueOrDefault(fleetId) + callback;
}
