/*
 * Checks which running battle modes NoticeTipsDataManager announces, using the activities that the
 * server's calendar gives the player. The expected names are built from the same calendar, and
 * passes are then made with and without recording. A recorded pass stores each mode's activity id
 * in Preferences, and a mode is announced while its stored id differs from the running one.
 */
using Tidewake.Server.Activities;

namespace Tidewake.Game.Tests;

public class NoticeTipsTests() : PlayerTest(typeof(ActivityCalendar))
{
    private static AnnounceDataManager Calendar => AnnounceDataManager.sInstance;

    [Fact]
    public void A_running_event_is_announced_once_on_every_pass_until_recorded_and_again_for_its_next_activity()
    {
        // The order of this array is the expected order of the announcements, and modes without a
        // running activity drop out.
        var running = new (ActivityConfigBase? Activity, string Key, string Name)[]
        {
            (Calendar.GetRealisticModeActivity()?.BaseConfig, "RealisticMode", "LOC_GAME_MODE_48"),
            (Calendar.GetSmallTeamBattleActivity()?.BaseConfig, "SmallTeamBattle", "LOC_GAME_MODE_47"),
            (Calendar.GetAsymmetricBattleActivity()?.BaseConfig, "AsymmetricBattle", "LOC_GAME_MODE_31"),
            (Calendar.GetDefendToTheDeathBattleActivity()?.BaseConfig, "DefendToTheDeathBattle", "LOC_GAME_MODE_46"),
            (Calendar.GetEncounterBattleActivity()?.BaseConfig, "EncounterBattle", "LOC_GAME_MODE_19"),
            (Calendar.GetRebornBattleActivity()?.BaseConfig, "RebornBattle", "LOC_DOMINATION_RESPAWN"),
            (Calendar.GetChijiBattleActivity()?.BaseConfig, "ChijiBattle", "LOC_GAME_MODE_25"),
            (Calendar.GetGrandBattleActivity()?.BaseConfig, "GrandBattle", "LOC_GRAND_BATTLE"),
        }
            .Where(mode => mode.Activity != null)
            .ToList();
        // The test uses running[0] and running[1], so fewer than two running modes would leave its
        // last part without a subject.
        Assert.True(running.Count >= 2);
        var names = running.Select(mode => Loc.Text(mode.Name)).ToList();
        var notices = new NoticeTipsDataManager();

        Assert.Equal(names, notices.CheckOpenedBattleMode(false));
        // A second pass, as after the harbour is loaded again in another language, names each mode once, afresh.
        Assert.Equal(names, notices.CheckOpenedBattleMode(false));
        // Passing true records the activities, so the next pass finds nothing new; the two passes
        // before it recorded nothing and gave the full list both times.
        var queue = notices.CheckOpenedBattleMode(true);
        queue.Clear();
        Assert.Empty(notices.CheckOpenedBattleMode(false));
        Assert.Equal(running[0].Activity!.ActivityId, Preferences.GetInt(Calendar.LOCAL_SAVE_PREFIX + running[0].Key));

        // The mode's next activity has another id.
        Preferences.SetInt(Calendar.LOCAL_SAVE_PREFIX + running[1].Key, running[1].Activity!.ActivityId + 1);
        // The stored id is now higher than the running one and the mode is still announced: what
        // counts is that they differ, not which is later.
        Assert.Equal([names[1]], notices.CheckOpenedBattleMode(false));
    }
}
