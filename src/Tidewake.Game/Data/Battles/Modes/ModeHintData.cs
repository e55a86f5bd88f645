namespace Tidewake.Game.Data;

/// <summary>The icon and name of a display mode. Several rows may share an id.</summary>
public class ModeHintData(mode_hint_raw row)
{
    public int Id = row.id;
    public string Icon = row.icon;
    public string LocId = row.loc_id;
}
