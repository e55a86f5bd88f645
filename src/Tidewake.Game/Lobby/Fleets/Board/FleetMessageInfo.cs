using System.Globalization;
using System.Text.RegularExpressions;

namespace Tidewake.Game.Lobby;

/// <summary>One message of a fleet's board, or one reply to a message, as the client holds it.</summary>
public partial class FleetMessageInfo : IComparable<FleetMessageInfo>
{
    public static readonly char[] EMOJI_PATTERN = ['<', '>'];

    private const string EmojiTag = "<quad class=\"{0}\">";
    private const string TimeFormat = "{0:yyyy-MM-dd HH:mm}";

    // The game's own emoji, e2 to e25; anything else in angle brackets shows as typed.
    private static readonly Regex sEmojiCode = new("(<e([2-9]|(1\\d)|(2[0-5]))>)", RegexOptions.IgnoreCase);

    public uint MessageId;
    public user_data UserData = new();
    public string Message = "";
    public uint CreateTime;
    public uint UpdateTime;

    /// <summary>When it was pinned on top, in server seconds; 0 while not pinned.</summary>
    public uint TopTime;

    /// <summary>User ids of the members who like it.</summary>
    public List<uint> SupportsId = [];

    /// <summary>0 for a message; for a reply, the message it answers.</summary>
    public uint PrimaryId;

    public List<uint> CommentsId = [];

    private string mFormatTime = "";
    private string mParseMsg = "";

    public FleetMessageInfo() { }

    public FleetMessageInfo(fleet_comment_info info) => Refill(info);

    public bool IsMessage => PrimaryId == 0;

    /// <summary>The pinning time of a pinned entry, else its last update, to the minute.</summary>
    public string FormatTime => mFormatTime;

    /// <summary>The text with its emoji codes turned into inline pictures.</summary>
    public string ParseMsg => mParseMsg;

    public void Refill(fleet_comment_info info)
    {
        MessageId = info.Id;
        UserData = new user_data { UserId = info.UserId, SvrId = info.SvrId };
        Message = info.Msg;
        CreateTime = info.CreateTime;
        UpdateTime = info.UpdateTime;
        TopTime = info.TopTime;
        SupportsId.Clear();
        SupportsId.AddRange(info.Likers);
        PrimaryId = info.PrimaryId;
        CommentsId.Clear();
        CommentsId.AddRange(info.CommentIdList);
        mFormatTime = string.Format(
            CultureInfo.InvariantCulture,
            TimeFormat,
            PlayerDataManager.GetLocalUTCDateTime(TopTime != 0 ? TopTime : UpdateTime)
        );
        mParseMsg = PeerText.AsText(ParseEmoji(Message));
    }

    public static string ParseEmoji(string text) =>
        sEmojiCode.Replace(text, match =>
            string.Format(
                CultureInfo.InvariantCulture,
                EmojiTag,
                match.Value.Split(EMOJI_PATTERN, StringSplitOptions.RemoveEmptyEntries)[0].ToLowerInvariant()
            )
        );

    /// <summary>Pinned entries first, the latest pin first; then the latest update first.</summary>
    public int CompareTo(FleetMessageInfo? other)
    {
        if (other is null)
            return -1;
        if ((TopTime != 0) != (other.TopTime != 0))
            return TopTime != 0 ? -1 : 1;
        return TopTime != 0 ? (int)other.TopTime - (int)TopTime : (int)other.UpdateTime - (int)UpdateTime;
    }
}
