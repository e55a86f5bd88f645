/*
 * Holds battle tuning numbers, unit factors and short id lists. The const values are copied into
 * calling code at compile time, so a changed value reaches only assemblies that are built again;
 * the arrays are read at run time.
 */
namespace Tidewake.Game.Core;

public static partial class GlobalDefine
{
    public const float AI_UPDATE_TARGET_INTERVAL = 0.05f;
    public const float AI_UPDATE_DIS_INTERVAL = 0.1f;
    public const float SHIP_ADD_MILEAGE_INTERVAL_TIME = 1;
    public const float MOVE_SYNC_TIME = 0.2f;
    /// <summary>
    /// A squared distance, for comparison with squared lengths: 100 means 10 units.
    /// </summary>
    public const float MAX_FORCE_SYNC_SQR_DIST = 100;
    public const float MAX_REMOTE_MOVE_COFF = 10;
    public const float MAX_REMOTE_ROTATION_ANGLE_COFF = 0.033333335f;
    public const float MAX_REMOTE_ROTATION_COFF = 1;
    public const float MAX_REMOTE_ROTATION_ERROR = 1;
    public const float ROTATION_MIN_FORWARD_SPEED_PERCENT = 0.5f;
    public const float WATER_LEVEL_Y = 0;
    public const float PLANE_FLY_HEIGHT = 16;
    public const float PLANE_DEAD_DELAY_TIME = 6.5f;
    public const float PLANE_FLY_MAX_RANGE = 999999;
    public const float PLANE_ANGULAR_SPEED = 120;
    public const float BACK_SPEED_COFF = 0.5f;
    public const float COLLIDE_DEC_ANGLE = 20;
    public const float COLLIDE_SIDE_ANGLE = 20;
    public const float MAX_PLANE_FORWARD_ANGLE_ERROR = 1;
    public const float MAX_LASER_DITANCE = 10000;
    public const int PRE_LOAD_BULLET_COUNT = 50;
    public const int BATTLE_KILLING_TIME_NUM = 3;
    public const float PLANE_ATTACK_POS_COFF = 0.25f;
    public const float MAX_SHIP_VISIBLE_RANGE = 320;
    public const float WEAPON_ROT_ANGLE_COFF = 1;
    public const float MIN_NORMAL_FOV = 50;
    public const float SHIP_SYNC_CALC_LOD1_DISTANCE = 400;
    public const float AIR_STRIKE_SCALE = 5.9f;
    public const float PLANE_UPDATE_DELTA_TIME = 0.033333f;
    public const float TORPEDO_SINGLELAUNCH_THRESHOLD_TIME = 0.33f;
    public const float CV_PLANE_FLY_DISTANCE = 40;
    public const int FLAG_ROT_SPEED = 90;
    public const int ROOM_MODE_FRIEND_GROUP = 0;
    public const int ROOM_MODE_ENEMY_GROUP = 1;
    public const int ROOM_MODE_OBSERVER_GROUP = 2;
    /// <summary>
    /// Squared as well: 10000 is a distance of 100, and the 100000 below one of about 316.
    /// </summary>
    public const float SYNC_SQR_LOD1 = 10000;
    public const float SYNC_SQR_LOD2 = 100000;

    // Unit conversions. The screens show the "HACKED" ones.
    public const float GAME_SPEED_2_KNOT = 19.45f;
    public const float SPEED_HACK_COFF = 0.7143f;
    public const float RANGE_HACK_COFF = 6;
    public const float TEN_METER_2_KELOMETER = 0.01f;
    /// <summary>
    /// One game unit is ten metres: 10 / 1852 gives 0.005399568.
    /// </summary>
    public const float GAME_UNIT_2_NAUTICALMILE = 0.005399568f;
    /// <summary>
    /// GAME_SPEED_2_KNOT times SPEED_HACK_COFF: 19.45 * 0.7143 = 13.893135. The product is written
    /// out, so a change to either factor has to be made here too.
    /// </summary>
    public const float HACKED_GAME_SPEED_2_KNOT = 13.893135f;
    /// <summary>
    /// GAME_UNIT_2_NAUTICALMILE times the same 0.7143, also written out.
    /// </summary>
    public const float HACKED_GAME_UNIT_2_KNOT = 0.0038569113f;
    /// <summary>
    /// TEN_METER_2_KELOMETER times RANGE_HACK_COFF: 0.01 * 6.
    /// </summary>
    public const float HACKED_TEN_METER_2_KELOMETER = 0.06f;

    /// <summary>
    /// Index 0 gives A and 5 gives F; a higher index throws.
    /// </summary>
    public static readonly string[] SEIZE_INDEXS = ["A", "B", "C", "D", "E", "F"];
    /// <summary>
    /// Here readonly protects only the reference. The elements are shared and can be overwritten,
    /// so callers must treat them as fixed.
    /// </summary>
    public static readonly uint[] DEBUFF_ID_LIST = [20304, 20308, 209];
    public static readonly uint[] SHIP_PART_DEBUFF_ID_LIST = [20309];
}
