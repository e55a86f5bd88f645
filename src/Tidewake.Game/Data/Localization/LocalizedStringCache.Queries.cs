/*
 * Sends the look-ups that the cache could not answer and hands out the replies. Requests for the
 * same language and ids share one pending query until its reply arrives. OnResponLocStr then
 * stores the texts, schedules a save and calls back everyone who joined.
 */
namespace Tidewake.Game.Data;

public partial class LocalizedStringCache
{
    private const float QueryTimeoutSeconds = 5;

    private readonly List<LocStrQuery> mQueryList = [];

    private void RequestLocStrList(string language, List<string> ids, Action<List<LocalizedStringInfo>> callback)
    {
        var query = mQueryList.Find(pending => pending.Matches(language, ids));
        if (query == null)
            mQueryList.Add(query = new LocStrQuery(language, ids));
        query.RequestLocString(callback);
    }

    internal void OnResponLocStr(active_langue_query reply)
    {
        // The reply's first language stands for the whole query; an empty one matches by ids
        // alone.
        var query = mQueryList.Find(pending => pending.Matches(reply.Langue.FirstOrDefault(), reply.Id));
        if (query == null)
            return;
        // Removed before the callbacks run, so that one asking again for the same ids starts a new
        // query instead of joining this answered one.
        mQueryList.Remove(query);

        List<LocalizedStringInfo> answered = [];
        var hasChanged = false;
        foreach (var (i, id) in reply.Id.Index())
        {
            var language = reply.Langue.ElementAtOrDefault(i);
            var text = reply.Result.ElementAtOrDefault(i);
            // Such an id is left out of the answer, so its marker stays in the text.
            if (language == null || string.IsNullOrEmpty(text))
            {
                Log.Error($"Local str does not exist! id:{id} | language:{language}");
                continue;
            }
            answered.Add(new LocalizedStringInfo(id, text));
            // Stored only where the language has an entry, which TryGetLocalCache makes when it is
            // first asked. Callers get the text either way.
            if (mLocalizedDict.TryGetValue(language, out var texts))
                (texts[id], hasChanged) = (answered[^1], true);
        }
        if (hasChanged)
            SaveData();
        query.OnResponse(answered);
    }

    private sealed class LocStrQuery(string language, List<string> ids)
    {
        private readonly List<Action<List<LocalizedStringInfo>>> mCallBacks = [];
        private float mResendFrom = float.MinValue;

        /// <summary>
        /// The ids must agree in number and order, not just as a set.
        /// </summary>
        public bool Matches(string? otherLanguage, IEnumerable<string> otherIds) =>
            (string.IsNullOrEmpty(otherLanguage) || otherLanguage == language) && otherIds.SequenceEqual(ids);

        /// <summary>Joins the query that is under way, or sends it when it is new, was dropped or went unanswered.</summary>
        public void RequestLocString(Action<List<LocalizedStringInfo>> callback)
        {
            mCallBacks.Add(callback);
            if (Time.RealSinceStartup < mResendFrom)
                return;
            // The wait starts only while connected. Sent at 100 s, a query absorbs requests until
            // 105 s and then sends again; without a connection the very next request tries anew.
            if (NetworkManager.sInstance.IsSocketConnected)
                mResendFrom = Time.RealSinceStartup + QueryTimeoutSeconds;
            NetworkManager.sInstance.Send(
                new active_langue_query { Id = { ids }, Langue = { ids.Select(_ => language) } }
            );
        }

        // A caller's screen may have closed meanwhile; that must not cost the others their text.
        public void OnResponse(List<LocalizedStringInfo> answered) =>
            mCallBacks.ForEach(callback => Log.Guard(() => callback(answered)));
    }
}
