namespace Tidewake.Game.Data;

/// <summary>A buff that drifts on the water in the battle royale.</summary>
public class InbattlePickupInfo(inbattle_pickup_raw row)
{
    public int id = row.id;
    public string des = row.des;
    public int effect_id = row.effect_id;
    public string icon = row.icon;
    public string des_loc = row.des_loc;
    public string model = row.model;
    public string get_buff = row.get_buff;
    public int pick_range = row.pick_range;
    public int duration = row.duration;
}
