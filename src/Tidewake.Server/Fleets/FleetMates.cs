namespace Tidewake.Server.Fleets;

/// <summary>Who hears a line of the fleet channel: the players of the speaker's fleet.</summary>
public sealed class FleetMates(GameServer server) : Feature(server), IFleetMates
{
    public IEnumerable<Account> MatesOf(Account account) =>
        Use<FleetRegistry>().FleetOf(account) is { } fleet
            ? fleet.Members.Select(member => Store.FindAccount(member.UserId)).OfType<Account>()
            : [];
}
