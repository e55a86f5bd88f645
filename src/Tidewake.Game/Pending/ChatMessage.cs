/*
 * Carries one chat message: its optional sender, a role name and a nested content object with
 * text, voice link and phrase id.
 */
namespace Tidewake.Game.Lobby;

public partial class ChatMessage
{
    public user_data? FromUser;

    public string FromRoleName = "";

    public ChatContet Content = new();

    public class ChatContet
    {
        public bool KeepContent;
        public string Content = "";
        public string VoiceUrl = "";
        public string BattlePreChatLocId = "";
        /// <summary>
        /// Starts at -1 so that an untouched content differs from index 0.
        /// </summary>
        public int SeizeIndex = -1;
    }
}
