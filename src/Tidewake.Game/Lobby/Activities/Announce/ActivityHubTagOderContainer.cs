namespace Tidewake.Game.Lobby;

/// <summary>The order of the event hub's tags, as the server sent it beside a configuration.</summary>
public class ActivityHubTagOderContainer
{
    public List<ActivityHubTagOrder> TagOrederList = [];

    /// <summary>Appends; a new container is filled once.</summary>
    public void SetData(active_config_rsp message)
    {
        foreach (var entry in message.HubOrder)
        {
            var order = new ActivityHubTagOrder();
            order.SetData(entry);
            TagOrederList.Add(order);
        }
    }
}
