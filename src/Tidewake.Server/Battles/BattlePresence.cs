using Tidewake.Server.Players;

namespace Tidewake.Server.Battles;

/// <summary>
/// Tells others that a player is in a battle that is not over: at sea in it, or back in the harbour while the ship that
/// he would sail is still held in it, as his own client sees that ship.
/// </summary>
public sealed class BattlePresence(GameServer server) : Feature(server), IProfileDetails
{
    public void Describe(Profile profile)
    {
        if (profile.Account is { } account)
            profile.Summary.InGame =
                Use<BattleRooms>().IsFighting(account)
                || Use<BattleShips>().IsBusy(account, account.Get<Shipyard>().ActiveShipId);
    }
}
