using Tidewake.Server.Battles;

namespace Tidewake.Server.Tests;

public class ScriptedBattleTests : BattleTest
{
    [Fact]
    public void A_scripted_battles_bots_fire_only_its_salvos_each_at_its_second_and_its_point_of_the_sea()
    {
        var (client, _) = NewPlayer();
        // The second salvo's shooter lies beyond the bots with guns, and is counted round to the second of them.
        Server.Feature<Matchmaker>().Arrangement = new(
            Seed: 1,
            Map: 2,
            GAME_MODE.GmTeamMultiFlag,
            Salvos: [new(14, 0, 10, -20), new(90, 0, 0, 0), new(12, 101, -30, 5)]
        );
        Launch(client);
        client.Receive();
        var own = Room.Seats[0].Ship;
        var gunners = Room.Ships.Where(ship => ship.IsBot && ship.Attributes[ROLE_ATTR_E.AttrGun1Amount] >= 1).ToList();
        // Every bot lies within reach of the player's ship, where it would fire at her of its own accord.
        for (var second = 0; second < 60; second++)
        {
            Server.Call(() =>
            {
                foreach (var bot in Room.Ships.Where(ship => ship.IsBot && ship.Side != own.Side))
                    bot.Position = own.Position + own.Heading * 40;
            });
            RunFor(TimeSpan.FromSeconds(1));
        }

        var heard = client.Receive();
        Assert.Empty(heard.OfType<npc_attack_begin>());
        var salvos = heard.OfType<attack_begin>().ToList();
        Assert.Equal(
            [(gunners[101 % gunners.Count].Id, -30f, 5f), (gunners[0].Id, 10f, -20f)],
            salvos.Select(salvo => (salvo.SrcRd.InstId, salvo.DstPos.X, salvo.DstPos.Z))
        );
        Assert.All(salvos, salvo =>
            Assert.Equal(
                Enumerable.Range(1, (int)Room.Find(salvo.SrcRd)!.Attributes[ROLE_ATTR_E.AttrGun1Amount]),
                salvo.WeaponIndex.Select(mount => (int)mount)
            )
        );
    }
}
