namespace Tidewake.Game.Battle;

public static class BattleNotices
{
    /// <summary>Puts a line into the player's own battle chat, which plays the sound of the given name with it.</summary>
    public static void Post(string text, string voice) =>
        PlayerDataManager.sInstance.ChatDataManger.SendLocalChatMessage(
            chat_msg.Types.CHANNEL.Horn,
            new ChatMessage.ChatContet { Content = text, VoiceUrl = voice },
            null,
            ""
        );
}
