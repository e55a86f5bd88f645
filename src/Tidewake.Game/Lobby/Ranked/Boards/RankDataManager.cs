namespace Tidewake.Game.Lobby;

public delegate void UpdateRankEvent(Rank rank);

/// <summary>
/// Every leaderboard, asked for whole or a page at a time and kept for a minute under its key; the server's version
/// tells an unchanged board, and each answer goes to everyone who waited for it.
/// </summary>
public partial class RankDataManager : RuntimeDataManager
{
    private readonly Dictionary<int, Rank> mRankCaches = [];
    private readonly Dictionary<int, RankPageInfo> mRankPageCaches = [];
    private readonly Dictionary<int, Action<RankPageInfo>?> mRankPageCallback = [];

    /// <summary>Raised for whole boards only.</summary>
    public event UpdateRankEvent? OnUpdateRankListener;

    public override void Initialize() => base.Initialize();

    public override void RegisterMessage()
    {
        base.RegisterMessage();
        Listen<rank_info_rsp>(OnReceiveRank);
        Listen<rank_info_rsp_page>(OnReceiveRankPage);
    }

    public override void UnregisterMessage() => base.UnregisterMessage();

    // The caches outlive a scene, so a board reopened within its minute comes from them.
    public override void ClearOnLoadLevel()
    {
        base.ClearOnLoadLevel();
        mRankPageCallback.Clear();
        OnUpdateRankListener = null;
    }

    public override void Clear()
    {
        base.Clear();
        mRankCaches.Clear();
        mRankPageCaches.Clear();
        mRankPageCallback.Clear();
        OnUpdateRankListener = null;
    }

    /// <summary>A fresh cached page is handed over before this returns; otherwise the answer is, when it comes.</summary>
    public void SendGetRankAsPage(RANK_TYPE rankType, uint page, int extraId, Action<RankPageInfo>? callback)
    {
        var key = RankPageInfo.CalSession((int)rankType, extraId, (int)page);
        uint version = 0;
        if (mRankPageCaches.TryGetValue(key, out var cached))
        {
            version = (uint)cached.Version;
            if (!cached.IsExpire)
            {
                callback?.Invoke(cached);
                return;
            }
        }
        mRankPageCallback[key] = mRankPageCallback.TryGetValue(key, out var waiting) ? waiting + callback : callback;
        NetworkManager.sInstance.Send(
            new rank_info_req_page
            {
                Type = rankType,
                ExtraId = (uint)extraId,
                OldVersion = version,
                Page = page,
            }
        );
    }

    public void SendGetRank(RANK_TYPE rankType, int extraId)
    {
        var key = Rank.CalSession((int)rankType, extraId);
        uint version = 0;
        if (mRankCaches.TryGetValue(key, out var cached))
        {
            version = (uint)cached.Version;
            if (!cached.IsExpire)
            {
                OnUpdateRankListener?.Invoke(cached);
                return;
            }
        }
        NetworkManager.sInstance.Send(
            new rank_info_req
            {
                Type = rankType,
                ExtraId = (uint)extraId,
                OldVersion = version,
            }
        );
    }

    /// <summary>Fresh or stale; sends nothing.</summary>
    public Rank? GetRank(RANK_TYPE rankType, int extraId) =>
        mRankCaches.GetValueOrDefault(Rank.CalSession((int)rankType, extraId));

    public void OnReceiveRankPage(rank_info_rsp_page message)
    {
        var page = Keep(mRankPageCaches, new RankPageInfo(message));
        if (!mRankPageCallback.Remove(page.Session, out var callback))
            return;
        callback?.Invoke(page);
    }

    public void OnReceiveRank(rank_info_rsp message) =>
        OnUpdateRankListener?.Invoke(Keep(mRankCaches, new Rank().InitFromProto(message)));

    // An answer with the version held is the board unchanged: the one already built serves again.
    private static T Keep<T>(Dictionary<int, T> cache, T received)
        where T : Rank
    {
        if (cache.TryGetValue(received.Session, out var cached) && cached.Version == received.Version)
        {
            cached.RefreshExprieTime();
            return cached;
        }
        return cache[received.Session] = received;
    }
}
