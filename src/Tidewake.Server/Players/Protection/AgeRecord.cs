namespace Tidewake.Server.Players;

/// <summary>What a player on the server with age limits has stated. It cannot be changed once given.</summary>
[Stored("age_record")]
public sealed class AgeRecord
{
    public string Country = "";

    /// <summary>As the client sends it, "yyyy-MM-dd HH:mm:ss".</summary>
    public string Born = "";
}
