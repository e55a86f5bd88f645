using Tidewake.Server.Battles;
using Tidewake.Server.Ships;

namespace Tidewake.Server.Tests;

public class ArmsRaceTests : BattleTest
{
    private const int Map = 3;

    [Fact]
    public void A_buff_point_wakes_on_a_capture_point_and_its_taker_gives_the_effect_to_its_whole_side()
    {
        var battle = BattleOfBots(GAME_MODE.GmGameRoomArmsRace, Map).Battle;
        Assert.True(battle.IsArmsRace);

        // The first buff lies on the first point from 15 s and wakes 45 s later; the bots sail for the points.
        bool HasArmsRaceBuff(Warship ship) => ship.Buffs.Exists(buff => buff.EffectId is >= 9401 and <= 9404);
        while (!battle.IsOver && !battle.Ships.Exists(HasArmsRaceBuff) && battle.Now < 300)
        {
            battle.Advance(1);
            Assert.True(battle.Now >= 60 || !battle.Ships.Exists(HasArmsRaceBuff));
        }

        var side = battle.Ships.First(HasArmsRaceBuff).Side;
        Assert.All(battle.Ships.Where(ship => ship.IsAfloat), ship =>
            Assert.Equal(ship.Side == side, HasArmsRaceBuff(ship))
        );
    }
}
