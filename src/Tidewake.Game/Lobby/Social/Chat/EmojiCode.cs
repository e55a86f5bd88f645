namespace Tidewake.Game.Lobby;

/// <summary>
/// The codes of the game's own emoji, "&lt;e2&gt;" to "&lt;e25&gt;" in either case, as the chat and the fleet's board
/// send them and draw them; a text box that the emoji panel types into draws them as the same pictures.
/// </summary>
public static class EmojiCode
{
    private static readonly string[] sClasses =
    [
        .. Enumerable
            .Range(0, UIEmojiContainer.LastEmoji + 1)
            .Select(n => n < UIEmojiContainer.FirstEmoji ? "" : $"e{n}"),
    ];

    /// <summary>The picture's class, such as "e5" for the tag "e5" or "E5"; null for any other tag.</summary>
    public static string? ClassOf(ReadOnlySpan<char> tag)
    {
        if (tag is not ['e' or 'E', >= '1' and <= '9', ..] || tag.Length > 3)
            return null;
        var number = 0;
        foreach (var digit in tag[1..])
        {
            if (!char.IsAsciiDigit(digit))
                return null;
            number = number * 10 + digit - '0';
        }
        return number is >= UIEmojiContainer.FirstEmoji and <= UIEmojiContainer.LastEmoji ? sClasses[number] : null;
    }

    /// <summary>Draws the codes typed into a text box as their pictures.</summary>
    public static void ShowIn(InputField box) => box.Label.PictureCodes = ClassOf;
}
