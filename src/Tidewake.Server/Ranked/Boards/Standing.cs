namespace Tidewake.Server.Ranked;

/// <summary>One entry of a board: a player, a fleet or a ship by its id, and the board's two values.</summary>
public readonly record struct Standing(uint Id, long Score, long Score2 = 0, uint ServerId = Roles.DefaultServerId)
{
    public rank_info Describe(int ranking) =>
        new()
        {
            User = new user_data { UserId = Id, SvrId = ServerId },
            Ranking = (uint)ranking,
            Score = Score,
            Score2 = Score2,
        };
}
