/*
 * Gives each kind of player record its own lookup, so that callers need not know the query flags,
 * and counts the friends and fleet members who are online. Each lookup fixes the kind and ends in
 * one of the general methods of this class, which decide between cache and server. A callback may
 * therefore run before the lookup returns, or later when the answer comes.
 */
using static Client.CLIENT_QUERY_TYPE_E;

namespace Tidewake.Game.Account;

// The lookups by kind. Those called "new", "newest" or "latest" pass the cache by.
public partial class LocalCacheManager
{
    public void GetUserInfo(user_data user, Action<UserInfo?>? callback) => GetUserInfo(user, CqteSmy, callback);

    public void GetNewUserInfo(user_data user, Action<UserInfo?>? callback) =>
        GetNewestUserInfo(user, CqteSmyByName, callback);

    /// <summary>
    /// An empty list of users calls back at once with an empty list.
    /// </summary>
    public void GetMultiUserInfo(List<user_data> users, Action<List<UserInfo>>? callback) =>
        GetMultiUserInfo(users, CqteSmy, callback);

    /// <summary>
    /// An empty list of users calls back with null here, unlike in GetMultiUserInfo, so callers
    /// have to check for it.
    /// </summary>
    public void GetNewMultiUserInfo(List<user_data> users, Action<List<UserInfo>?>? callback) =>
        GetNewestMultiUserInfo(users, CqteSmy, callback);

    /// <summary>
    /// The same lookup as GetNewMultiUserInfo under another name.
    /// </summary>
    public void GetMutiLatestUserInf(List<user_data> users, Action<List<UserInfo>?>? callback) =>
        GetNewMultiUserInfo(users, callback);

    /// <summary>
    /// The cached record serves only if it holds ship details and has not expired; a record known
    /// from a summary alone leads to a query.
    /// </summary>
    public void GetDetailUserInfo(user_data user, Action<UserInfo?>? callback) =>
        GetUserInfo(user, CqteRoleShip, callback);

    public void GetNewestDetailUserInfo(user_data user, Action<UserInfo?>? callback) =>
        GetNewestUserInfo(user, CqteRoleShip, callback);

    /// <summary>
    /// The battle part has its own expiry, so a record with a fresh summary may still be asked for
    /// again.
    /// </summary>
    public void GetUserBattleInfo(user_data user, Action<UserInfo?>? callback) =>
        GetUserInfo(user, CqtePvpBattleInfo, callback);

    public void GetNewestBattleInfo(user_data user, Action<UserInfo?>? callback) =>
        GetNewestUserInfo(user, CqtePvpBattleInfo, callback);

    public void GetNewMultiBattleInfo(List<user_data> users, Action<List<UserInfo>?>? callback) =>
        GetNewestMultiUserInfo(users, CqtePvpBattleInfo, callback);

    public void GetUserBattleRankInfo(user_data user, Action<UserInfo?>? callback) =>
        GetUserInfo(user, CqtePvpRankInfo, callback);

    public void GetNewestBattleRankInfo(user_data user, Action<UserInfo?>? callback) =>
        GetNewestUserInfo(user, CqtePvpRankInfo, callback);

    public void GetMultiBattleRankUserInfo(List<user_data> users, Action<List<UserInfo>>? callback) =>
        GetMultiUserInfo(users, CqtePvpRankInfo, callback);

    public void GetUserLadderBattleRankInfo(user_data user, Action<UserInfo?>? callback) =>
        GetUserInfo(user, CqteRankBattleInfo, callback);

    public void GetNewestLadderBattleInfo(user_data user, Action<UserInfo?>? callback) =>
        GetNewestUserInfo(user, CqteRankBattleInfo, callback);

    public void GetMultiLadderBattleRankUserInfo(List<user_data> users, Action<List<UserInfo>>? callback) =>
        GetMultiUserInfo(users, CqteRankBattleInfo, callback);

    public void GetRoleSkillInfo(user_data user, Action<UserInfo?>? callback) =>
        GetUserInfo(user, CqteRoleSkillInfo, callback);

    public void GetNewestRoleSkillInfo(user_data user, Action<UserInfo?>? callback) =>
        GetNewestUserInfo(user, CqteRoleSkillInfo, callback);

    public void GetMultiRoleSkillInfo(List<user_data> users, Action<List<UserInfo>>? callback) =>
        GetMultiUserInfo(users, CqteRoleSkillInfo, callback);

    public void GetLeagueUserInfo(user_data user, Action<UserInfo?>? callback) =>
        GetUserInfo(user, CqteRoleLeagueInfo, callback);

    /// <summary>
    /// Counts from cached records where they are fresh, so somebody who has just come online may be
    /// missed until the record expires.
    /// </summary>
    public void GetFriendOnlineInfo(Action<int>? callback) => CountOnline(ListFriends(), callback);

    public void GetFriendAndFleetOnlineInfo(Action<int>? callback)
    {
        // Taken before the fleet is asked for, so the count uses the friends as they were at the
        // call and not at the answer.
        var friends = ListFriends();
        var player = PlayerDataManager.sInstance;
        player.FleetManager.SendGetCurrentPlayerFleet(
            answer =>
            {
                // A null answer, another code or a missing fleet all give no members, and the
                // count then covers the friends alone.
                var members = answer is { Code_: (int)FLEET_RESPOND_CODE.Ok, Fleet: { } fleet } ? fleet.Members : [];
                // The fleet lists the player as well, who is not to be counted.
                var others = members
                    .Select(member => member.UserData)
                    .Where(user => user.UserId != player.CurrentPlayerData.UserId);
                // Somebody who is both friend and fleet member counts once: friends 1 and 2 with
                // members 2 and 3 make users 1, 2 and 3.
                CountOnline([.. friends.UnionBy(others, user => user.UserId)], callback);
            },
            0
        );
    }

    /// <summary>
    /// Builds a new list on each call, which the caller may keep while the friends change.
    /// </summary>
    private static List<user_data> ListFriends() =>
        [.. PlayerDataManager.sInstance.FriendsManager.GetFriendsUserInfo(false).Select(friend => friend.UserData)];

    /// <summary>
    /// Players whom the server does not know are missing from the records and so count as offline:
    /// of five users with four records, two of them online, the result is 2.
    /// </summary>
    private void CountOnline(List<user_data> users, Action<int>? callback) =>
        GetMultiUserInfo(users, records => callback?.Invoke(records.Count(record => record.IsOnline)));
}
