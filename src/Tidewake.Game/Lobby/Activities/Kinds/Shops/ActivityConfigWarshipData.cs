/*
 * Copies one ship's entry of the activity's message, turning its numeric flags into booleans.
 */
namespace Tidewake.Game.Lobby;

/// <summary>How a warship activity shows one ship in the tech tree.</summary>
public class ActivityConfigWarshipData
{
    public int ShipId;
    public bool IsOpen;
    public bool IsFirstBuy;
    public string? Tips;
    public bool ShowInTeckLine;
    public int Line;

    public void SetData(active_config_warship_data message)
    {
        ShipId = (int)message.ShipId;
        // 0 is false and any other number is true, so 2 counts like 1.
        IsOpen = message.Open != 0;
        IsFirstBuy = message.Firstbuy != 0;
        Tips = message.Tips;
        ShowInTeckLine = message.TechlineDisplay != 0;
        Line = (int)message.TheLine;
    }
}
