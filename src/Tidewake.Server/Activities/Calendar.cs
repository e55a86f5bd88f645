namespace Tidewake.Server.Activities;

/// <summary>One drawing-up of the calendar: all its activities, some of which are not revealed yet.</summary>
public sealed class Calendar(
    active_config_data data,
    List<active_hub_id_order> hubOrder,
    Dictionary<uint, uint> revealedAt,
    IReadOnlySet<string> pictures,
    string contentHash,
    uint lastEnd
)
{
    // A drawing-up never changes, and the server's ticks walk it many times a second: its records are found once.
    private readonly (IMessage Record, active_config_base Header)[] mRecords = [.. CalendarRecords.All(data)];

    public IReadOnlyList<active_hub_id_order> HubOrder => hubOrder;

    /// <summary>Of the activities that are revealed; the ones still to come do not change it.</summary>
    public string ContentHash => contentHash;

    public uint LastEnd => lastEnd;

    /// <summary>The names of the pictures that its activities show.</summary>
    public IReadOnlySet<string> Pictures => pictures;

    /// <summary>Every activity that has been revealed by then.</summary>
    public active_config_data Visible(uint now) => CalendarRecords.Where(data, header => IsRevealed(header, now));

    public IEnumerable<(IMessage Record, active_config_base Header)> VisibleRecords(uint now) =>
        mRecords.Where(entry => IsRevealed(entry.Header, now));

    /// <summary>The records of one of its lists that have been revealed by then, in its order; not copies.</summary>
    public IEnumerable<T> Visible<T>(Func<active_config_data, IEnumerable<T>> list, uint now)
        where T : IMessage => list(data).Where(record => IsRevealed(CalendarRecords.HeaderOf(record), now));

    public active_config_base? Find(uint activityId, uint activityType, uint now) =>
        VisibleRecords(now)
            .Select(entry => entry.Header)
            .FirstOrDefault(header => header.ActiveId == activityId && header.ActiveType == activityType);

    /// <summary>The first record of that kind of message with that id.</summary>
    public T? Find<T>(uint activityId, uint now)
        where T : class, IMessage =>
        VisibleRecords(now)
            .Select(entry => entry.Record)
            .OfType<T>()
            .FirstOrDefault(record => CalendarRecords.HeaderOf(record).ActiveId == activityId);

    private bool IsRevealed(active_config_base header, uint now) =>
        !revealedAt.TryGetValue(header.ActiveId, out var at) || now >= at;
}
