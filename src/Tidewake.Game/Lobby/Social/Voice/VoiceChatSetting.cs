namespace Tidewake.Game.Lobby;

/// <summary>The player's voice-chat choices, saved per player in this field order.</summary>
public class VoiceChatSetting
{
    /// <summary>Other players' voices are not heard.</summary>
    public bool IsChatVoiceMute;

    /// <summary>0 to 1.</summary>
    public float ChatVolume = 1;
}

public class SaveType_VoiceChatSetting()
    : RecordCodec<VoiceChatSetting>("VoiceChatSetting", saved => new { saved.IsChatVoiceMute, saved.ChatVolume });
