namespace Tidewake.Game.Lobby;

/// <summary>The level of each reform type of one ship.</summary>
public class ShipReformRunTimeData(int shipId)
{
    /// <summary>Stands in for a ship that has no reforms.</summary>
    public static readonly ShipReformRunTimeData sDummyReformData = new(0);

    public int ShipId = shipId;
    public Dictionary<int, int>? ReformFieldData;

    public ShipReformRunTimeData(ship_reform_data data)
        : this((int)data.ShipId) => UpdateReformField(data);

    public void UpdateReformField(ship_reform_data data)
    {
        foreach (var line in data.Data)
            (ReformFieldData ??= [])[(int)line.ReformType] = (int)line.ReformLevel;
    }

    public int GetCurrentReformLevel(int reformType) => ReformFieldData?.GetValueOrDefault(reformType) ?? 0;
}
