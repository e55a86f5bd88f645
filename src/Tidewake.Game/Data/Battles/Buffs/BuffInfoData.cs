namespace Tidewake.Game.Data;

/// <summary>A buff as the attribute panel sees it. The three lists run side by side.</summary>
public class BuffInfoData(buff_info_raw row)
{
    public int Id = row.id;
    public string DesLoc = row.des;
    public int Type = row.type;
    public string[] AttrIdStrArray = row.attr_id.Split('|');
    public string[] EffectNumArray = row.effect_num.Split('|');

    /// <summary>"1" marks a percentage.</summary>
    public string[] NumTypeArray = row.num_type.Split('|');
    public float AttrValue;
}
