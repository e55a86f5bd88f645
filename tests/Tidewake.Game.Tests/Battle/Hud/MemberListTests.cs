using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Tests;

public class MemberListTests : ShipTest
{
    [Fact]
    public void Sunk_enemy_is_greyed_and_gets_its_colours_back_when_afloat_again()
    {
        BattleMemberItem item = null!;
        Embed<BattleMemberItem>(row => row.Rival()).Bind(out item);
        var afloat = (item.PlayerName.Color, item.ShipName.Color, item.ShipLevel.Color);
        var enemy = new BattleUserData { Ship = Launch() };
        var dead = item.DeadPlayerColor;

        Sink(enemy.Ship);
        item.SetShipState(enemy);
        Assert.Equal((dead, dead, dead), (item.PlayerName.Color, item.ShipName.Color, item.ShipLevel.Color));

        enemy.Ship.SyncAttribute(Status(role_status.Types.alive_status.StatusAlive));
        item.SetShipState(enemy);
        Assert.True(enemy.Ship.IsAlive());
        Assert.Equal(afloat, (item.PlayerName.Color, item.ShipName.Color, item.ShipLevel.Color));
    }
}
