/*
 * Plays the server to a FleetDataManager and checks its caches, its waiting callbacks, its
 * listeners and the requests it makes. RecordingFleets keeps outgoing messages in Sent, so a test
 * asks for something, looks at Sent, and then hands an answer to the matching OnReceive method.
 * Fleet builds the records and Found wraps one in a successful answer. A user is signed in before
 * each test and signed out in Dispose, ahead of the base class's own clean-up.
 */
using Google.Protobuf;

namespace Tidewake.Game.Tests;

public class FleetDataTests : DataTest
{
    private readonly RecordingFleets mFleets = new();

    public FleetDataTests()
    {
        Loaded(LocalizationManager.sInstance);
        new SceneObject("Network").AddComponent<NetworkManager>();
        SignIn(4201);
    }

    public override void Dispose()
    {
        SignIn(null);
        base.Dispose();
    }

    /// <summary>
    /// Member ids are the fleet id times 100 plus a count from 1, so fleet 7 has 701, 702 and so
    /// on; the lookup by member in the push test relies on this. With no members, the list is empty
    /// and Num is 0.
    /// </summary>
    private static fleet_info Fleet(uint id, int members = 1, string tag = "SEA") =>
        new()
        {
            Info = new fleet_base_info
            {
                Id = id,
                Name = "Fleet" + id,
                Tag = tag,
                Num = (uint)members,
            },
            Members =
            {
                Enumerable.Range(1, members).Select(i => new fleet_member_info { UserId = (uint)(id * 100 + i) }),
            },
        };

    private static fleet_recv_rsp Found(fleet_info fleet, uint infoType = 0, bool isSelf = false) =>
        new()
        {
            Code = FLEET_RESPOND_CODE.Ok,
            Fi = fleet,
            FleetId = fleet.Info.Id,
            InfoType = infoType,
            IsSelf = isSelf,
        };

    [Fact]
    public void Fleet_queries_answer_from_the_cache_or_wait_and_every_waiting_caller_hears_once()
    {
        var answers = new List<(int Caller, int Code)>();
        // Fleet id 0 is answered with code 5 before the call returns, and no request is made.
        mFleets.SendGetFleetById(0, true, answer => answers.Add((0, answer.Code_)), 0);
        Assert.Equal([(0, 5)], answers);
        Assert.Empty(mFleets.Sent);

        // Each of the three calls sends its own request, even the two for the same fleet: the
        // first may use the cache, but that is still empty. One answer marked as the player's own
        // fleet serves the waiters by id and the one for the current player's fleet alike.
        mFleets.SendGetFleetById(42, true, answer => answers.Add((1, answer.Code_)), 0);
        mFleets.SendGetFleetById(42, false, answer => answers.Add((2, answer.Code_)), 0);
        mFleets.SendGetCurrentPlayerFleet(answer => answers.Add((3, answer.Code_)), 0);
        Assert.Equal(3, mFleets.Sent.Count);
        mFleets.OnReceiveFleetRsp(Found(Fleet(42), isSelf: true));
        // By now the callbacks are used up, so this second answer must not call them again.
        mFleets.OnReceiveFleetRsp(Found(Fleet(42)));
        Assert.Equal([(0, 5), (1, 1), (2, 1), (3, 1)], answers);

        var events = 0;
        mFleets.OnFleetRspListener += _ => events++;
        // With fleet 42 cached, the caller is answered during the call. Nothing is sent and
        // OnFleetRspListener stays silent, as it belongs to answers from the server.
        mFleets.SendGetFleetById(42, true, answer => answers.Add((4, answer.Code_)), 0);
        Assert.Equal((4, 1), answers[^1]);
        Assert.Equal((3, 0), (mFleets.Sent.Count, events));
    }

    [Fact]
    public void A_base_only_answer_refreshes_the_cached_base_alone_and_any_other_answer_replaces_the_record()
    {
        mFleets.OnReceiveFleetRsp(Found(Fleet(7, members: 3)));
        var cached = mFleets.GetLocalCacheFleetInfo(7, 0)!;

        // The answer carries no members. With info type 1 the name is taken over in the cached
        // object and its three members stay; a full replacement would have emptied them.
        var renamed = Fleet(7, members: 0);
        renamed.Info.Name = "Renamed";
        mFleets.OnReceiveFleetRsp(Found(renamed, infoType: 1));
        Assert.Same(cached, mFleets.GetLocalCacheFleetInfo(7, 0));
        Assert.Equal(("Renamed", 3), (cached.Base!.Name, cached.Members.Length));

        // A base-only answer for a fleet not yet cached fills the base cache alone, as there is no
        // full record to refresh. Info type 8 then stores a full record.
        mFleets.OnReceiveFleetRsp(Found(Fleet(8), infoType: 1));
        Assert.Null(mFleets.GetLocalCacheFleetInfo(8, 0));
        Assert.NotNull(mFleets.GetLocalCacheFleetBaseInfo(8));
        mFleets.OnReceiveFleetRsp(Found(Fleet(8, members: 2), infoType: 8));
        Assert.Equal(2, mFleets.GetLocalCacheFleetInfo(8, 0)!.Members.Length);
        mFleets.OnReceiveFleetRsp(Found(Fleet(7, members: 4), infoType: 8));
        Assert.Equal(4, mFleets.GetLocalCacheFleetInfo(7, 0)!.Members.Length);

        var heard = new List<FleetRsp>();
        mFleets.SendGetFleetById(7, false, heard.Add, 0);
        // This answer has no fleet in it, so the waiter is found through FleetId. It hears code 5,
        // and both the full record and the base are dropped from the caches.
        mFleets.OnReceiveFleetRsp(new fleet_recv_rsp { Code = FLEET_RESPOND_CODE.None, FleetId = 7 });
        Assert.Equal(5, Assert.Single(heard).Code_);
        Assert.Null(mFleets.GetLocalCacheFleetInfo(7, 0));
        Assert.Null(mFleets.GetLocalCacheFleetBaseInfo(7));
    }

    [Fact]
    public void List_pages_and_recommendations_are_served_from_the_cache_while_fresh()
    {
        var pages = new List<(int Page, int Total)>();
        mFleets.OnRequestPageDataListener = (page, total, _) => pages.Add((page, total));
        mFleets.OnReceiveFleetsRsp(
            new fleet_list_rsp
            {
                Code = FLEET_RESPOND_CODE.Ok,
                CurPage = 3,
                TotalPage = 5,
                BiList = { Fleet(9).Info },
            }
        );
        // The same page is reported twice, once when the answer came and once for this request,
        // which the cache meets without sending.
        mFleets.RequestFleetsListPage(3);
        Assert.Equal([(3, 5), (3, 5)], pages);
        Assert.Empty(mFleets.Sent);
        // An answer about a single fleet also renews that fleet's entry in the cached list page,
        // here its tag.
        mFleets.OnReceiveFleetRsp(Found(Fleet(9, tag: "NEW")));
        Assert.Equal("NEW", mFleets.GetPageFleetBase(9)!.Tag);

        var delivered = 0;
        mFleets.OnRecommandFleetsListListener = _ => delivered++;
        var mixed = new fleet_recommond_list_rsp
        {
            BiList =
            {
                Fleet(1).Info,
                new fleet_base_info { Id = 2, LangueId = 7 },
            },
        };
        mFleets.OnReceiveRecommandFleetsRsp(mixed);
        mFleets.RequestRecommandFleetsList(E_LANGUAGE.LANGUAGE_ALL);
        mFleets.OnReceiveRecommandFleetsRsp(new fleet_recommond_list_rsp { Code = FLEET_RESPOND_CODE.Ok });
        mFleets.RequestRecommandFleetsList(E_LANGUAGE.LANGUAGE_NUM);
        // Three deliveries are the two answers and the request between them, met from the cache.
        // The last request follows an empty answer and goes to the server, which makes it the one
        // message in Sent.
        Assert.Equal(3, delivered);
        Assert.IsType<fleet_recommond_list_req>(Assert.Single(mFleets.Sent));
    }

    [Fact]
    public void A_level_load_drops_the_reply_listeners_and_the_waiting_callbacks_but_not_rename_or_update()
    {
        var heard = new List<string>();
        mFleets.OnFleetJoinRspListener += _ => heard.Add("join");
        mFleets.OnFleetRenameRspListener += _ => heard.Add("rename");
        mFleets.OnFleetUpdateListener += (_, _) => heard.Add("update");
        mFleets.SendGetFleetById(5, false, _ => heard.Add("callback"), 0);
        // Handlers for all four signals are in place before the load, so what is still heard
        // afterwards shows which of them survive it.
        mFleets.ClearOnLoadLevel();

        mFleets.OnReceiveFleetJoinRsp(new fleet_join_rsp { Code = FLEET_RESPOND_CODE.Full });
        mFleets.OnReceiveFleetRsp(Found(Fleet(5)));
        mFleets.OnReceiveFleetRenameRsp(new fleet_rename_rsp { Code = FLEET_RESPOND_CODE.Ok, Fi = Fleet(5) });
        // The fleet answer gives the first "update". The rename answer gives the second and then
        // "rename", so the record is updated before the rename is told. "join" and "callback" are
        // missing because they were dropped.
        Assert.Equal(["update", "update", "rename"], heard);
    }

    [Fact]
    public void A_join_is_told_with_the_fleet_that_the_follow_up_query_finds()
    {
        FleetRsp? joined = null;
        mFleets.OnFleetJoinRspListener += answer => joined = answer;
        mFleets.OnReceiveFleetJoinRsp(new fleet_join_rsp { Code = FLEET_RESPOND_CODE.Ok, Fi = Fleet(6) });
        // Accepting the join does not reach the listener yet. The manager first asks for the fleet
        // in full, and the listener then hears code 1 with both members from that second answer.
        Assert.Null(joined);
        Assert.Equal(6u, Assert.IsType<fleet_recv_req>(Assert.Single(mFleets.Sent)).Id);

        mFleets.OnReceiveFleetRsp(Found(Fleet(6, members: 2)));
        Assert.Equal((1, 2), (joined!.Code_, joined.Fleet!.Members.Length));
    }

    [Fact]
    public void A_push_without_a_fleet_leaves_the_caches_and_one_with_a_fleet_stores_it()
    {
        // The fleet is present as an object but has an empty base, and the push names id 0, so it
        // must not become the current fleet.
        mFleets.OnFleetSyncData(
            new fleet_sync_data
            {
                Id = 0,
                Fi = new fleet_info { Info = new() },
            }
        );
        Assert.Null(mFleets.CurrentTempFleet);
        mFleets.OnFleetSyncData(new fleet_sync_data { Id = 7, Fi = Fleet(7) });
        Assert.NotNull(mFleets.GetLocalCacheFleetInfo(7, 0));
        Assert.Equal(7, mFleets.CurrentTempFleet!.Base!.Id);
        Assert.Equal("SEA", PlayerDataManager.sInstance.CurrentPlayerData.FleetTag);
        // With fleet id 0 the lookup goes by the second argument, a user id: 701 is the first
        // member of fleet 7. With both at 0 there is nothing to find.
        Assert.Same(mFleets.CurrentTempFleet, mFleets.GetLocalCacheFleetInfo(0, 701));
        Assert.Null(mFleets.GetLocalCacheFleetInfo(0, 0));
    }

    private sealed class RecordingFleets : FleetDataManager
    {
        public List<IMessage> Sent { get; } = [];

        /// <summary>
        /// Records the request in place of sending it, so an answer comes when the test supplies
        /// one.
        /// </summary>
        protected override void Send(IMessage message) => Sent.Add(message);
    }
}
