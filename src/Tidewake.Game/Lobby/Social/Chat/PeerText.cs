using System.Text.RegularExpressions;

namespace Tidewake.Game.Lobby;

/// <summary>
/// Another player's words, shown as he typed them. A label draws every tag in its text, so each angle bracket that
/// would open one is followed by an invisible character that no tag begins with; the brackets still show. What the
/// game itself puts in such a line stays: the pictures of its emoji, the links to a team that the server let through,
/// and the picture of a battle mark.
/// </summary>
public static partial class PeerText
{
    // Zero width, and drawn as nothing.
    private const string Breaker = "\u200B";

    /// <summary>The channels on which players write to each other.</summary>
    public static bool IsWrittenByPlayers(int channel) =>
        (chat_msg.Types.CHANNEL)channel
            is chat_msg.Types.CHANNEL.World
                or chat_msg.Types.CHANNEL.WorldLangue
                or chat_msg.Types.CHANNEL.Private
                or chat_msg.Types.CHANNEL.Fleet
                or chat_msg.Types.CHANNEL.Team
                or chat_msg.Types.CHANNEL.Scene
                or chat_msg.Types.CHANNEL.Side
                or chat_msg.Types.CHANNEL.Mark;

    /// <summary>The text with every tag but the game's own shown as text.</summary>
    /// <param name="isMark">A mark's line, which begins with the mark's picture in the marks' colour.</param>
    public static string AsText(string text, bool isMark = false) =>
        text.Contains('<')
            ? Bracket().Replace(text, tag => IsGames(tag.Value, isMark) ? tag.Value : "<" + Breaker + tag.Value[1..])
            : text;

    private static bool IsGames(string tag, bool isMark) =>
        tag == "</a>" || Emoji().IsMatch(tag) || TeamLink().IsMatch(tag) || (isMark && Mark().IsMatch(tag));

    // An angle bracket, with the rest of the tag that it opens where it opens one.
    [GeneratedRegex("<(?:[^<>]*>)?")]
    private static partial Regex Bracket();

    [GeneratedRegex("^<quad class=\"e([2-9]|1\\d|2[0-5])\">$")]
    private static partial Regex Emoji();

    [GeneratedRegex("^<a name=(\"?)-?\\d{1,10},-?\\d{1,10},\\d{1,10},\\d{1,10}\\1 class=(\"?)team_link\\2>$")]
    private static partial Regex TeamLink();

    [GeneratedRegex("^(<color=#23FFC0>|<quad class=\"battle_mark_\\d{1,3}\">|</color>)$")]
    private static partial Regex Mark();
}
