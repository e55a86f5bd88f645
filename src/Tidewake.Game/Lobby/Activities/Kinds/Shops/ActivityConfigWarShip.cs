namespace Tidewake.Game.Lobby;

/// <summary>Activity ships, shown in the tech tree while the activity runs.</summary>
public class ActivityConfigWarShip
{
    public ActivityConfigBase BaseInfo = new();
    public List<ActivityConfigWarshipData> Ships = [];

    public void SetData(active_config_warship message)
    {
        BaseInfo = KindMessages.Header(message.BaseInfo);
        Ships = [];
        foreach (var entry in message.Ships)
        {
            var ship = new ActivityConfigWarshipData();
            ship.SetData(entry);
            Ships.Add(ship);
        }
    }
}
