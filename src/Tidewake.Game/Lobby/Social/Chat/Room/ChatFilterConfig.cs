namespace Tidewake.Game.Lobby;

/// <summary>The channels that a room's chat window lists, saved for the player each time they change.</summary>
public class ChatFilterConfig
{
    public List<int> SelectChannels = [];
}

public class SaveType_ChatFilterConfig()
    : RecordCodec<ChatFilterConfig>("ChatFilterConfig", saved => new { saved.SelectChannels });
