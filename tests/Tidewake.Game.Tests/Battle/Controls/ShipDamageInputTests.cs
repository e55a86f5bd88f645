/*
 * Checks that the input manager leaves the own ship's attribute changes without a listener once
 * the ship is dead, and that calling the ship's revive listener puts back exactly one,
 * OnBufferChanged.
 */
namespace Tidewake.Game.Tests;

public class ShipDamageInputTests : ShipTest
{
    [Fact]
    public void Controls_hear_of_rudder_and_engine_damage_again_after_the_ship_revives()
    {
        var battle = new SceneObject("Battle").AddComponent(new BattleManager { Enabled = false });
        var input = new SceneObject("Input").AddComponent(new InputManager { Enabled = false });
        var own = Launch();
        battle.AvatarShip = own;

        input.ResetOnAvataDead();
        Assert.Null(own.Attribute.OnBufferChangedListener);
        own.OnObjectReviveListener!(own);
        Assert.Equal([input.OnBufferChanged], own.Attribute.OnBufferChangedListener!.GetInvocationList());
    }
}
