namespace Tidewake.Game.Data;

/// <summary>The universal blueprint that can stand in for a ship's own.</summary>
public class CommonBlueprintData(common_blueprint_raw row)
{
    public int Id = row.id;
    public int LimitId = row.limit_id;
    public int CommonId = row.common_id;
}
