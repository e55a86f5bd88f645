/*
 * Describes one battle map from its sheet row. The row fills the plain fields, while SceneDatabase
 * attaches the marked points and the spoken lines as it imports.
 */
namespace Tidewake.Game.Data;

/// <summary>A battle map in one game mode.</summary>
public class SceneInfoData(scene_info_raw row)
{
    public int Id = row.id;
    public MAP_TYPE Type = (MAP_TYPE)row.map_type;
    public int SubType = row.sub_type;
    public string NameLoc = row.name;
    public int OceanId = row.ocean_id;
    public int TerrainId = row.terrain_id;
    /// <summary>
    /// Comes from the same column as CutScene below; the two are separate copies, so a change to
    /// one does not reach the other.
    /// </summary>
    public int CutsceneId = row.cutscene;
    public Vector3 SceneSize = row.size;
    /// <summary>
    /// Capture points and other points together, in sheet order; a capture point's SeizeIndex
    /// counts capture points only and is not its position here.
    /// </summary>
    public InSceneTransitionInfo[] TransitionInfoList = [];
    public SceneNpcData[] SceneNpcList = [];

    /// <summary>A <see cref="GAME_MODE"/>.</summary>
    public int mode = row.mode;
    public int minRoleCount = row.min_role;
    public int maxRoleCount = row.max_role;

    /// <summary>Negative for a battle without a timer.</summary>
    public int limitTime = row.limit_time;
    public int CutScene = row.cutscene;
    public int CanRelive = row.can_relive;
    public int ReliveWaitTime = row.relive_wait_time;
    public int ReliveMoney = row.relive_money;
    public int BuyItemTime = row.buy_item_time;
    public int LoadingBg = row.loading_bg;
    public string CutsceneMusic = row.cutscene_music;
    public string AnalyticsName = row.analytics_name;
    public int IntroduceIndex = row.count_down_intr;
    /// <summary>
    /// Sorted by the lines' Index on import, whatever order the sheet has.
    /// </summary>
    public CutsceneDialog[] CutSceneDialogs = [];

    /// <summary>
    /// Looked up at each read; NameLoc holds the key, not the text.
    /// </summary>
    public string Name => Loc.Text(NameLoc, LOC_TYPE.l_raid);
}
