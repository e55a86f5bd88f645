namespace Tidewake.Game.Battle;

/// <summary>
/// A message that travels as its key, so that everybody reads it in their own language. Its text is a label and the
/// spoken variants, separated by "|".
/// </summary>
internal static class CannedMessage
{
    public static string LabelOf(string key) => Loc.Text(key).Split('|')[0];

    public static ChatMessage.ChatContet AnyVariantOf(string key)
    {
        var variant = SharedRandom.Range(1, Math.Max(2, Loc.Text(key).Split('|').Length));
        return new() { VoiceUrl = $"{key}_{variant}", BattlePreChatLocId = $"{key}|{variant}" };
    }

    public static void SendToSide(ChatMessage.ChatContet content) =>
        PlayerDataManager.sInstance.ChatDataManger.SendChatMessage(chat_msg.Types.CHANNEL.Side, content);
}
