/*
 * Holds one stage row, turns its text keys and limits into text to show, and checks whether a ship
 * may enter. Both level bounds are inclusive, and an empty type limit admits every type.
 */
namespace Tidewake.Game.Data;

/// <summary>One stage of the campaign at one difficulty.</summary>
public class StageData(raid_info_raw row)
{
    public int Id = row.id;
    public int ChapterId = row.raid_type;
    public int Difficulty = row.difficulty;
    /// <summary>
    /// Id of the stage before this one, which ChapterData.GetNextStage matches to move forward.
    /// </summary>
    public int PreId = row.pre_raid;
    public int NeedOil = row.need_oil;
    public string NameLocId = row.name;
    public string ShipDescLocId = row.ship_desc;
    public int SceneId = row.scene_id;
    public int RewardId = row.reward_id;
    public int FirstWinReward = row.first_reward;

    /// <summary>Its place on the chapter's map.</summary>
    public Vector2 Map = new(row.map_x, row.map_y);
    public int Spend = row.spend;
    public int StarId = row.star_id;
    public int WinStarId = row.win_id;
    public int FailStarId = row.fail_id;
    public string FailStarDes = row.fail_txt;
    /// <summary>
    /// Empty until RaidDatabase replaces it during import, so readers find null slots rather than a
    /// null object.
    /// </summary>
    public StageCinematicData Cinematic = new();
    public int ShipLevelMin = row.ship_level_limit_min;
    public int ShipLevelMax = row.ship_level_limit_max;
    public string ShipTypeLimit = row.ship_type_limit;

    public string Name => Loc.Text(NameLocId, LOC_TYPE.l_raid);
    public string ShipDesc => Loc.Text(ShipDescLocId, LOC_TYPE.l_raid);
    /// <summary>
    /// The limits are positions in SHIP_LEVEL; one outside it leaves its side blank instead of
    /// throwing.
    /// </summary>
    public string ShipLevel =>
        $"{GlobalDefine.SHIP_LEVEL.ElementAtOrDefault(ShipLevelMin)} - {GlobalDefine.SHIP_LEVEL.ElementAtOrDefault(ShipLevelMax)}";
    /// <summary>
    /// Splits the limit at each bar and translates every part: "1|3" becomes the names of types 1
    /// and 3, joined by a comma without a space.
    /// </summary>
    public string ShipType =>
        ShipTypeLimit == ""
            ? Loc.Text("LOC_NO_LIMIT")
            : string.Join(',', ShipTypeLimit.Split('|').Select(type => Loc.Text(GlobalDefine.LOC_SHIP_TYPE + type)));

    // The type may stand anywhere in the limit's text: "12" admits types 1 and 2.
    public bool IsMatchShip(ShipLevelInfo ship) =>
        (ShipTypeLimit == "" || ShipTypeLimit.Contains(ship.Type.ToString()))
        && ship.DescLevel >= ShipLevelMin
        && ship.DescLevel <= ShipLevelMax;
}
