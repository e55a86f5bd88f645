using Tidewake.Server.Battles;
using Tidewake.Server.Ships;

namespace Tidewake.Server.Tests;

public class LineupTests : BattleTest
{
    // A new captain's random name is drawn from the list that the bots' captains are named from, so the bot drawn
    // beside him may bear it: the kill feed then says that he sank his own side's ships.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void No_bot_sails_under_a_players_name(int seed)
    {
        var drawn = Fill(seed, "Captain");
        var namesake = drawn.First(entrant => entrant.Bot != null && entrant.Side == 2).Name;

        var entrants = Fill(seed, namesake.ToLowerInvariant());

        Assert.Equal(drawn.Select(entrant => entrant.Bot), entrants.Select(entrant => entrant.Bot));
        Assert.Equal(
            entrants.Count,
            entrants.Select(entrant => entrant.Name).Distinct(StringComparer.OrdinalIgnoreCase).Count()
        );
        Assert.Contains(entrants, entrant => entrant.Name == namesake + "2");
    }

    private List<Entrant> Fill(int seed, string name)
    {
        var design = Server.Options.Design;
        var scene = design
            .Rows<scene_info_raw>()
            .Single(row => row.id == SceneExpansion.SceneId((int)GAME_MODE.GmTeamMachine, 1));
        var ship = Server.Call(() => Server.Feature<BattleShips>().Stock(Starter));
        var captain = new Entrant(name, 1, ship.Design, ship.Attributes)
        {
            User = new user_data { UserId = 100001 },
            RoleId = 100001,
        };
        return Server.Call(() =>
            new Lineup(design, id => Server.Feature<BattleShips>().Stock(id), new Random(seed)).Fill(
                scene,
                [captain],
                ship.Design.desc_level,
                new()
            )
        );
    }
}
