using Tidewake.Server.Activities;
using Tidewake.Server.Ships;

namespace Tidewake.Server.Tasks;

/// <summary>
/// The collections of the running collection activities: which of their items a role holds, decided here from what
/// it owns, and the rewards that the number of held items opens, each paid once. A role online is told of every
/// change, and told to rebuild its pages when the collections themselves change.
/// </summary>
public sealed class ShipCollections(GameServer server) : Feature(server)
{
    private const uint Refused = 1;
    private const uint NotReached = 2;

    private ILookup<int, ship_collection_info_raw> mItems = null!;
    private Dictionary<int, ship_collection_reward_raw> mTiers = [];

    // What each role online was last told, by account id: the collections, then what they hold.
    private readonly Dictionary<uint, (string Collections, string Held)> mLastSent = [];

    protected internal override void OnStart()
    {
        mItems = Design.Rows<ship_collection_info_raw>().ToLookup(item => item.collection_id);
        mTiers = Design.Rows<ship_collection_reward_raw>().ToDictionary(tier => tier.id);
    }

    [Handles]
    private void Fetch(Session session, ship_collects_req request) => Send(session, refresh: false);

    [Handles]
    private void Claim(Session session, ship_collect_reward_req request)
    {
        var account = session.Account;
        var record = account.Get<CollectionRecord>();
        var answer = new ship_collect_reward_rsp { Code = Refused };
        var id = (int)request.RewardId;
        if (mTiers.GetValueOrDefault(id) is not { } tier || record.ClaimedAt.ContainsKey(id))
        {
            session.Send(answer);
            return;
        }
        if (
            !RunningCollections().Contains(tier.collection_id)
            || Held(account, tier.collection_id).Count < tier.require_collection_item_num
        )
        {
            answer.Code = NotReached;
            session.Send(answer);
            return;
        }
        record.ClaimedAt[id] = Server.UtcSeconds;
        answer.Code = 0;
        answer.RewardStatus = new ship_collect_reward { RewardId = (uint)id, RewardTime = Server.UtcSeconds };
        answer.RewardRecord = Use<Rewards>().Grant(account, tier.reward);
        session.Send(answer);
    }

    protected internal override void Tick()
    {
        foreach (var session in Server.Players.Where(session => session.HasRole))
        {
            var (collections, held) = Signature(session.Account);
            if (!mLastSent.TryGetValue(session.Account.Id, out var last) || last == (collections, held))
                continue;
            Send(session, refresh: last.Collections != collections);
        }
    }

    protected internal override void OnSignedOut(Account account) => mLastSent.Remove(account.Id);

    /// <summary>The items of a running collection that the role holds, whatever their kind.</summary>
    public List<ship_collection_info_raw> Held(Account account, int collectionId) => Held(Owned(account), collectionId);

    private List<ship_collection_info_raw> Held(Dictionary<int, HashSet<int>> owned, int collectionId) =>
        [
            .. mItems[collectionId]
                .Where(item =>
                    owned.TryGetValue(item.collection_item_type, out var ids) && ids.Contains(item.collection_item_id)
                ),
        ];

    private void Send(Session session, bool refresh)
    {
        var account = session.Account;
        var data = new ship_collect_data();
        var running = RunningCollections();
        var owned = running.Count > 0 ? Owned(account) : [];
        foreach (var collectionId in running)
        {
            var title = new ship_collect_title { CollectId = (uint)collectionId };
            foreach (var item in Held(owned, collectionId))
                ListOf(title, item.collection_item_type)?.Add((uint)item.collection_item_id);
            data.CollectList.Add(title);
        }
        data.RewardList.AddRange(
            account
                .Get<CollectionRecord>()
                .ClaimedAt.OrderBy(claim => claim.Key)
                .Select(claim => new ship_collect_reward { RewardId = (uint)claim.Key, RewardTime = claim.Value })
        );
        mLastSent[account.Id] = Signature(account);
        session.Send(new ship_collects_rsp { Refresh = refresh, Data = data });
    }

    private (string Collections, string Held) Signature(Account account)
    {
        // What the role owns is gathered once for all the collections, and not at all while none runs.
        var running = RunningCollections();
        if (running.Count == 0)
            return ("", "");
        var owned = Owned(account);
        return (
            string.Join(',', running),
            string.Join(';', running.Select(id => string.Join(',', Held(owned, id).Select(item => item.id))))
        );
    }

    /// <summary>In the order that the activities list them, each once; none on a server without a calendar.</summary>
    private List<int> RunningCollections()
    {
        var now = Server.UtcSeconds;
        if (Server.FeaturesThatAre<ActivityCalendar>().FirstOrDefault() is not { } calendar)
            return [];
        return
        [
            .. calendar
                .Current.VisibleRecords(now)
                .Where(entry =>
                    entry.Record is active_config_ship_collect && Activities.Activities.IsRunning(entry.Header, now)
                )
                .SelectMany(entry => ((active_config_ship_collect)entry.Record).CollectIdList)
                .Select(id => (int)id)
                .Distinct(),
        ];
    }

    // By kind of item, the ids that the role has: ships and paints for good, every port and portrait it may use, its
    // commanders and the titles that it holds now.
    private Dictionary<int, HashSet<int>> Owned(Account account) =>
        new()
        {
            [(int)Kind.Ship] =
            [
                .. account.Get<Shipyard>().Ships.Where(ship => !ship.IsLimited).Select(ship => ship.Id),
            ],
            [(int)Kind.Port] = [.. Server.FeaturesThatAre<Ports>().SelectMany(ports => ports.OwnedIds(account))],
            [(int)Kind.Paint] =
            [
                .. account.Get<PaintLocker>().Expiries.Where(paint => paint.Value == 0).Select(paint => paint.Key),
            ],
            [(int)Kind.Avatar] = [.. Use<Avatars>().OwnedIds(account)],
            [(int)Kind.Title] = [.. Use<Titles>().OwnedIds(account)],
            [(int)Kind.Commander] =
            [
                .. account.Find<Commanders.Barracks>()?.Commanders.Select(commander => (int)commander.Captainid) ?? [],
            ],
        };

    private static Google.Protobuf.Collections.RepeatedField<uint>? ListOf(ship_collect_title title, int kind) =>
        (Kind)kind switch
        {
            Kind.Ship => title.ShipIdList,
            Kind.Commander => title.CaptainIdList,
            Kind.Port => title.PortIdList,
            Kind.Title => title.TitleIdList,
            Kind.Paint => title.PaintIdList,
            Kind.Avatar => title.AvatarIdList,
            _ => null,
        };

    private enum Kind
    {
        Ship,
        Commander,
        Port,
        Title,
        Paint,
        Avatar,
    }
}
