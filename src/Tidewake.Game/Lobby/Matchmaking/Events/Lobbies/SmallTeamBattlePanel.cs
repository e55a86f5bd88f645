namespace Tidewake.Game.Lobby;

/// <summary>The lobby of the small-team battle; its ship tip shows whenever the battle controls are unusable.</summary>
public sealed class SmallTeamBattlePanel : EventLobbyPanel
{
    private static readonly EventLobbyMode SmallTeam = new(
        GAME_MODE.GmPvpThireTeam,
        () => AnnounceDataManager.sInstance.GetSmallTeamBattleActivity(),
        "LOC_GAME_MODE_47",
        "LOC_MODE_PB_BATTLE_HINT",
        TipFollowsDisabledControls: true,
        TipIsTextObject: true
    );

    protected override EventLobbyMode Lobby => SmallTeam;
}
