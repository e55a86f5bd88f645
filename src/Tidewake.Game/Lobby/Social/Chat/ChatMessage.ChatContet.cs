using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Tidewake.Game.Lobby;

public partial class ChatMessage
{
    /// <summary>
    /// What a message says. It travels as a JSON object that every client writes and reads, so its keys and the
    /// forms of their values are shared with the other players: numbers go as strings, and flags only when true.
    /// </summary>
    public partial class ChatContet
    {
        public const string KEY_KEEPCONTENT = "keepContent";
        public const string KEY_ISVOICE = "isVoice";
        public const string KEY_CONTENT = "content";
        public const string KEY_VOICEURL = "voiceUrl";
        public const string KEY_VOICELENGTH = "voiceLength";
        public const string KEY_LOC_CONTENT = "locContent";
        public const string KEY_TIME = "time";
        public const string KEY_BATTLE_CHAT = "preChatInBattle";
        public const string KEY_SEIZE_INDEX = "seizeIndex";
        public static readonly char[] EMOJI_PATTERN = ['<', '>'];

        private static readonly Regex sEmoji = new("(<e([2-9]|(1\\d)|(2[0-5]))>)", RegexOptions.IgnoreCase);

        /// <summary>Shown as it stands, with no channel title and no system-text parsing.</summary>
        public bool KeepContent;
        public bool IsVoice;

        /// <summary>A text key whose text is a template with placeholders.</summary>
        public string ContentLocId = "";

        /// <summary>The text; for a system message, its arguments joined with "|".</summary>
        public string Content = "";
        public string VoiceUrl = "";

        /// <summary>Milliseconds.</summary>
        public uint VoiceLength;

        /// <summary>A quick-chat line: a text key, "|" and the index of its piece.</summary>
        public string BattlePreChatLocId = "";

        /// <summary>The capture point that the message names, -1 for none.</summary>
        public int SeizeIndex = -1;

        /// <summary>Server UTC seconds when it was written, in decimal.</summary>
        public string? ChatTime;

        public ChatContet() { }

        public ChatContet(string json) => DeSerializeContent(json);

        /// <summary>Copied to the message's shield flag; not written into the JSON.</summary>
        public bool IsSheild { get; set; }

        /// <summary>The JSON could not be read.</summary>
        public bool IsInvalid { get; private set; }

        private static uint ServerSeconds => NetworkManager.sInstance?.ServerUTCTime ?? 0;

        public static string ReplaceEmojiMath(Match match) =>
            $"<quad class=\"{match.Value.Trim(EMOJI_PATTERN).ToLowerInvariant()}\">";

        public string SerializeContent()
        {
            var json = new JsonObject();
            if (ContentLocId.Length > 0)
                json[KEY_LOC_CONTENT] = ContentLocId;
            if (KeepContent)
                json[KEY_KEEPCONTENT] = true;
            if (IsVoice)
                json[KEY_ISVOICE] = true;
            if (Content.Length > 0)
                json[KEY_CONTENT] = Content;
            if (VoiceUrl.Length > 0)
                json[KEY_VOICEURL] = VoiceUrl;
            if (VoiceLength != 0)
                json[KEY_VOICELENGTH] = VoiceLength.ToString(CultureInfo.InvariantCulture);
            if (BattlePreChatLocId.Length > 0)
                json[KEY_BATTLE_CHAT] = BattlePreChatLocId;
            if (SeizeIndex >= 0)
                json[KEY_SEIZE_INDEX] = SeizeIndex.ToString(CultureInfo.InvariantCulture);
            json[KEY_TIME] = ServerSeconds.ToString(CultureInfo.InvariantCulture);
            return json.ToJsonString();
        }

        /// <summary>
        /// What <see cref="SerializeContent"/> reads back as, made without writing and reading the JSON: a message that
        /// this client shows itself, such as the line of each kill, is shown exactly as a peer would show it.
        /// </summary>
        public ChatContet AsRead()
        {
            var read = new ChatContet
            {
                ContentLocId = ContentLocId,
                KeepContent = KeepContent,
                IsVoice = IsVoice,
                Content = PraseEmoji(Content),
                VoiceUrl = VoiceUrl,
                VoiceLength = VoiceLength,
                BattlePreChatLocId = BattlePreChatLocId,
                SeizeIndex = SeizeIndex >= 0 ? SeizeIndex : -1,
                ChatTime = ServerSeconds.ToString(CultureInfo.InvariantCulture),
            };
            if (BattlePreChatLocId.Length > 0)
                read.Content = PreChatLine(BattlePreChatLocId);
            return read;
        }

        public void DeSerializeContent(string content)
        {
            try
            {
                if (JsonNode.Parse(content) is JsonObject json)
                    Read(json);
                else
                    AsPlainText(content);
            }
            catch (JsonException exception)
            {
                // Plain text that does not even begin like JSON is shown as it stands.
                if (LooksLikeJson(content))
                {
                    AnalyticsManager.DebugLog(exception.Message, $"{exception.StackTrace}| content: {content}", 2);
                    IsInvalid = true;
                }
                AsPlainText(content);
            }
            catch (Exception exception)
                when (exception is InvalidOperationException or FormatException or OverflowException)
            {
                AnalyticsManager.DebugLog(exception.Message, $"{exception.StackTrace}| content: {content}", 2);
                IsInvalid = true;
                AsPlainText(content);
            }
            if (string.IsNullOrEmpty(ChatTime))
                ChatTime = ServerSeconds.ToString(CultureInfo.InvariantCulture);
        }

        public string PraseEmoji(string content) => sEmoji.Replace(content, ReplaceEmojiMath);

        public void SetContentByArgList(IEnumerable<string> argList) => Content = string.Join("|", argList);

        /// <summary>Notes each position at which <paramref name="type"/> stands in the text.</summary>
        public void ParseSystemArgIndex(Dictionary<int, string> dic, string type, string content)
        {
            for (var at = content.IndexOf(type, StringComparison.Ordinal); at >= 0 && type.Length > 0; )
            {
                dic[at] = type;
                at = content.IndexOf(type, at + type.Length, StringComparison.Ordinal);
            }
        }

        /// <summary>Fills the template of a row of the system message table; without a row it answers at once.</summary>
        public void PraseSystemContent(int systemId, Action? callback)
        {
            if (SystemMessageDataManager.sInstance.GetData(systemId) is { } row)
                PraseSystemContent(row.Content, callback);
            else
                callback?.Invoke();
        }

        public void PraseSystemContentLocId(Action? callback) => PraseSystemContent(Loc.Text(ContentLocId), callback);

        public void PraseSystemContent(string content, Action? callback) =>
            _ = new SystemMessageParser(content, Content, text =>
            {
                Content = text;
                callback?.Invoke();
            });

        // Plain text ("hello") is no JSON; a damaged object or list ("{"content": ) is.
        private static bool LooksLikeJson(string content) =>
            content.TrimStart() is { Length: > 0 } trimmed && trimmed[0] is '{' or '[';

        private void AsPlainText(string content) => (Content, KeepContent, IsVoice) = (content, false, false);

        private void Read(JsonObject json)
        {
            if (json[KEY_LOC_CONTENT] is { } locContent)
                ContentLocId = locContent.GetValue<string>();
            if (json[KEY_KEEPCONTENT] is { } keep)
                KeepContent = keep.GetValue<bool>();
            if (json[KEY_ISVOICE] is { } isVoice)
                IsVoice = isVoice.GetValue<bool>();
            if (json[KEY_CONTENT] is { } text)
                Content = PraseEmoji(text.GetValue<string>());
            if (json[KEY_VOICEURL] is { } url)
                VoiceUrl = url.GetValue<string>();
            if (json[KEY_VOICELENGTH] is { } length)
                VoiceLength = uint.Parse(length.GetValue<string>(), CultureInfo.InvariantCulture);
            if (json[KEY_TIME] is { } time)
                ChatTime = time.GetValue<string>();
            if (json[KEY_BATTLE_CHAT] is { } preChat)
            {
                BattlePreChatLocId = preChat.GetValue<string>();
                Content = PreChatLine(BattlePreChatLocId);
            }
            if (json[KEY_SEIZE_INDEX] is { } seize)
                SeizeIndex = int.Parse(seize.GetValue<string>(), CultureInfo.InvariantCulture);
        }

        // A line without "|" or with an index past the text's pieces shows the whole text of its key.
        private static string PreChatLine(string locId)
        {
            var bar = locId.LastIndexOf('|');
            var key = bar < 0 ? locId : locId[..bar];
            var pieces = Loc.Text(key).Split('|');
            return
                bar >= 0
                && int.TryParse(locId[(bar + 1)..], CultureInfo.InvariantCulture, out var index)
                && index >= 0
                && index < pieces.Length
                ? pieces[index]
                : Loc.Text(key);
        }
    }
}
