/*
 * Explains the battle modes to the player: each handler passes a title key and a hint key to
 * Explain, and the page layout wires it to the help button on the matching mode card, or to the
 * one beside the training room button.
 */
namespace Tidewake.Game.Lobby;

public partial class UIJoinBattleBox
{
    public void OnClickPvpHelp() => Explain("LOC_MUTIPLE_PERSON", "LOC_MODE_RANDOM_BATTLE_HINT");

    public void OnClickLadderHelp() => Explain("LOC_LADDER_RANK", "LOC_MODE_RANK_BATTLE_HINT");

    public void OnClickCampaignHelp() => Explain("LOC_PVE_CHAPTER", "LOC_MODE_CAMPAIGN_HINT");

    public void OnClickSkirmishHelp() => Explain("LOC_TEAM_SKIRMISH", "LOC_MODE_TS_BATTLE_HINT");

    public void OnClickRebornHelp() => Explain("LOC_DOMINATION_RESPAWN", "LOC_DR_HINT");

    public void OnClickGrandBattleHelp() => Explain("LOC_GRAND_BATTLE", "LOC_GRAND_BATTLE_HINT");

    public void OnClickChijiHelp() => Explain("LOC_GAME_MODE_25", "LOC_BRMODE_HINT");

    public void OnClickUnionHelp() => Explain("LOC_PC", "LOC_MODE_UNION_BATTLE_HINT");

    /// <summary>
    /// Serves the card that opens through OnClickDefendToTheDeathBtn; the two names differ, but
    /// both sides use the title key LOC_GAME_MODE_46.
    /// </summary>
    public void OnClickPveExistenceHelp() => Explain("LOC_GAME_MODE_46", "LOC_PVEMODE_HINT");

    public void OnClickRoomHelp() => Explain("LOC_TRAINING_ROOM", "LOC_TRAINING_ROOM_DESCRIPTION");

    public void OnClickAsymmetricHelp() => Explain("LOC_GAME_MODE_31", "LOC_ASBMODE_HINT");

    public void OnClickSmallTeamHelp() => Explain("LOC_GAME_MODE_47", "LOC_MODE_PB_BATTLE_HINT");

    public void OnClickRealisticModeHelp() => Explain("LOC_GAME_MODE_48", "LOC_MODE_REALISTIC_BATTLE_HINT");

    /// <summary>
    /// Takes localisation keys, not finished text, since ShowLocId receives them unresolved.
    /// </summary>
    private static void Explain(string title, string text) => UICommentBox.sInstance.ShowLocId(title, text);
}
