/*
 * Holds the battle filter of a drop activity, copied from the message as lists and a level range.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Which battles a drop activity applies to.</summary>
public class ActivityDropDownData
{
    public List<uint> Type = [];
    public List<uint> ShipType = [];
    public List<uint> ShipNation = [];
    public int ShipMinLevel;
    public int ShipMaxLevel;

    public void SetData(active_config_dropdown_data? message)
    {
        // With no filter sent the fields stay as they were: empty lists and levels of 0 on a new
        // object.
        if (message == null)
            return;
        Type = message.Type.ToList();
        ShipType = message.ShipType.ToList();
        ShipNation = message.ShipNation.ToList();
        ShipMinLevel = (int)message.ShipMinLevel;
        ShipMaxLevel = (int)message.ShipMaxLevel;
    }
}
