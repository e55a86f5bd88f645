/*
 * Stores a configuration text for each account and sends it back unread, at login and after each
 * change. The login handler also counts the items that certain shop types offer, so the client
 * knows how many the role holds.
 */
using static Client.GOODS_OPERATE_RESULT;

namespace Tidewake.Server.Ships;

/// <summary>Keeps the client's note of what each ship carries, and tells how many of its goods the role holds.</summary>
public sealed class Provisions(GameServer server) : Feature(server)
{
    /// <summary>
    /// Counted in characters of the string, not in encoded bytes: 131072 at most.
    /// </summary>
    private const int LongestConfiguration = 128 * 1024;

    [AtRoleLogin]
    private void Send(Session session)
    {
        session.Send(new ship_config_data { Data = session.Account.Get<Configuration>().Text });
        // Several offers may sell the same item; Distinct keeps it to one entry. Items of which
        // the role holds none are still listed, with their count.
        var carried = Design.Rows<shop_info_raw>().Where(IsCarried).Select(offer => offer.item_id).Distinct();
        session.Send(
            new ship_use_item_amount
            {
                Datas =
                {
                    carried.Select(itemId => new ship_use_item_amount.Types.data_info
                    {
                        ItemId = (uint)itemId,
                        Amount = (uint)Use<Inventory>().Count(session.Account, itemId),
                    }),
                },
            }
        );
    }

    [Handles]
    private void Configure(Session session, ship_config_data request)
    {
        // The length is checked before the text is stored, so a refused request leaves the former
        // text in place.
        Require(request.Data.Length <= LongestConfiguration, GorInvalidArgument);
        session.Account.Get<Configuration>().Text = request.Data;
        session.Send(new ship_config_data { Data = request.Data });
    }

    private static bool IsCarried(shop_info_raw offer) =>
        (SHOP_TYPE)offer.shop_type is SHOP_TYPE.WarBefore or SHOP_TYPE.Rmb or SHOP_TYPE.Booster;

    [Stored("ship-configuration")]
    private sealed class Configuration
    {
        /// <summary>
        /// An account that has saved nothing yet receives an empty JSON object.
        /// </summary>
        public string Text = "{}";
    }
}
