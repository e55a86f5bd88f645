/*
 * Keeps one icon for each tracked buff id and follows the buffer changes of one ship's attribute.
 * Initialize picks the ids and subscribes; OnBufferChanged then passes additions and updates to
 * Show, and deletions to RemoveBuffer. Ordinary icons stack their effects and are despawned when
 * the last one is deleted or runs out locally. Part damage icons heed neither event and are freed
 * when their animation ends.
 */
namespace Tidewake.Game.Battle;

/// <summary>The debuffs on a ship's label. A damaged part does not stay: its icon floats up and is gone.</summary>
public class UIHpBarDebuffList : UIComponent
{
    private const float Rise = 60;

    public UIHpBarDebuff BufferTemplate = null!;
    public Transform StatusParent = null!;
    public bool IsShipPartBuff;
    public float ShipPartMoveTweenTime = 2;
    public float ShipPartFadeTweenTime = 0.25f;

    private readonly List<UIHpBarDebuff> mBuffers = [];
    private uint[] mBufferIdList = [];
    private UnitAttribute? mShipAttribute;

    public void Initialize(ShipController ship)
    {
        mBufferIdList = BuffIcons.IdsOf(IsShipPartBuff);
        // This must come before mShipAttribute is replaced, or the listener would stay on the
        // previous ship.
        UnregisterAvatarEvent();
        mShipAttribute = ship.Attribute;
        RegisterAvatarEvent();
    }

    public void OnBufferChanged(buffer_operate_info change)
    {
        if (!mBufferIdList.Contains(change.Bi.BufferId))
            return;
        // A label that never woke is not told of its destruction.
        if (IsDestroyed)
            UnregisterAvatarEvent();
        else if (change.Method is BUFFER_LIST_METHOD_E.BlmeAdd or BUFFER_LIST_METHOD_E.BlmeUpdate)
            Show(change.Bi);
        else if (change.Method == BUFFER_LIST_METHOD_E.BlmeDelete && !IsShipPartBuff)
            RemoveBuffer(change.Bi);
    }

    /// <summary>For patches. The tracked ids are shared, so this changes them for every row of its kind.</summary>
    public void ChangeBuff(buffer_operate_info change)
    {
        // Initialize must have run first: until then the list is empty and has no slot 0.
        mBufferIdList[0] = BuffIcons.Fire;
        OnBufferChanged(change);
    }

    public UIHpBarDebuff? FindBuffer(uint bufferId) => mBuffers.Find(icon => icon.BufferId == bufferId);

    public void RemoveBuffer(buffer_info buff)
    {
        var icon = FindBuffer(buff.BufferId);
        icon?.RemoveBuff(buff.Uuid);
        // With no icon for the id the count is null, which is not 0, so an unknown effect is
        // ignored.
        if (icon?.GetStatk() == 0)
            Free(icon);
    }

    public Node PartDamageLayout()
    {
        IsShipPartBuff = true;
        // The pool tells templates apart by their names.
        return Area(Prototype(Embed<UIHpBarDebuff>().At(Edge.Centre).Named("PartDamageIcon")).Bind(out BufferTemplate))
            .Size(0)
            .Bind(out StatusParent);
    }

    protected override void OnDestroy() => UnregisterAvatarEvent();

    private void RegisterAvatarEvent() => mShipAttribute?.OnBufferChangedListener += OnBufferChanged;

    private void UnregisterAvatarEvent() => mShipAttribute?.OnBufferChangedListener -= OnBufferChanged;

    private void OnLocalBufferEnd(buffer_info buff) => RemoveBuffer(buff);

    private void Show(buffer_info buff)
    {
        // A part damaged again while its icon still floats joins that icon's stack, and the
        // animation is not restarted.
        if (FindBuffer(buff.BufferId) is { } shown)
        {
            shown.AddBuff(buff);
            return;
        }
        var icon = BuffIcons.Spawn(BufferTemplate, StatusParent);
        mBuffers.Add(icon);
        icon.Initialize(buff, IsShipPartBuff ? null : OnLocalBufferEnd);
        if (IsShipPartBuff)
            DoShipPartBuffAnim(icon);
    }

    private void DoShipPartBuffAnim(UIHpBarDebuff icon)
    {
        var (rect, opacity) = (icon.RectTransform, icon.CanvasGroupComponet);
        // A pooled icon may have been used before, so its old movement is stopped before it is put
        // back at the origin, unseen.
        rect.KillTweens();
        (opacity.Alpha, rect.AnchoredPosition) = (0, Vector2.Zero);
        rect.TweenLocalPositionY(Rise, ShipPartMoveTweenTime);
        opacity.TweenAlpha(1, ShipPartFadeTweenTime);
        // With the default times the icon fades in over the first 0.25 seconds and out from 1.75
        // to 2, ending together with the rise.
        opacity
            .TweenAlpha(0, ShipPartFadeTweenTime)
            .WithDelay(ShipPartMoveTweenTime - ShipPartFadeTweenTime)
            .OnComplete(() => Free(icon));
    }

    private void Free(UIHpBarDebuff icon)
    {
        // Once off the list, the icon is no longer found by its id, and the next effect of that
        // kind spawns a new one.
        mBuffers.Remove(icon);
        IngameEffectPool.DespawnEffectImmediate(icon.Transform);
    }

    // Each icon's stack count hangs out of its corner, into the gap.
    private Node Layout() => Row(Prototype<UIHpBarDebuff>().Bind(out BufferTemplate)).Gap(8).Bind(out StatusParent);
}
