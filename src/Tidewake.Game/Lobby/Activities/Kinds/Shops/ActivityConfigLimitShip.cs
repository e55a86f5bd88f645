/*
 * Copies the header and four lists from the message, so that entry i of each describes the ship at
 * ShipId[i]. Lengths are not compared here, so a reader must check an index against each list.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Ships on limited offer; the lists run in parallel, one entry a ship.</summary>
public class ActivityConfigLimitShip
{
    public ActivityConfigBase Config = new();
    public List<uint> ShipId = [];
    public List<uint> LimitShipTime = [];
    public List<uint> LimitShipBuyGold = [];
    public List<uint> LimitShipReform = [];

    public void SetData(active_config_limit_ship message)
    {
        Config = KindMessages.Header(message.BaseInfo);
        ShipId = message.ShipId.ToList();
        LimitShipTime = message.LimitShipTime.ToList();
        LimitShipBuyGold = message.LimitShipBuyGold.ToList();
        LimitShipReform = message.LimitShipReform.ToList();
    }
}
