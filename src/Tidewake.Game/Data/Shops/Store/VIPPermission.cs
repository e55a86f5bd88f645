namespace Tidewake.Game.Data;

/// <summary>A privilege that a VIP level grants, and its amount.</summary>
public class VIPPermission(vip_permission_raw row)
{
    public const string DESC_LOCID_PREFIX = "LOC_VIP_PERMISSION_ID_";

    public int Level = row.level;
    public int Id = row.id;
    public float Value = row.value;

    public string Description => Util.ReplacePercentSpace(Loc.Format(DESC_LOCID_PREFIX + Id, Value));
}
