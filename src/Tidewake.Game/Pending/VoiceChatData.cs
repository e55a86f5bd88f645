/*
 * Keeps the voice chat preferences, starting unmuted with a volume of 1.
 */
namespace Tidewake.Game.Lobby;

public partial class VoiceChatData : RuntimeDataManager
{
    public bool IsChatVoiceMute { get; set; }
    public float ChatVolume { get; set; } = 1;
}
