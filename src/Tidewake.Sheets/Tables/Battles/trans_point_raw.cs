namespace Tidewake.Sheets;

public sealed class trans_point_exceldata : ExcelTable<trans_point_raw>;

/// <summary>A point on a map. A scene's capture points are lettered in sheet order.</summary>
public sealed class trans_point_raw
{
    public int scene_id;
    public int point_type;
    public int group;
    public Vector3 pos;
    public Vector3 dir;
    public int seize_range;
    public int seize_range_inner;
    public int airstrike_id_1;
    public int airstrike_id_2;
}
