namespace Tidewake.Server.Players;

/// <summary>What the harbour's chat keeps of one player.</summary>
[Stored("ChatRecord")]
public sealed class ChatRecord
{
    /// <summary>The language of his world channel, numbered as the client's text languages.</summary>
    public uint Language;

    /// <summary>UTC second of his last relayed line.</summary>
    public uint LastLineAt;

    /// <summary>Private lines that reached him while he was away, oldest first.</summary>
    public List<chat_msg> Waiting = [];
}
