/*
 * Caches the records of other players by user id and fetches missing or stale ones from the
 * server. A lookup first checks the cache for the kinds it needs; otherwise GenerateQuery
 * registers a QueryInfo, which sends the request. OnQueryRsponsed stores every record that
 * arrives, then finds the query by its session and either sends the next batch or delivers the
 * result. Initialize has to run before the first query, since it subscribes to the answers.
 * Pictures and localized texts are passed on to two caches of their own.
 */
namespace Tidewake.Game.Account;

/// <summary>
/// What the client knows of other players. A lookup whose record is still fresh calls back before it returns; any other
/// asks the server, and calls back only if an answer comes.
/// </summary>
public partial class LocalCacheManager : Singleton<LocalCacheManager>
{
    /// <summary>
    /// Raised before each use, so the first query has session 1. Static, so the numbers go on even
    /// if another instance is created.
    /// </summary>
    private static uint sSession;

    private readonly Dictionary<uint, UserInfo> mUserInfoList = [];
    /// <summary>
    /// The queries still waiting, by session. One stays here through all its batches and leaves
    /// just before its result is delivered.
    /// </summary>
    private readonly Dictionary<uint, QueryInfo> mQueryList = [];
    private readonly ImageCache mImageCache = new();
    private readonly LocalizedStringCache mLocStrCache = new();

    public void Initialize()
    {
        mImageCache.Initialize();
        mLocStrCache.Initialize();
        // Removed first, so that a repeated Initialize does not handle each answer twice.
        NetworkManager.sInstance.UnregisterOnMessageReceived<query_rsp>(OnQueryRsponsed);
        NetworkManager.sInstance.RegisterOnMessageReceived<query_rsp>(OnQueryRsponsed);
    }

    public void Release()
    {
        mImageCache.Release();
        // The network manager may already be gone when the game quits.
        NetworkManager.sInstance?.UnregisterOnMessageReceived<query_rsp>(OnQueryRsponsed);
    }

    /// <summary>
    /// Drops only the player records; pictures and localized texts stay.
    /// </summary>
    public void ClearDataOnLogin() => mUserInfoList.Clear();

    /// <summary>Drops what is known of a player, whose next lookup asks the server again.</summary>
    public void Forget(uint userId) => mUserInfoList.Remove(userId);

    public void ClearLocCache() => mLocStrCache.Clear();

    /// <inheritdoc cref="ImageCache.LoadFromCacheOrDownload"/>
    public void LoadImageFromCacheOrDownload(
        string url,
        Action<Texture> callback,
        int expireDays,
        bool readWhenWanted = false
    ) => mImageCache.LoadFromCacheOrDownload(url, callback, expireDays, readWhenWanted);

    /// <inheritdoc cref="ImageCache.HoldAhead"/>
    public void HoldImageAhead(string url, int expireDays) => mImageCache.HoldAhead(url, expireDays);

    /// <inheritdoc cref="ImageCache.LetGoOfHeldAhead"/>
    public void LetGoOfImagesHeldAhead() => mImageCache.LetGoOfHeldAhead();

    public void ReleaseCachedTexture(string? url) => mImageCache.ReleaseTexture(url);

    public void GetLocalizedString(string? text, Action<string>? callback) =>
        mLocStrCache.GetLocalizedString(text, callback);

    /// <summary>The callback gets null for a player whom the server does not know.</summary>
    public void GetUserInfo(user_data user, CLIENT_QUERY_TYPE_E kinds, Action<UserInfo?>? callback)
    {
        // One stale part among the kinds asked for is enough to send the query.
        if (TryGetSingleInfo(user, kinds) is { } known)
            callback?.Invoke(known);
        else
            GetNewestUserInfo(user, kinds, callback);
    }

    /// <summary>
    /// Always asks the server, because the cache is keyed by user id and cannot be searched by
    /// name.
    /// </summary>
    public void GetUserInfo(string roleName, Action<List<UserInfo>>? callback) =>
        GenerateQuery(CLIENT_QUERY_TYPE_E.CqteSmyByName).StartMultiQuery(roleName, callback);

    /// <summary>
    /// Skips only the reading of the cache: the answer is stored as usual and serves later lookups.
    /// </summary>
    public void GetNewestUserInfo(user_data user, CLIENT_QUERY_TYPE_E kinds, Action<UserInfo?>? callback) =>
        GenerateQuery(kinds).StartSingleQuery(user, callback);

    /// <summary>The records come in no particular order, and without the players whom the server does not know.</summary>
    public void GetMultiUserInfo(List<user_data> users, CLIENT_QUERY_TYPE_E kinds, Action<List<UserInfo>>? callback)
    {
        // Only the unknown users are asked for, and the known records travel with the query: of
        // 150 users with 30 known, 120 are requested, in batches of 100 and 20, and the callback
        // gets them all together. With no users, nobody is unknown and the callback gets an empty
        // list at once.
        if (TryGetMultiInfo(users, kinds, out var known, out var unknown))
            callback?.Invoke(known);
        else
            GenerateQuery(kinds).StartMultiQuery(unknown, callback, known);
    }

    /// <summary>The callback gets null when nobody was asked for.</summary>
    public void GetNewestMultiUserInfo(
        List<user_data> users,
        CLIENT_QUERY_TYPE_E kinds,
        Action<List<UserInfo>?>? callback
    )
    {
        if (users.Count == 0)
            callback?.Invoke(null);
        else
            GenerateQuery(kinds).StartMultiQuery(users, callback, []);
    }

    private QueryInfo GenerateQuery(CLIENT_QUERY_TYPE_E kinds)
    {
        var query = new QueryInfo(++sSession, kinds);
        // Registered before the caller starts it, so that the answer is sure to find it.
        return mQueryList[query.Session] = query;
    }

    /// <summary>
    /// Gives null both for a player never seen and for a record too old or incomplete for these
    /// kinds; the caller treats the two alike.
    /// </summary>
    private UserInfo? TryGetSingleInfo(user_data user, CLIENT_QUERY_TYPE_E kinds) =>
        mUserInfoList.TryGetValue(user.UserId, out var info) && !IsInvalidUserInfo(kinds, info) ? info : null;

    private bool TryGetMultiInfo(
        List<user_data> users,
        CLIENT_QUERY_TYPE_E kinds,
        out List<UserInfo> known,
        out List<user_data> unknown
    )
    {
        (known, unknown) = ([], []);
        // Duplicates are not removed: a known user listed twice appears twice in the result.
        foreach (var user in users)
        {
            if (TryGetSingleInfo(user, kinds) is { } info)
                known.Add(info);
            else
                unknown.Add(user);
        }
        return unknown.Count == 0;
    }

    /// <summary>
    /// The kinds are flags and may be combined, and the record is invalid as soon as one requested
    /// part is. Asking for CqteRoleShip and CqtePvpRankInfo fails on a record with fresh details
    /// but no BattleRank. Parts not asked for play no role.
    /// </summary>
    private static bool IsInvalidUserInfo(CLIENT_QUERY_TYPE_E kinds, UserInfo info)
    {
        return (Asks(CLIENT_QUERY_TYPE_E.CqteSmy | CLIENT_QUERY_TYPE_E.CqteSmyByName) && info.IsExpired)
            || (Asks(CLIENT_QUERY_TYPE_E.CqteRoleShip) && (info.Detail == null || info.IsExpired))
            || IsStale(CLIENT_QUERY_TYPE_E.CqtePvpBattleInfo, info.Battle)
            || IsStale(CLIENT_QUERY_TYPE_E.CqtePvpRankInfo, info.BattleRank)
            || IsStale(CLIENT_QUERY_TYPE_E.CqteRankBattleInfo, info.LadderRankBattle)
            || IsStale(CLIENT_QUERY_TYPE_E.CqteRoleSkillInfo, info.SkillInfo)
            || IsStale(CLIENT_QUERY_TYPE_E.CqteRoleLeagueInfo, info.League);

        bool Asks(CLIENT_QUERY_TYPE_E kind) => (kinds & kind) != 0;
        // A part that never arrived counts as stale. One whose expiry was set at 100 seconds is
        // still fresh at 400 and stale after that.
        bool IsStale(CLIENT_QUERY_TYPE_E kind, ExpiringInfo? part) => Asks(kind) && (part == null || part.IsExpire());
    }

    private void OnQueryRsponsed(query_rsp answer)
    {
        // The list is built at once, so every record reaches the cache even when the answer
        // belongs to no waiting query and the method returns below.
        List<UserInfo> records = [.. answer.Rsi.Select((_, index) => Store(answer, index))];
        if (!answer.HasQuerySession || !mQueryList.TryGetValue(answer.QuerySession, out var query))
            return;
        // Adds the cached records and those of earlier batches, so the list grows with each
        // answer.
        records.AddRange(query.ValidInfoList);
        if (query.ContinueQueryPendingList(records))
            return;
        // Removed before the callback runs, so the query is finished even if the callback starts
        // new lookups or throws.
        mQueryList.Remove(query.Session);
        query.Deliver(records);
    }

    // The other lists run parallel to the summaries, but may end sooner.
    private UserInfo Store(query_rsp answer, int index)
    {
        // The summary comes first, because it finds or creates the record that the other parts are
        // written to.
        var info = UpdateUserSimpleInfo(answer.Rsi[index]);
        Update(CLIENT_QUERY_TYPE_E.CqteRoleShip, answer.Ships, info.UpdateDetailInfo);
        Update(CLIENT_QUERY_TYPE_E.CqtePvpBattleInfo, answer.BattleInfo, info.UpdateBattleInfp);
        Update(CLIENT_QUERY_TYPE_E.CqtePvpRankInfo, answer.PvpRank, info.UpdateBattleRankInfo);
        Update(CLIENT_QUERY_TYPE_E.CqteRankBattleInfo, answer.RankBattleInfo, info.UpdateLadderRankInfo);
        Update(CLIENT_QUERY_TYPE_E.CqteRoleSkillInfo, answer.RoleSkillInfo, info.UpdateRoleSkillInfo);
        Update(CLIENT_QUERY_TYPE_E.CqteRoleLeagueInfo, answer.LeagueInfo, info.UpdateLeagueInfo);
        return info;

        void Update<T>(CLIENT_QUERY_TYPE_E kind, IList<T> parts, Action<T> update)
        {
            // A part is taken only if the answer declares its kind and has an entry at this index.
            // With three summaries and two ship entries, the third player keeps the details
            // already held.
            if ((answer.Type & (uint)kind) != 0 && index < parts.Count)
                update(parts[index]);
        }
    }

    private UserInfo UpdateUserSimpleInfo(role_smy_info summary)
    {
        // A summary without an id is stored under 0, so all such summaries share one record.
        var userId = summary.Id?.UserId ?? 0;
        if (!mUserInfoList.TryGetValue(userId, out var info))
            return mUserInfoList[userId] = new UserInfo(summary.Id, summary);
        // A known record is updated in place, so its other parts survive and whoever holds it sees
        // the new summary.
        info.UpdateInfo(summary);
        return info;
    }
}
