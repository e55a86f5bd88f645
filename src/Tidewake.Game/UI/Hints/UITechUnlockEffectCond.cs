namespace Tidewake.Game.UI;

/// <summary>Holds once the player owns a ship of the tech tree, other than those excepted.</summary>
public class UITechUnlockEffectCond : UISystemUnlockCond
{
    public int[] ExceptShipIdList = [];

    public override bool IsUnlocked() =>
        PlayerDataManager
            .sInstance.ShipPackage.GetOwnList()
            .Except(ExceptShipIdList)
            .Any(id => ShipDataManager.sInstance.GetShipInfo(id)?.TechTree?.ShipId > 0);

    protected override void Awake() => PlayerDataManager.sInstance.ShipPackage.OnUnlockShipChanged += OnUpdateUnlock;

    protected override void OnDestroy() =>
        PlayerDataManager.sInstance.ShipPackage.OnUnlockShipChanged -= OnUpdateUnlock;
}
