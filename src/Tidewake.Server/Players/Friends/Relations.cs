namespace Tidewake.Server.Players;

/// <summary>A player's kept relations with others: friends, applications received, blocks.</summary>
[Stored("friends")]
public sealed class Relations
{
    public List<Bond> Friends = [];

    /// <summary>Applications that others have made to this player, oldest first.</summary>
    public List<Bond> Applications = [];

    public List<Bond> Blocks = [];

    /// <summary>Applications that this player has made to simulated captains, who have not answered yet.</summary>
    public List<Bond> AskedCaptains = [];

    /// <summary>When a captain is due to apply to this newcomer; 0 once one has, or when none will.</summary>
    public uint CaptainAppliesAt;

    public bool HasCaptainApplied;

    public static bool Lists(List<Bond> bonds, uint userId) => bonds.Exists(bond => bond.UserId == userId);

    public static void Drop(List<Bond> bonds, uint userId) => bonds.RemoveAll(bond => bond.UserId == userId);
}

/// <summary>One relation with another player.</summary>
public sealed class Bond
{
    public uint UserId;
    public uint SvrId;

    /// <summary>UTC seconds.</summary>
    public uint Since;

    public user_data User => new() { UserId = UserId, SvrId = SvrId };
}
