/*
 * Holds what one stage asks for: a number of ships, their level and their type.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One stage of a collect-ship activity.</summary>
public class ActivityConfigCollectShipItem
{
    public int NeedNum;
    public int Level;
    public int ShipType;

    public void SetData(collect_ship_need message)
    {
        NeedNum = (int)message.Num;
        Level = (int)message.Level;
        ShipType = (int)message.Type;
    }
}
