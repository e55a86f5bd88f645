/*
 * Tests that the hit feedback goes on from the battle's totals instead of counting from zero. Each
 * test launches two ships, makes one the avatar's, initialises the display and then reports a
 * kill. The first test raises the kill event directly; the second goes through the battle manager
 * and also sends server messages to BattleDataManager by way of Receive. The totals live in the
 * shared player data, so each test undoes them at the end.
 */
using System.Reflection;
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
            // The two kills are counted before the display is initialised, so the next one has to
            // read 3 and not 1.
            counts.UpdateEvent(BattleEventType.ribbon_frag, 2);
            battle.AvatarShip = own;
            feedback.Initialzie();

            battle.OnShipDeadKillTypeListerner!(own, sunk, new notify_kill_event());
            Assert.Equal("3", feedback.AvatarKill.Value);
        }
        finally
        {
            EngineObject.DestroyImmediate(feedback.SceneObject);
            // Takes back the two kills added above, as the counts are shared with later tests.
            counts.UpdateEvent(BattleEventType.ribbon_frag, -2);
        }
    }

    // The verdict after the battle counts up what this display last showed.
    [Fact]
    public void After_a_return_to_the_battle_the_next_hit_keeps_the_kills_and_team_play_earned_since()
    {
        var battle = new SceneObject("Battle").AddComponent(new BattleManager { Enabled = false });
        var (own, sunk) = (Launch(), Launch());
        // The kill message names ships only by id, so both must be registered for the manager to
        // find them.
        battle.RegisterPlayerShip(own.InstanceId, own);
        battle.RegisterEnemyShip(sunk.InstanceId, sunk);
        var data = PlayerDataManager.sInstance.BatteData;
        UIHitTargetInfoController feedback = null!;
        using (Dormancy.UntilBuilt())
            Area(Embed<UIHitTargetInfoController>().Bind(out feedback)).Overlay();
        try
        {
            battle.AvatarShip = own;
            feedback.Initialzie();
            // What the server had counted when the captain came back to the battle.
            Receive(
                data,
                "OnShipDataCount",
                new battle_ship_data_count
                {
                    Damage = 1000,
                    KillAmount = 1,
                    TeamPlayScore = 40,
                }
            );
            data.BattleEnd = false;

            battle.OnShipDead(new notify_kill_event { KillerId = own.InstanceId, DeadId = sunk.InstanceId });
            Receive(
                data,
                "OnTeamplayScore",
                new team_play_score_update { TeamplayType = TEAMPLAY_SCORE_TYPE.TstSpotted, Score = 55 }
            );
            data.RodazeRiroCount.UpdateDamage(300);

            // Damage and kills add to what the server counted: 1000 + 300 and 1 + 1. The team
            // score does not: 55 is a new total that replaces 40, not an addition making 95.
            Assert.Equal(
                (1300u, 2u, 55u, "2", "55"),
                (
                    feedback.CurrentDamage,
                    feedback.CurrentKill,
                    feedback.CurrentTeamScore,
                    feedback.AvatarKill.Value,
                    feedback.AvatarTeamScore.Value
                )
            );
        }
        finally
        {
            EngineObject.DestroyImmediate(feedback.SceneObject);
            data.BattleClear();
        }
    }

    /// <summary>
    /// The handlers are not public, so they are found by name. The compiler does not follow these
    /// strings: after a renaming GetMethod returns null and the test fails with a null reference.
    /// </summary>
    private static void Receive(BattleDataManager data, string handler, object message) =>
        typeof(BattleDataManager)
            .GetMethod(handler, BindingFlags.Instance | BindingFlags.NonPublic)!
            .Invoke(data, [message]);
}
