using Tidewake.Server.Shops;

namespace Tidewake.Server.Fleets;

/// <summary>Tells the client at each login which of the fleet shop's fixed rewards the player has bought.</summary>
public sealed class FleetFixedRewards(GameServer server) : Feature(server)
{
    [Handles]
    private void SendState(Session session, fleet_fixed_reward_state_req request) =>
        session.Send(
            new fleet_fixed_reward_state
            {
                BuyedFixedRewardIdList =
                {
                    session.Account.Get<FleetShop.Stocks>().FixedRewardsBought.Select(id => (uint)id),
                },
            }
        );
}
