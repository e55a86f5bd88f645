using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Tests;

public class KillCountTests : ShipTest
{
    [Fact]
    public void Kill_after_watching_another_ship_counts_on_from_the_battle_total()
    {
        var battle = new SceneObject("Battle").AddComponent(new BattleManager { Enabled = false });
        var (own, sunk) = (Launch(), Launch());
        var counts = PlayerDataManager.sInstance.BatteData.RodazeRiroCount;
        UIHitTargetInfoController feedback = null!;
        using (Dormancy.UntilBuilt())
            Area(Embed<UIHitTargetInfoController>().Bind(out feedback)).Overlay();
        try
        {
            counts.UpdateEvent(BattleEventType.ribbon_frag, 2);
            battle.AvatarShip = own;
            feedback.Initialzie();

            battle.OnShipDeadKillTypeListerner!(own, sunk, new notify_kill_event());
            Assert.Equal("3", feedback.AvatarKill.Value);
        }
        finally
        {
            EngineObject.DestroyImmediate(feedback.SceneObject);
            counts.UpdateEvent(BattleEventType.ribbon_frag, -2);
        }
    }
}
