/*
 * Sends the whole store as one JSON body and removes the events once HandOver reports them dealt
 * with. Start keeps the running task, from which IsBusy is read; callers check that first, as
 * EventTracker.Upload does. A refused or failed post leaves the events stored.
 */
using System.Net;
using System.Net.Http.Headers;

namespace Tidewake.Device;

/// <summary>Posts the stored events to an endpoint on this machine. Those meant for any other go into a journal instead.</summary>
internal sealed class EventUploader(EventStore store, HttpMessageHandler handler) : IDisposable
{
    private readonly HttpClient mClient = new(handler);
    private readonly Journal mJournal = new("analytics");
    private Task mPost = Task.CompletedTask;

    public bool IsBusy => !mPost.IsCompleted;

    public Task Start(string url, Action<string> warn) => mPost = Upload(url, warn);

    /// <summary>
    /// The client owns the handler it was given and disposes it too.
    /// </summary>
    public void Dispose() => mClient.Dispose();

    private async Task Upload(string url, Action<string> warn)
    {
        using var job = Outstanding.Begin();
        try
        {
            var events = store.ReadAll();
            // Removes just the number read: if two were sent and a third arrived meanwhile, the
            // third stays.
            if (events.Length > 0 && await HandOver(url, $"{{\"eventList\":[{string.Join(',', events)}]}}"))
                store.RemoveOldest(events.Length);
        }
        catch (Exception exception)
        {
            warn($"The events stay stored for the next upload: {exception.Message}");
        }
    }

    private async Task<bool> HandOver(string url, string body)
    {
        if (!WebAddress.TryParse(url, out var address) || !address.IsLoopback)
        {
            // Journalled events count as handed over, so they leave the store.
            mJournal.Write(body);
            return true;
        }
        using var content = new StringContent(body, new MediaTypeHeaderValue("application/json"));
        using var answer = await mClient.PostAsync(address, content).ConfigureAwait(false);
        // Events that were rejected once would be rejected for ever.
        return answer.IsSuccessStatusCode || answer.StatusCode == HttpStatusCode.BadRequest;
    }
}
