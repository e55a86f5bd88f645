/*
 * Sends the client, at login, one entry for each row of the country table. Closed nations are sent
 * as well: the two open flags are passed on as they stand, and nothing is filtered out here.
 */
namespace Tidewake.Server.Ships;

/// <summary>Tells the client which nations are open.</summary>
public sealed class TechLines(GameServer server) : Feature(server)
{
    [AtRoleLogin]
    private void Send(Session session) =>
        session.Send(
            new tech_line_config
            {
                TechLines =
                {
                    Design
                        .Rows<country_config_raw>()
                        .Select(nation => new tech_line_country
                        {
                            CountryId = (uint)nation.country_id,
                            TechtreeOpen = (uint)nation.techtree_open,
                            FilterOpen = (uint)nation.filter_open,
                        }),
                },
            }
        );
}
