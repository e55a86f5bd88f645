using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using static Client.chat_msg.Types;

namespace Tidewake.Server.Battles;

/// <summary>
/// The channels of a battle: the side's calls and marks, and what all may hear. What goes out names the signed-in
/// sender and carries only what the game's own calls say, rebuilt: the quick-chat phrases by their keys, a mark's
/// picture by its number, and the typed text with no markup. Other channels are not heard in battle.
/// </summary>
public sealed partial class BattleRooms
{
    // The content of a message: a text of at most 240 bytes in its JSON, or a mark with a ship's name.
    private const int MostChatBytes = 1024;
    private const uint ChatBarred = 1;

    private const SYS_S_E QuickChatInterval = (SYS_S_E)120;
    private const string PhraseList = "LOC_PRE_CHAT_MSGS";
    private const string TargetCall = "LOC_ATTACK_MY_TARGET";
    private static readonly string[] Answers = ["LOC_PRE_CHAT_OK", "LOC_PRE_CHAT_NO"];
    private static readonly string[] PointCalls = ["LOC_STRATEGY_DEFEND_", "LOC_STRATEGY_CAPTURE_"];

    // The UTC second of each ship's last line on each channel: a channel keeps the pace of the quick chat's buttons.
    private readonly ConditionalWeakTable<Warship, Dictionary<CHANNEL, uint>> mLastLineAt = [];

    [Handles]
    private void Chat(Session session, client_chat_msg request) => InBattle(session, (battle, ship) =>
        {
            if (request.Cm is not { Channel: CHANNEL.Side or CHANNEL.Mark or CHANNEL.Scene or CHANNEL.LeaveRoom } said)
                return;
            // A player barred from the harbour's channels is barred from the battle's as well; his leaving is still told.
            if (said.Channel != CHANNEL.LeaveRoom && IsChatBanned(session.Account))
            {
                session.Send(new client_chat_msg_rsp { State = ChatBarred });
                return;
            }
            if (
                said.Content.Length > MostChatBytes
                || IsTooSoon(ship, said.Channel)
                || BattleLine(said.Channel, PlayerText.Read(said.Content), ship.Entrant.Name) is not { } content
            )
                return;
            mLastLineAt.GetOrCreateValue(ship)[said.Channel] = Server.UtcSeconds;
            var line = new chat_msg
            {
                Channel = said.Channel,
                Content = PlayerText.Written(content, Server.UtcSeconds),
                SrcUser = ship.Entrant.User,
                SrcRoleName = ship.Entrant.Name,
                SrcAvatar = ship.Entrant.AvatarId,
            };
            if (line.Channel is CHANNEL.Side or CHANNEL.Mark)
                battle.SendToSide(ship.Side, line);
            else
                battle.Broadcast(line);
            session.Send(new client_chat_msg_rsp { State = 0 });
        });

    private bool IsChatBanned(Account account) =>
        Server.FeaturesThatAre<Admission>().FirstOrDefault()?.Rules.ChatBans.GetValueOrDefault(account.Id)
        > Server.UtcSeconds;

    private bool IsTooSoon(Warship ship, CHANNEL channel) =>
        mLastLineAt.TryGetValue(ship, out var last)
        && last.TryGetValue(channel, out var at)
        && Server.UtcSeconds < at + Setting(SYS_CONFIG_E.SysSys, QuickChatInterval);

    /// <summary>What a battle line may say on its channel, or null when it says nothing that the game sends there.</summary>
    private JsonObject? BattleLine(CHANNEL channel, JsonObject? said, string sender)
    {
        if (said == null)
            return null;
        var text = PlayerText.Clean(PlayerText.Text(said, "content") ?? "");
        switch (channel)
        {
            case CHANNEL.LeaveRoom:
                return new JsonObject();
            // Seen by all, such as a skill's announcement of its target: worded by the sender's client, which may ask
            // for it to be shown as it stands, without the name before it, where it names its sender itself.
            case CHANNEL.Scene when text.Length == 0:
                return null;
            case CHANNEL.Scene:
                var line = new JsonObject { ["content"] = text };
                if (
                    said["keepContent"] is JsonValue keep
                    && keep.TryGetValue<bool>(out var isKept)
                    && isKept
                    && text.Contains(sender, StringComparison.Ordinal)
                )
                    line["keepContent"] = true;
                return line;
            case CHANNEL.Mark:
                return
                    MarkLine().Match(PlayerText.Text(said, "content") ?? "") is { Success: true } mark
                    && Enum.TryParse<MARK_TYPE>(mark.Groups["type"].Value, out var type)
                    && Enum.IsDefined(type)
                    ? new JsonObject { ["content"] = MarkText(type, PlayerText.Clean(mark.Groups["name"].Value)) }
                    : null;
            default:
                return SideLine(said, text);
        }
    }

    private JsonObject? SideLine(JsonObject said, string text)
    {
        var line = new JsonObject();
        // A phrase that the quick chat does not have is left out: its key would show any of the game's texts.
        if (PlayerText.Text(said, "preChatInBattle") is { } phrase && IsPhraseLine(phrase))
        {
            line["preChatInBattle"] = phrase;
            if (int.TryParse(PlayerText.Text(said, "seizeIndex"), out var point) && point >= 0)
                line["seizeIndex"] = point.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        else if (text.Length > 0)
            line["content"] = text;
        else
            return null;
        if (PlayerText.Text(said, "voiceUrl") is { } voice && IsVoiceLine(voice))
            line["voiceUrl"] = voice;
        return line;
    }

    // A phrase travels as its key, "|" and the number of its piece.
    private bool IsPhraseLine(string phrase) =>
        phrase.LastIndexOf('|') is > 0 and var bar
        && uint.TryParse(phrase[(bar + 1)..], out _)
        && IsPhrase(phrase[..bar]);

    /// <summary>A key of the quick chat's phrases: the answers, the listed phrases and the calls about a point.</summary>
    private bool IsPhrase(string key)
    {
        var book = TextBook.Of(Design);
        return Answers.Contains(key)
            || book.Get(PhraseList).Split('|').Contains(key)
            || (PointCalls.Any(call => key.StartsWith(call, StringComparison.Ordinal)) && book.Has(key));
    }

    // The voice of a phrase is its key, or its key and the number of the spoken variant.
    private bool IsVoiceLine(string voice) =>
        voice == TargetCall
        || IsPhrase(voice)
        || (
            voice.LastIndexOf('_') is > 0 and var end
            && uint.TryParse(voice[(end + 1)..], out _)
            && IsPhrase(voice[..end])
        );

    private static string MarkText(MARK_TYPE type, string name) =>
        $"<color=#23FFC0><quad class=\"battle_mark_{(int)type}\"></color>{name}";

    [GeneratedRegex(
        "^<color=#23FFC0><quad class=\"battle_mark_(?<type>\\d{1,3})\"></color>(?<name>.*)$",
        RegexOptions.Singleline
    )]
    private static partial Regex MarkLine();
}
