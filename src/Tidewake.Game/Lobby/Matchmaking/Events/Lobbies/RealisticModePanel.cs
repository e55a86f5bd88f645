/*
 * Supplies the settings with which the shared event lobby runs for the realistic mode; the base
 * class reads them through Lobby and does the rest.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The lobby of the realistic mode.</summary>
public sealed class RealisticModePanel : EventLobbyPanel
{
    /// <summary>
    /// As the tip does not follow the controls, an admitted ship outside the battle windows gets
    /// disabled buttons but no tip.
    /// </summary>
    private static readonly EventLobbyMode Realistic = new(
        GAME_MODE.GmRealisticMode,
        () => AnnounceDataManager.sInstance.GetRealisticModeActivity(),
        "LOC_GAME_MODE_48",
        "LOC_MODE_REALISTIC_BATTLE_HINT",
        TipFollowsDisabledControls: false,
        TipIsTextObject: true
    );

    protected override EventLobbyMode Lobby => Realistic;
}
