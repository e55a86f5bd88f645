/*
 * Fills one of two blocks in a team event's waiting view, depending on whether the player has a
 * team. Init takes a snapshot and listens to nothing, so it has to be called again after the team,
 * ship or mode changes, and after Layout has bound the texts.
 */
namespace Tidewake.Game.Lobby;

/// <summary>In a team event: the tier of the player's team, or the tier at which one is being sought.</summary>
public class UITeamEncounterBattleMatch : UIComponent
{
    public SceneObject TryEnterTeamGameObject;
    public Text TryEnterTeamLevelText;
    public Text TryEnterTeamTipText;
    public SceneObject TeamGameObject;
    public Text TeamLevelText;

    public void Init(GAME_MODE mode)
    {
        var team = PlayerDataManager.sInstance.TeamDataMangaer.MyTeam;
        TryEnterTeamGameObject.SetActive(team == null);
        TeamGameObject.SetActive(team != null);
        if (team != null)
        {
            // A team without settings yields tier 0.
            TeamLevelText.Value = Util.ToRoman((int)(team.Sets?.Level ?? 0));
            return;
        }
        // Without a team the active ship's tier stands in, or 0 when no ship is active.
        TryEnterTeamLevelText.Value = Util.ToRoman(
            PlayerDataManager.sInstance.ShipPackage.CurrentActive?.CurrentLevelInfo.DescLevel ?? 0
        );
        var tip = mode switch
        {
            GAME_MODE.GmRealisticMode => "LOC_REALISTIC_TEAM_MATCHING_TIPS",
            GAME_MODE.GmPvpThireTeam => "LOC_PB_TEAM_MATCHING_TIPS",
            GAME_MODE.GmBefall => "LOC_TS_TEAM_MATCHING_TIPS",
            _ => null,
        };
        // Other modes leave the tip's previous text in place.
        if (tip != null)
            TryEnterTeamTipText.Value = Loc.Format(tip, SystemConfigDataManager.sInstance.GetFastJoinTeamMatchTime());
    }

    private Node Layout() =>
        Column(
            Column(
                    Field("LOC_SHIP_LEVEL", Number().Bind(out TryEnterTeamLevelText)),
                    Paragraph().Bind(out TryEnterTeamTipText)
                )
                .Bind(out TryEnterTeamGameObject),
            Field("LOC_TS_TEAM_LEVEL", Number().Bind(out TeamLevelText)).Bind(out TeamGameObject)
        );
}
