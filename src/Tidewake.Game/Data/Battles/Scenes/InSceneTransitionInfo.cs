namespace Tidewake.Game.Data;

/// <summary>A capture point or another marked point of a map.</summary>
public class InSceneTransitionInfo(trans_point_raw row)
{
    public int SceneId = row.scene_id;
    public bool IsSeizePoint = row.point_type == 1;
    public int GroupId = row.group;
    public Vector3 Position = row.pos;
    public Vector3 Dir = row.dir;
    public int SeizeRange = row.seize_range;
    public int SeizeRangeInner = row.seize_range_inner;

    /// <summary>0 for capture point A, 1 for B and so on; -1 for other points.</summary>
    public int SeizeIndex = -1;
    public int AirportIdSelf = row.airstrike_id_1;
    public int AirportIdEnemy = row.airstrike_id_2;

    public bool IsHaveAirport => AirportIdSelf >= 1 && AirportIdEnemy >= 1;
}
