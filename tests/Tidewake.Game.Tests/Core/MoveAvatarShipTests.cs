/*
 * Checks that held keys slide the player's ship along its own axes, once the key component has
 * found that ship through the battle.
 */
namespace Tidewake.Game.Tests;

public class MoveAvatarShipTests : ShipTest
{
    [Fact]
    public void Keys_slide_the_own_ship_from_the_frame_after_it_is_found_and_add_up()
    {
        var battle = new SceneObject("Battle").AddComponent(new BattleManager { Enabled = false });
        var own = Launch();
        own.SyncAttribute(Status(role_status.Types.alive_status.StatusAlive));
        battle.AvatarShip = own;
        var keys = new SceneObject("Keys").AddComponent(new MoveAvatarShip());
        // The object is inactive once the component is on it, so it must be switched on here.
        Assert.False(keys.SceneObject.ActiveSelf);
        keys.SceneObject.SetActive(true);
        var start = own.Transform.Position;

        Input.Feed(InputEvent.Down(Key.I));
        Input.Feed(InputEvent.Down(Key.J));
        Step();
        Assert.Equal(start, own.Transform.Position);

        Step();
        var moved = own.Transform.InverseTransformDirection(own.Transform.Position - start);
        Assert.True(moved.Z > 0 && moved.X < 0, $"moved {moved}");
        Assert.Equal(moved.Z, -moved.X, 3);
    }
}
