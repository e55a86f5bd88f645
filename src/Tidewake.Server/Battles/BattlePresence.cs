using Tidewake.Server.Players;

namespace Tidewake.Server.Battles;

/// <summary>Tells others that a player is at sea in a battle that is not over.</summary>
public sealed class BattlePresence(GameServer server) : Feature(server), IProfileDetails
{
    public void Describe(Profile profile)
    {
        if (profile.Account is { } account)
            profile.Summary.InGame = Use<BattleRooms>().IsFighting(account);
    }
}
