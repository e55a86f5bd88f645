namespace Tidewake.Game.Data;

/// <summary>A kind of feat that battles count.</summary>
public class RibbonTypeData(ribbon_type_raw row)
{
    public int ID = row.id;
    public string Name = row.name;
    public string RibbonEventType = row.event_type;
}
