namespace Tidewake.Game.Battle;

/// <summary>A ship's class symbol in its side's row, dulled once it has sunk.</summary>
public class UIRodazeRiroTypeItem : UIComponent
{
    public bool IsPlayer = true;

    /// <summary>By ship type less one.</summary>
    public Sprite[] ShipTypeList = [];
    public Image ShipType = null!;
    public Color ShipTypeColor = Color.White;
    public Color DeadShipTypeColor = Color.White;

    private ShipTypeItemData? mData;
    private ShipController? mShip;
    private Action? onUpdateListener;

    /// <param name="onUpdate">Told when the ship sinks, leaves or comes back, so that the row can be sorted again.</param>
    public void Init(ShipController ship, Action? onUpdate)
    {
        Init(new ShipTypeItemData(ship.InstanceId, ship.ShipProperty.ShipInfo.Type, ship.IsAlive()));
        Unsubscribe();
        (mShip, onUpdateListener) = (ship, onUpdate);
        ship.OnObjectDeadListener += OnShipDeadListener;
        ship.OnObjectRemoveListener += OnShipDeadListener;
        ship.OnObjectReviveListener += OnShipReviveListener;
    }

    public void Init(ShipTypeItemData itemData)
    {
        mData = itemData;
        SetShipType(itemData.ShipType, itemData.IsAlive);
    }

    public void SetShipType(int type, bool isAlive)
    {
        ShipType.Color = isAlive ? ShipTypeColor : DeadShipTypeColor;
        ShipType.Sprite = ShipTypeList.ElementAtOrDefault(type - 1) ?? ShipType.Sprite;
    }

    public void OnShipDeadListener(GameUnit ship) => SetAlive(false);

    public void OnShipReviveListener(GameUnit ship) => SetAlive(true);

    public Node EnemyLayout()
    {
        IsPlayer = false;
        return Layout();
    }

    protected override void OnDestroy() => Unsubscribe();

    private void SetAlive(bool isAlive)
    {
        mData!.IsAlive = isAlive;
        Init(mData);
        onUpdateListener?.Invoke();
    }

    private void Unsubscribe()
    {
        mShip?.OnObjectDeadListener -= OnShipDeadListener;
        mShip?.OnObjectRemoveListener -= OnShipDeadListener;
        mShip?.OnObjectReviveListener -= OnShipReviveListener;
    }

    // A row can be filled before it wakes, so the colours are taken here.
    private Node Layout()
    {
        var theme = ColorThemeManager.sInstance;
        (ShipTypeColor, DeadShipTypeColor) = (IsPlayer ? theme.PlayerColor : theme.EnemyColor, theme.DeadShipTypeColor);
        ShipTypeList = ShipClassSprites();
        return Icon(Naval.Warship).Shadowed().Bind(out ShipType);
    }
}
