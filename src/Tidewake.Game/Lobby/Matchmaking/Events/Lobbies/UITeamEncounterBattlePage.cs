/*
 * Supplies the inherited event lobby with one static description of its mode; the activity is
 * given as a lambda, so it is looked up at each call.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The lobby of the encounter battle, the team skirmish.</summary>
public sealed class UITeamEncounterBattlePage : EventLobbyPanel
{
    private static readonly EventLobbyMode Encounter = new(
        GAME_MODE.GmBefall,
        () => AnnounceDataManager.sInstance.GetEncounterBattleActivity(),
        "LOC_TEAM_SKIRMISH",
        "LOC_MODE_TS_BATTLE_HINT",
        TipFollowsDisabledControls: false,
        TipIsTextObject: false
    );

    protected override EventLobbyMode Lobby => Encounter;
}
