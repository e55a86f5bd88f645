namespace Tidewake.Game.Lobby;

/// <summary>One item entry of an activity reward.</summary>
public class ConfigRewardItem
{
    public int Id;
    public int Amount;

    /// <summary>1 a ship, 2 a resource, 3 equipment, 4 crew; any other kind gives no item.</summary>
    public int Type;

    public void SetData(reward_item_info message)
    {
        Id = (int)message.ItemId;
        Amount = (int)message.ItemAmount;
        Type = (int)message.ItemType;
    }

    public GameItemBase? ToGameItem() =>
        Type switch
        {
            1 => new GameItemBase(Id, GameItemType.SHIP, Amount),
            2 => new ResourceData(Id, Amount),
            3 => new GameItemBase(Id, GameItemType.EQUIP, Amount),
            4 => new GameItemBase(Id, GameItemType.CREW, Amount),
            _ => null,
        };
}
