/*
 * Keeps a row of icons in step with the buffs on the ship that CurrentBattle.Avatar gives when
 * Initialize runs. Additions and updates go to Show, which refreshes a matching icon or spawns a
 * new one. An icon leaves when its buff is deleted, when its own countdown ends, or when the ship
 * dies and the whole row is cleared.
 */
namespace Tidewake.Game.Battle;

/// <summary>A row of what ails the own ship: fires and floods, or damaged parts.</summary>
public class UIShipStatus : UIComponent
{
    public UIBufferItem BufferPrefab = null!;
    public Transform StatusParent = null!;
    public bool IsShipPartBuff;

    private readonly List<UIBufferItem> mBuffers = [];
    private uint[] mBufferIdList = [];
    private ShipController? mAvatarShip;
    private UnitAttribute? mAttribute;

    public void Initialize()
    {
        mBufferIdList = BuffIcons.IdsOf(IsShipPartBuff);
        ClearAllBuffer();
        // This must come before mAvatarShip is replaced, or the old ship would keep its listeners.
        UnregisterAvatarShipEvent();
        mAvatarShip = CurrentBattle.Avatar;
        RegisterAvatarEvent();
    }

    public void OnBufferChanged(buffer_operate_info change)
    {
        if (mAvatarShip == null)
            return;
        // On a dead ship any change clears the row, whether or not its id is tracked here.
        if (!mAvatarShip.IsAlive())
            ClearAllBuffer();
        else if (!mBufferIdList.Contains(change.Bi.BufferId))
            return;
        else if (change.Method is BUFFER_LIST_METHOD_E.BlmeAdd or BUFFER_LIST_METHOD_E.BlmeUpdate)
            Show(change.Bi);
        else if (change.Method == BUFFER_LIST_METHOD_E.BlmeDelete)
            RemoveBuffer(change.Bi.Uuid);
    }

    /// <summary>
    /// Buffer is not null on a listed icon, since Show initializes it before adding it.
    /// </summary>
    public UIBufferItem? FindBuffer(uint uuid) => mBuffers.Find(icon => icon.Buffer!.Uuid == uuid);

    /// <summary>
    /// Compares the kinds of damaged part and not the raw parameters, so different parameters of
    /// one kind share an icon.
    /// </summary>
    public UIBufferItem? FindShipPartDamagedBuffer(uint param) =>
        mBuffers.Find(icon =>
            ShipRegion.GetPartDamagedType((int)icon.Buffer!.Param) == ShipRegion.GetPartDamagedType((int)param)
        );

    public void RemoveBuffer(uint uuid)
    {
        if (FindBuffer(uuid) is not { } icon)
            return;
        mBuffers.Remove(icon);
        IngameEffectPool.DespawnEffectImmediate(icon.Transform);
    }

    public void ClearAllBuffer()
    {
        // The list is emptied only after the loop, because removing entries inside a foreach would
        // throw.
        foreach (var icon in mBuffers)
            IngameEffectPool.DespawnEffectImmediate(icon.Transform);
        mBuffers.Clear();
    }

    public Node PartDamageLayout()
    {
        // Initialize chooses the tracked ids by this flag, so it must be set before then.
        IsShipPartBuff = true;
        return Layout();
    }

    protected override void OnDestroy() => UnregisterAvatarShipEvent();

    private void Show(buffer_info buff)
    {
        // A buff with a parameter takes over the icon of its kind of part, uuid included. A later
        // deletion under the old uuid then finds no icon and does nothing.
        if ((buff.Param != 0 ? FindShipPartDamagedBuffer(buff.Param) : FindBuffer(buff.Uuid)) is { } shown)
        {
            shown.Refresh(buff);
            return;
        }
        var icon = BuffIcons.Spawn(BufferPrefab, StatusParent);
        icon.Initialize(buff, OnLocalBufferEnd);
        mBuffers.Add(icon);
    }

    private void RegisterAvatarEvent()
    {
        mAttribute = mAvatarShip?.Attribute;
        mAttribute?.OnBufferChangedListener += OnBufferChanged;
        mAvatarShip?.OnObjectDeadListener += OnShipDead;
    }

    private void UnregisterAvatarShipEvent()
    {
        mAttribute?.OnBufferChangedListener -= OnBufferChanged;
        mAvatarShip?.OnObjectDeadListener -= OnShipDead;
    }

    private void OnLocalBufferEnd(uint uuid) => RemoveBuffer(uuid);

    private void OnShipDead(GameUnit ship) => ClearAllBuffer();

    private Node Layout() => Row(Prototype<UIBufferItem>().Bind(out BufferPrefab)).Gap(8).Bind(out StatusParent);
}
