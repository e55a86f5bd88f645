/*
 * Builds a whole ShipData from the item's id when its properties are initialised, and takes the
 * item's name from that ship's current level row.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A ship among rewards and in item boxes.</summary>
public class ShipGameItem(int shipId, int instanceId = -1, int useableTime = 0)
    : GameItemBase(shipId, GameItemType.SHIP, 1, instanceId, useableTime)
{
    private ShipData mShipData = null!;

    public ShipData Ship => mShipData;

    protected override void InitGameItemProperty()
    {
        base.InitGameItemProperty();
        mShipData = new ShipData(GameItemId);
        mName = mShipData.CurrentLevelInfo.Name;
    }
}
