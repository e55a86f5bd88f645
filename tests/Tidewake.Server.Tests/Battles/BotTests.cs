using Tidewake.Server.Battles;
using Tidewake.Server.Ships;
using Xunit.Abstractions;

namespace Tidewake.Server.Tests;

public class BotTests(ITestOutputHelper output) : BattleTest
{
    [Theory]
    [InlineData(1, GAME_MODE.GmTeamMachine)]
    [InlineData(2, GAME_MODE.GmTeamMultiFlag)]
    [InlineData(3, GAME_MODE.GmTeamMultiFlag)]
    [InlineData(4, GAME_MODE.GmTeamFlag)]
    [InlineData(5, GAME_MODE.GmTeamMachine)]
    [InlineData(6, GAME_MODE.GmTeamMultiFlag)]
    [InlineData(7, GAME_MODE.GmTeamMultiFlag)]
    [InlineData(8, GAME_MODE.GmTeamFlag)]
    public void Bots_alone_fight_a_battle_out_in_a_few_minutes_and_keep_off_the_shore(int map, GAME_MODE mode)
    {
        var design = Server.Options.Design;
        var scene = design.Rows<scene_info_raw>().Single(row => row.id == SceneExpansion.SceneId((int)mode, map));
        var dice = new Random(map);
        var tier = dice.Next(Math.Max(scene.match_level_min, 1), scene.match_level_max + 1);
        var entrants = Server.Call(() =>
            new Lineup(design, id => Server.Feature<BattleShips>().Stock(id), dice).Fill(scene, [], tier, new())
        );
        var battle = new Battle(1, scene, entrants, new Rulebook(design), dice, (_, _) => { });

        while (!battle.IsOver)
        {
            battle.Advance((float)GameServer.TickInterval.TotalSeconds);
            if (battle.Ships.Find(ship => battle.Map.IsLand(ship.Position.X, ship.Position.Z)) is { } wreck)
                Assert.Fail($"A {wreck.Class} ran aground at {wreck.Position} after {battle.Now:0} s.");
        }

        var sunk = battle.Ships.Count(ship => !ship.IsAfloat);
        output.WriteLine(
            $"Map {map}, tier {tier}: {battle.Ending} after {battle.Now:0} s, {sunk} of {battle.Ships.Count} sunk, scores {battle.Standing().SideScore}."
        );
        Assert.InRange(battle.Now, 120, scene.limit_time + 1);
        Assert.InRange(sunk, 3, battle.Ships.Count - 1);
    }
}
