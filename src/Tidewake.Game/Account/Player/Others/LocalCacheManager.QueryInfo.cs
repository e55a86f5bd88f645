/*
 * Keeps the state of one query between its request and its last answer. LocalCacheManager creates
 * it with a session number, calls one of the start methods once, and finds it again by that number
 * when an answer arrives. It then calls ContinueQueryPendingList, and only when that returns false
 * does it call Deliver.
 */
namespace Tidewake.Game.Account;

public partial class LocalCacheManager
{
    /// <summary>A query that waits for its answer. A long one goes out in batches, each after the answer to the last.</summary>
    private sealed class QueryInfo(uint session, CLIENT_QUERY_TYPE_E kinds)
    {
        /// <summary>
        /// The most users in one request: 250 users go out as 100, 100 and 50.
        /// </summary>
        private const int MAX_QUERY_NUM = 100;

        public readonly uint Session = session;

        /// <summary>The records collected so far.</summary>
        public List<UserInfo> ValidInfoList = [];

        private Action<List<UserInfo>>? MultiInfoCallback;
        private Action<UserInfo?>? SingleInfoCallback;
        private List<user_data> PendingUserList = [];

        public void StartSingleQuery(user_data user, Action<UserInfo?>? callback)
        {
            SingleInfoCallback = callback;
            Send(new query_req { Ids = { user } });
        }

        public void StartMultiQuery(string roleName, Action<List<UserInfo>>? callback)
        {
            MultiInfoCallback = callback;
            Send(new query_req { RoleNames = { roleName } });
        }

        public void StartMultiQuery(List<user_data> users, Action<List<UserInfo>>? callback, List<UserInfo> collected)
        {
            (MultiInfoCallback, ValidInfoList) = (callback, collected);
            // When a batch continues, users is the old PendingUserList. Only the field gets a new
            // list here, so the Take below still reads the full old one.
            PendingUserList = [.. users.Skip(MAX_QUERY_NUM)];
            Send(new query_req { Ids = { users.Take(MAX_QUERY_NUM) } });
        }

        /// <returns>Whether anybody was left to ask for.</returns>
        public bool ContinueQueryPendingList(List<UserInfo> collected)
        {
            if (PendingUserList.Count == 0)
                return false;
            // The callback and the records so far are carried over, so the caller hears only once,
            // with the records of all batches.
            StartMultiQuery(PendingUserList, MultiInfoCallback, collected);
            return true;
        }

        public void Deliver(List<UserInfo> records)
        {
            MultiInfoCallback?.Invoke(records);
            // Only one of the two callbacks is ever set, by the start method used. A single lookup
            // gets null for no record, and is not called when more than one comes back.
            if (records.Count <= 1)
                SingleInfoCallback?.Invoke(records.FirstOrDefault());
        }

        /// <summary>
        /// Every batch carries the same session, so the next answer leads back to this object.
        /// </summary>
        private void Send(query_req request)
        {
            (request.QuerySession, request.Type) = (Session, (uint)kinds);
            NetworkManager.sInstance.Send(request);
        }
    }
}
