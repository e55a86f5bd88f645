using Google.Protobuf;

namespace Tidewake.Server.Activities;

/// <summary>
/// What the calendar's content is written on. Every date is counted in days from <see cref="Epoch"/>, so that
/// the calendar keeps its shape when it is drawn up again. Ids are the content's own, kind × 100 + a number, and each
/// later calendar moves them on by <see cref="IdsAGeneration"/>: a player's records of an activity, which the server
/// keeps by its id, are never those of the activity that takes its place.
/// </summary>
public sealed class CalendarBuilder(Design design, uint epoch, TimeSpan utcOffset, uint generation = 0)
{
    private const uint SecondsADay = 86_400;

    /// <summary>More than any content's own id.</summary>
    public const uint IdsAGeneration = 100_000;

    private readonly Dictionary<uint, uint> mRevealedAt = [];
    private readonly HashSet<string> mPictures = [];

    public Design Design => design;

    /// <summary>UTC seconds of the server-local midnight at which this calendar begins.</summary>
    public uint Epoch => epoch;

    /// <summary>The server's zone, for daily windows written in its local time.</summary>
    public TimeSpan UtcOffset => utcOffset;

    /// <summary>Every record of the calendar, each list in the order in which the content added to it.</summary>
    public active_config_data Data { get; } = new();

    /// <summary>Hub tabs and their order.</summary>
    public List<active_hub_id_order> HubOrder { get; } = [];

    /// <summary>The last moment at which an activity of this calendar runs.</summary>
    public uint LastEnd { get; private set; }

    public uint At(double days) => (uint)(epoch + (long)Math.Round(days * SecondsADay));

    /// <summary>The id in this calendar of the activity that the content numbers so.</summary>
    public uint IdOf(uint contentId) => contentId + generation * IdsAGeneration;

    /// <summary>A header of one activity that runs from one day of the calendar to another.</summary>
    public active_config_base Header(
        uint id,
        ACTIVE_TYPE type,
        double beginDay,
        double endDay,
        string title,
        string label = "",
        string body = ""
    )
    {
        var header = new active_config_base
        {
            ActiveId = IdOf(id),
            ActiveType = (uint)type,
            BeginTime = At(beginDay),
            EndTime = At(endDay),
            Title = title,
            Label = label == "" ? title : label,
            Body = body,
        };
        LastEnd = Math.Max(LastEnd, header.EndTime);
        return header;
    }

    /// <summary>
    /// The address of a picture that the server paints, such as "LoadingTheme/Convoy_01". It is written from the
    /// server's web root, which the client resolves against the server it signed in to: a port that changes at each
    /// start must not change the calendar.
    /// </summary>
    public string Picture(string name)
    {
        mPictures.Add(name);
        return CalendarPictures.AddressOf(name);
    }

    /// <summary>The activity is left out of every answer until then, and its arrival does not raise the version.</summary>
    public void RevealAt(uint contentId, double day) => mRevealedAt[IdOf(contentId)] = At(day);

    internal Calendar Finish()
    {
        var hidden = new HashSet<uint>(mRevealedAt.Keys);
        var settled = Data.Clone();
        CalendarRecords.RemoveWhere(settled, header => hidden.Contains(header.ActiveId));
        return new Calendar(Data, HubOrder, mRevealedAt, mPictures, ContentHash(settled), LastEnd);
    }

    private string ContentHash(active_config_data settled)
    {
        var order = new active_config_rsp { Data = settled, HubOrder = { HubOrder } };
        return Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(order.ToByteArray()));
    }
}
