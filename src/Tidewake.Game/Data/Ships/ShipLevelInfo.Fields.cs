/*
 * Holds the values of one ship at one level and fills them from a sheet row. The constructor
 * copies plain columns first and then parses the text columns into arrays, with ReadPlaneSkills
 * working on text that was stored just before. The gold and limited marks come later, from
 * ShipDatabase. After loading, the managers hand out these objects themselves, so a change to one
 * is seen by other readers.
 */
namespace Tidewake.Game.Data;

public partial class ShipLevelInfo
{
    /// <summary>
    /// The same on each level row of a ship; ShipDatabase groups the rows by it.
    /// </summary>
    public int ShipID;
    /// <summary>
    /// Counts from 1 and is separate from the tier in DescLevel, which reforms and their limits go
    /// by.
    /// </summary>
    public int Level;

    /// <summary>The tier.</summary>
    public int DescLevel;

    /// <summary>A <see cref="WARSHIP_TYPE"/>.</summary>
    public int Type;
    /// <summary>
    /// Together with Type and DescLevel it finds the reform limits of the ship.
    /// </summary>
    public int NationId;
    public int Gold_ShipUp_cost;
    public int DurableMax;
    public int TimeMaintain;
    /// <summary>
    /// Each skill is paired with the Available field after it, which is filled from the skill's
    /// limit column.
    /// </summary>
    public int Skill_1;
    public int Ship_Skill_1_Available;
    public int Skill_2;
    public int Ship_Skill_2_Available;
    public int Skill_3;
    public int Ship_Skill_3_Available;
    public int Skill_4;
    public int Ship_Skill_4_Available;
    public int Mass;

    /// <summary>How far the harbour camera stands back, in fifths of its range.</summary>
    public int ShareCamera;
    public string Gun1Curve = "";
    public string Gun2Curve = "";
    public string Gun3Curve = "";
    public string Icon_path = "";
    public string Prefab = "";
    public string FlagTexture = "";
    /// <summary>
    /// Kept as text; PartSlots parses it anew at each read.
    /// </summary>
    public string PartSlot = "";
    public string AnalyticsName = "";
    public int MatchValue;
    public string Gun1ShellSwitch = "";
    public string Gun2ShellSwitch = "";
    public string Gun3ShellSwitch = "";
    public int ConsumableDC;
    public int ConsumableRepair;
    public float RepairFactor;
    public float SeaFighterTime;
    public float SeaScoutTime;
    public float DiveSurfaceSwitchTime;
    public float DiveSurfaceSwitchCd;
    public float DiveDepth;
    public float DiveDetectRange;
    public float DiveSpeedPenalty;
    public float DiveConcealmentBuff;
    public float DC_aim_max;
    public float DC_aim_vertical;
    public float DC_fuze_time;
    public float DC_damage_radius;
    public float Missile_LOC_Time;

    /// <summary>The base attributes, indexed by <see cref="ROLE_ATTR_E"/>.</summary>
    public float[] PorpertyList = new float[AttributeCount];

    /// <summary>Second values of a few attributes, for display.</summary>
    public float[] FakePropertyList = new float[AttributeCount];
    /// <summary>
    /// ShipInfo shows the reform and trait lists of the first level row only, so differences on
    /// later rows don't reach its readers.
    /// </summary>
    public int[] ReformConfig = [];
    public int[] TraitsConfig = [];
    public int[] EquipmentConfig = [];
    public int[] CrewClass = [];
    /// <summary>
    /// Null when the cell is empty. IsAlternateFireGun1 looks only at the first entry, so the order
    /// matters.
    /// </summary>
    public string[]? ShipSpecial;
    /// <summary>
    /// This mark and the next are not in the level sheet. They stay false until ShipDatabase copies
    /// them from the tech tree, and for a ship without a tree row they remain so.
    /// </summary>
    public bool IsGoldShip;
    public bool IsLimitedShip;

    /// <summary>
    /// IsShipMaxStarLevel reads LevelMax from the first level row, whatever level it is asked
    /// about.
    /// </summary>
    public int LevelMax,
        Up_cost,
        Item_code,
        Item_cost;

    // The sheet has no columns for these.
    public int BasicMotility,
        BasicGun1,
        BasicGun2,
        BasicTorpedo,
        BasicAirDefine,
        BasicPlane;
    public int Wait_time,
        Gold_cost,
        Power;

    // A clone has none of the fields below.
    public int PaintID;
    /// <summary>
    /// MemberwiseClone does copy these fields, and ForgetUncopied blanks them afterwards. A field
    /// added to this group needs a line there as well.
    /// </summary>
    public float AfmGun1Reload;
    public int AfmGun1FireRound;
    public float AfmGun1ShellInterval;
    public int AfmBuff;
    public float FighterRangeDetection;
    public float FighterAngleDetection;
    public float FighterAssuredDetection;
    public float BomberRangeDetection;
    public float BomberAngleDetection;
    public float BomberAssuredDetection;
    public float DiverRangeDetection;
    public float DiverAngleDetection;
    public float DiverAssuredDetection;
    public float TasBomberRangeDetection;
    public float TasBomberAngleDetection;
    public float TasBomberAssuredDetection;
    public float TasDiverRangeDetection;
    public float TasDiverAngleDetection;
    public float TasDiverAssuredDetection;
    /// <summary>
    /// Skill IDs as text: a bar parts the kinds of squadron and a comma the skills of one kind.
    /// PlaneSkillsNum has the same layout, with the uses of each skill.
    /// </summary>
    public string PlaneSkillsId = "";
    public string PlaneSkillsNum = "";
    public int TasCdReset;
    /// <summary>
    /// Null, not empty, when no squadron has a skill.
    /// </summary>
    public ShipPlaneSkillInfo[]? PlaneSkillInfoList;

    /// <summary>
    /// Leaves numbers at 0, texts and lists empty, and the attribute arrays at full length with
    /// zeros, so GetProperty gives 0 for a valid attribute.
    /// </summary>
    public ShipLevelInfo() { }

    /// <summary>
    /// The attribute arrays exist before this body runs, because field initialisers come first;
    /// ShipAttributeColumns.Read is handed them at the end.
    /// </summary>
    public ShipLevelInfo(ship_info_raw row)
    {
        ShipID = row.id;
        Level = row.level;
        DescLevel = row.desc_level;
        Type = row.type;
        NationId = row.nation;
        Gold_ShipUp_cost = row.gold_spend;
        LevelMax = row.LevelMax;
        Up_cost = row.Up_cost;
        Item_code = row.Item_code;
        Item_cost = row.Item_cost;
        DurableMax = row.durable_max;
        TimeMaintain = row.time_maintain;
        Skill_1 = row.ship_skill_1;
        Ship_Skill_1_Available = row.skill_1_limit;
        Skill_2 = row.ship_skill_2;
        Ship_Skill_2_Available = row.skill_2_limit;
        Skill_3 = row.ship_skill_3;
        Ship_Skill_3_Available = row.skill_3_limit;
        Skill_4 = row.ship_skill_4;
        Ship_Skill_4_Available = row.skill_4_limit;
        Mass = row.mass;
        ShareCamera = row.share_camera;
        Gun1Curve = row.gun1_curve;
        Gun2Curve = row.gun2_curve;
        Gun3Curve = row.gun3_curve;
        Icon_path = row.icon;
        Prefab = row.perfabs;
        FlagTexture = row.flag;
        PartSlot = row.part_slot;
        AnalyticsName = row.analytics_name;
        MatchValue = row.match_value;
        Gun1ShellSwitch = row.gun1_shell_switch;
        Gun2ShellSwitch = row.gun2_shell_switch;
        Gun3ShellSwitch = row.gun3_shell_switch;
        ConsumableDC = row.consumable_dc;
        ConsumableRepair = row.consumable_repair;
        RepairFactor = row.repair_factor;
        SeaFighterTime = row.seafighter_time;
        SeaScoutTime = row.seascout_time;
        DiveSurfaceSwitchTime = row.dive_surface_switch;
        DiveSurfaceSwitchCd = row.dive_surface_switch_cd;
        DiveDepth = row.dive_depth;
        DiveDetectRange = row.dive_detect_range;
        DiveSpeedPenalty = row.dive_speed_penalty;
        DiveConcealmentBuff = row.dive_concealment_buff;
        DC_aim_max = row.dc_aim_max;
        DC_aim_vertical = row.dc_aim_vertical;
        DC_fuze_time = row.dc_fuze_time;
        DC_damage_radius = row.dc_damage_radius;
        Missile_LOC_Time = row.missile_lock_time;
        PaintID = row.paint_id;
        AfmGun1Reload = row.afm_gun1_reload;
        AfmGun1FireRound = row.afm_gun1_fire_round;
        AfmGun1ShellInterval = row.afm_gun1_shell_interval;
        AfmBuff = row.afm_buff;
        FighterRangeDetection = row.fighter_range_detection;
        FighterAngleDetection = row.fighter_angle_detection;
        FighterAssuredDetection = row.fighter_assured_detection;
        BomberRangeDetection = row.bomber_range_detection;
        BomberAngleDetection = row.bomber_angle_detection;
        BomberAssuredDetection = row.bomber_assured_detection;
        DiverRangeDetection = row.diver_range_detection;
        DiverAngleDetection = row.diver_angle_detection;
        DiverAssuredDetection = row.diver_assured_detection;
        TasBomberRangeDetection = row.tas_bomber_range_detection;
        TasBomberAngleDetection = row.tas_bomber_angle_detection;
        TasBomberAssuredDetection = row.tas_bomber_assured_detection;
        TasDiverRangeDetection = row.tas_diver_range_detection;
        TasDiverAngleDetection = row.tas_diver_angle_detection;
        TasDiverAssuredDetection = row.tas_diver_assured_detection;
        // Both texts must be set before ReadPlaneSkills runs below, as it reads the fields and not
        // the row.
        PlaneSkillsId = row.plane_skill_id;
        PlaneSkillsNum = row.plane_skill_num;
        TasCdReset = row.tas_cd_reset;
        ReformConfig = [.. CellText.IntegersAmong(row.reform_point)];
        TraitsConfig = [.. CellText.IntegersAmong(row.traits)];
        EquipmentConfig = [.. CellText.IntegersAmong(row.equipment)];
        // Integers can give null, which becomes an empty array so that Clone can spread it.
        CrewClass = CellText.Integers(row.seaman) ?? [];
        // Splitting an empty text would give an array with one empty entry, so that case is turned
        // into null first.
        ShipSpecial = row.ship_special == "" ? null : row.ship_special.Split('|');
        // ToArray runs the iterator here, once; the pattern then lets through only an array with
        // at least one skill.
        PlaneSkillInfoList = ReadPlaneSkills().ToArray() is [_, ..] skills ? skills : null;
        ShipAttributeColumns.Read(row, PorpertyList, FakePropertyList);
    }

    // One group for each kind of squadron, in the order of the kinds.
    private IEnumerable<ShipPlaneSkillInfo> ReadPlaneSkills()
    {
        // Needs an entry at the same kind and place for each real skill ID, or the indexing below
        // throws.
        var uses = PlaneSkillsNum.Split('|');
        // The IDs "0|21,34" with the uses "0|2,1" give nothing for the first kind, then skill 21
        // with 2 uses and skill 34 with 1, both of type 2, because kind counts from 0 and the type
        // from 1.
        foreach (var (kind, ids) in PlaneSkillsId.Split('|').Index())
        {
            // Places are numbered before blanks and zeros are dropped, so a skill still finds its
            // own use count: in "0,34" skill 34 keeps place 1. An empty text gives one blank
            // piece, and so no skills.
            foreach (var (place, id) in ids.Split(',').Index().Where(piece => piece.Item is not ("" or "0")))
            {
                yield return new ShipPlaneSkillInfo
                {
                    PlaneSkillId = CellText.ToInteger(id),
                    PlaneSkillNum = CellText.ToInteger(uses[kind].Split(',')[place]),
                    PlaneSkillType = (SHIP_PLANE_SKILL_TYPE)(kind + 1),
                };
            }
        }
    }
}
