/*
 * Carries answers from request threads back to the thread that calls Update. HttpRequest registers
 * the callback under its address and starts an HttpRequestThread, OnResponse stores the body, and
 * Update runs the callbacks in the order of arrival. Both dictionaries are guarded by the lock on
 * mResponseDataDict.
 */
namespace Tidewake.Game.Net;

/// <summary>
/// Threaded requests for main-thread code, one at a time for each address. Its owner calls
/// <see cref="Update"/> every frame.
/// </summary>
public class HttpDelegate
{
    private readonly Dictionary<string, Action<byte[]?>> mCallbackDict = [];
    private readonly OrderedDictionary<string, byte[]?> mResponseDataDict = [];

    public void HttpRequest(string? url, Action<byte[]?>? callback, float timeOut)
    {
        if (string.IsNullOrEmpty(url))
            return;
        lock (mResponseDataDict)
        {
            if (mCallbackDict.ContainsKey(url))
            {
                Log.Info($"Last request has not responsed yet! url = {WebQuery.WithoutQuery(url)}");
                return;
            }
            // A request without a callback is not registered, so it does not block another to the
            // same address.
            if (callback is not null)
                mCallbackDict[url] = callback;
        }
        _ = new HttpRequestThread(url, callback is null ? null : OnResponse, timeOut);
    }

    public void Update()
    {
        lock (mResponseDataDict)
        {
            while (mResponseDataDict.Count > 0)
            {
                var (url, body) = mResponseDataDict.GetAt(0);
                mResponseDataDict.RemoveAt(0);
                try
                {
                    mCallbackDict[url](body);
                }
                finally
                {
                    // Removed after the callback, so a callback that asks for its own address
                    // again is refused. The finally clears the entry even if the callback throws;
                    // answers still stored then wait for the next Update.
                    mCallbackDict.Remove(url);
                }
            }
        }
    }

    private void OnResponse(string url, byte[]? body)
    {
        lock (mResponseDataDict)
        {
            if (mCallbackDict.ContainsKey(url))
                mResponseDataDict.TryAdd(url, body);
        }
    }
}
