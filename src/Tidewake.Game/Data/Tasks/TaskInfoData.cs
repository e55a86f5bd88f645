/*
 * Holds one task's goal and limits, and works out texts, icon paths and which ships count towards
 * it. IsAvailableShip joins the checks of tier, nation and type, and each can also be asked alone.
 * Texts are stored as ids and looked up when read.
 */
namespace Tidewake.Game.Data;

/// <summary>A task: its goal, the ships that count towards it, and its reward.</summary>
public partial class TaskInfoData(task_info_raw row, ShipTaskData? shipTask = null)
{
    /// <summary>
    /// Stands for no limit in nation, type and the tier's text.
    /// </summary>
    private const int Any = 99;
    /// <summary>
    /// AtMost and AtLeast are values of ShipLevelConstraint; any other value asks for exactly
    /// ShipLevel.
    /// </summary>
    private const int AtMost = 0;
    private const int AtLeast = 1;

    public int Id = row.id;
    public int Type = row.type;
    public string TitleLocId = row.title;
    public string TaskDescLocId = row.task_desc;
    public int PreTaskId = row.befor_task;
    public int MinLevel = row.need_min_level;
    public int MaxLevel = row.need_max_level;
    public int TargetType = row.target_type;
    public int TargetValue = row.target_value;
    public int TargetAmount = row.target_amount;
    public string TargetOpen = row.target_open;
    public int RewardId = row.reward_id;
    public string ButtonWriteLocId = row.button_writte;
    public int ShipLevel = row.shiplevel;
    public int ShipLevelConstraint = row.shiplevel_constraint;
    public int ShipNation = row.shipnation;
    public int ShipType = row.shiptype;
    public int TaskPool = row.task_pool;
    public int TaskProbability = row.task_probability;
    public int JumpToId = row.button_type;
    public int JumpToSubId = row.sub_button;

    /// <summary>Empty unless the sheet gives an absolute http or https address.</summary>
    public string WebUrl = WebAddress.TryParse(row.web_address, out _) ? row.web_address : "";

    public string UnlockInfo = row.Unlock_info;
    public int BattleTimesLimit = row.battle_times_limit;
    public int TaskPoint = row.task_point;
    public int ShipId = row.ship_id;
    /// <summary>
    /// Null when no ship task row matches both this task and its ship.
    /// </summary>
    public ShipTaskData? ShipTask = shipTask;
    public int BpPoint = row.bp_point;

    public string Title => Loc.Text(TitleLocId, LOC_TYPE.l_task);
    public string TaskDesc => Loc.Text(TaskDescLocId, LOC_TYPE.l_task);
    public string ButtonWrite => Loc.Text(ButtonWriteLocId, LOC_TYPE.l_task);
    /// <summary>
    /// Pads the pool to two digits, so pool 3 ends in tiaozhan03.
    /// </summary>
    public string ChallengeTaskIconPath => $"{GlobalDefine.CHALLENGE_TASK_ICON_PATH}tiaozhan{TaskPool:d2}";
    public string FleetChallengeTaskIconPath => $"{GlobalDefine.CHALLENGE_TASK_ICON_PATH}fleetmission{TaskPool:d2}";
    public string ShipNationDes => Loc.Text(ShipNation == Any ? "LOC_NO_LIMIT" : "LOC_NATION_" + ShipNation);
    public string ShipTypeDes => Loc.Text(ShipType == Any ? "LOC_NO_LIMIT" : "LOC_SHIP_TYPE_" + ShipType);

    /// <summary>A goal that must be met within some battles shows only as done or not.</summary>
    public int ShowTargetAmount => BattleTimesLimit < 1 ? TargetAmount : 1;

    public string TaskPoolDes =>
        Loc.Text(
            TaskPool switch
            {
                1 => "LOC_CHALLENGE_TITLE_NORMAL",
                2 => "LOC_CHALLENGE_TITLE_ADVANCED",
                3 => "LOC_CHALLENGE_TITLE_ELITE",
                _ => "",
            }
        );

    /// <summary>
    /// Writes the allowed tiers as a range. With ShipLevel 5, AtMost gives the names of tiers 1 and
    /// 5, AtLeast those of 5 and MAX_SHIP_LEVEL, and any other constraint the name of 5 alone.
    /// </summary>
    public string ShipLevelDes
    {
        get
        {
            // Must come before the lookups below, which would otherwise use 99 as an index into
            // the tier names.
            if (ShipLevel == Any)
                return Loc.Text("LOC_NO_LIMIT");
            var lowest = GlobalDefine.SHIP_LEVEL[ShipLevelConstraint == AtMost ? 1 : ShipLevel];
            var highest = GlobalDefine.SHIP_LEVEL[
                ShipLevelConstraint == AtLeast ? GlobalDefine.MAX_SHIP_LEVEL : ShipLevel
            ];
            // Shows one name when both ends meet, as for AtMost with ShipLevel 1.
            return lowest == highest ? lowest : $"{lowest} - {highest}";
        }
    }

    /// <summary>
    /// Both bounds are inclusive: with ShipLevel 5, tier 5 passes under every constraint, while
    /// tier 4 passes only under AtMost.
    /// </summary>
    public bool IsAvailableShipLevel(int tier) =>
        ShipLevelConstraint switch
        {
            AtMost => tier <= ShipLevel,
            AtLeast => tier >= ShipLevel,
            _ => tier == ShipLevel,
        };

    public bool IsAvailableShipNation(int nation) => ShipNation == Any || ShipNation == nation;

    public bool IsAvailableShipType(int type) => ShipType == Any || ShipType == type;

    /// <summary>
    /// Judges the ship by its current level's info, and refuses a ship that has none. The tier,
    /// nation and type must all fit.
    /// </summary>
    public bool IsAvailableShip(ShipData ship) =>
        ship.CurrentLevelInfo is { } info
        && IsAvailableShipLevel(info.DescLevel)
        && IsAvailableShipNation(info.NationId)
        && IsAvailableShipType((int)info.Type);

    /// <summary>
    /// Makes one item for each icon name between the bars, in their order, so "a|b" gives two.
    /// Empty text is handled apart, because Split would turn it into one item without an icon.
    /// </summary>
    public List<NavalCollegeLevelUnlockItemData> GetUnlockInfo() =>
        UnlockInfo == ""
            ? []
            : [.. UnlockInfo.Split('|').Select(icon => new NavalCollegeLevelUnlockItemData { Icon = icon })];
}
