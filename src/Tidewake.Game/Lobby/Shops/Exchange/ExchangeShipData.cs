namespace Tidewake.Game.Lobby;

/// <summary>A ship listed on the private-honour tab: what it holds and whether it gives it.</summary>
public class ExchangeShipData(int shipId, int privateHonor, bool isSelected)
{
    public int ShipId = shipId;
    public int PrivateHonor = privateHonor;
    public bool IsSelected = isSelected;
}
