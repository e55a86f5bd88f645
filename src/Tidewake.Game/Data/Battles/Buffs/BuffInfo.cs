/*
 * Copies one sheet row into fields. The four attribute ids pair by number with the four amounts,
 * so AttributeId2 says which attribute Attribute2 changes; keep the pairs aligned when adding one.
 */
namespace Tidewake.Game.Data;

/// <summary>A buff: how long it lasts and which attributes it changes.</summary>
public class BuffInfo(effects_info_raw row)
{
    public int Id = row.id;
    public string Description = row.des;
    public int Type = row.buff_type;
    public float Duration = row.duration;
    public float Interval = row.interval;
    public string PrefabName = row.effect_prefab;
    public int MaxStack = row.max_stack;
    public int AttributeId1 = row.attr1_id;
    public int AttributeId2 = row.attr2_id;
    public int AttributeId3 = row.attr3_id;
    public int AttributeId4 = row.attr4_id;
    public float Attribute1 = row.attr1_num;
    public float Attribute2 = row.attr2_num;
    public float Attribute3 = row.attr3_num;
    public float Attribute4 = row.attr4_num;
}
