namespace Tidewake.Game.Lobby;

/// <summary>The position of one tag of the event hub.</summary>
public class ActivityHubTagOrder
{
    public int Id;
    public int Order;

    public void SetData(active_hub_id_order message)
    {
        Id = (int)message.Id;
        Order = (int)message.Order;
    }
}
