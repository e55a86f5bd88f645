/*
 * Brings the drawn marks into line with MarkDataManager's table in each LateUpdate, after the
 * ships' labels have been updated. A Dirty mark is drawn and becomes Valid, a Valid one turns
 * Invalid when its time is up, and an Invalid one is erased. A mark at a place gets an effect in
 * the scene and an icon on the HUD; a mark on a ship gets an icon on her label instead. The
 * dictionary here holds what has been drawn, under the same keys as the manager's marks.
 */
namespace Tidewake.Game.Battle;

// Draws the marks that the own side has set.
public partial class ShipMarker
{
    private const float MarkIconHeight = 10;

    /// <summary>By mark type.</summary>
    public Sprite[] MarkImages = [];
    public SceneObject? MarkVFX3D;
    public SceneObject MarkVFXHUD = null!;
    public Transform MarkHUDParent = null!;

    private readonly Dictionary<MarkKey, MarkUIData> mTeamMarks = [];

    private static MarkDataManager Marks => PlayerDataManager.sInstance.MarkDataManager;
    private static MiniMapController MiniMap => InGameHudManager.sInstance.MiniMap;

    private void UpdateMarks()
    {
        foreach (var (key, mark) in Marks.GetTeamMarks())
        {
            // Tested before the state is acted on, so an expired mark goes in the same frame. With
            // Time 100 and RemainTime 30 it still stands at 130 and goes once the server's time is
            // past that.
            if (
                mark.State == MarkState.Valid
                && mark.Mark_Info.Time + mark.Mark_Info.RemainTime < NetworkManager.sInstance.ServerUTCTime
            )
                mark.State = MarkState.Invalid;
            if (mark.State == MarkState.Dirty)
                DrawMark(key, mark);
            else if (mark.State == MarkState.Invalid)
                EraseMark(key);
            else if (!mark.IsOnShip && mTeamMarks.TryGetValue(key, out var drawn))
                ShowMarkVFX(drawn, key.MarkType, mark.GetPosition());
        }
        // Goes by ship and not by mark, so that a label whose mark has ended gives its icon back.
        foreach (var (id, ship) in Battle.AllShipDic)
        {
            if (mItemDic.TryGetValue(ship, out var label))
                UpdateMarkOnLabel(id, ship, label);
        }
    }

    private void DrawMark(MarkKey key, MarkInfo mark)
    {
        var position = mark.GetPosition();
        if (!mTeamMarks.TryGetValue(key, out var drawn))
        {
            mTeamMarks[key] = drawn = new() { MarkOnMap = MiniMap.AddMark(key.MarkType, position) };
        }
        else if (drawn.MarkOnMap is { } onMap)
        {
            onMap.WorldPosition = position;
            VoiceHintAni.Replay(onMap.SceneObject);
        }
        // The same key may have stood at a place before; its effect and icon there have to go once
        // it is on a ship.
        if (mark.IsOnShip)
            DespawnMarkVFX(drawn);
        else
            ShowMarkVFX(drawn, key.MarkType, position);
        MiniMap.ShowMarkHint((uint)key.ShipId);
        // Left Dirty, the mark would replay its animation and hint in every frame.
        mark.State = MarkState.Valid;
    }

    private void EraseMark(MarkKey key)
    {
        // Invalid marks stay in the manager's table, so this is called for them frame after frame;
        // only the first call finds anything to remove.
        if (!mTeamMarks.Remove(key, out var drawn))
            return;
        DespawnMarkVFX(drawn);
        drawn.MarkOnMap?.SceneObject.SetActive(false);
    }

    private void UpdateMarkOnLabel(ulong shipId, ShipController ship, ShipInf label)
    {
        // The icon is found as the first child of MarkPosition, so a new mark changes the sprite
        // of the one already there.
        var icon = label.GetMarkImage();
        if (!Marks.IsMarked(shipId, out var mark))
        {
            if (icon != null)
                IngameEffectPool.DespawnEffect(icon.Transform, MarkHUDParent);
            return;
        }
        var info = mark.Mark_Info;
        // ShowMarkVFX is not called for marks on ships; this keeps their mark on the map moving
        // with the ship.
        mTeamMarks
            .GetValueOrDefault(new(info.MarkSourceUserId, info.Type))
            ?.MarkOnMap?.WorldPosition = ship.Transform.Position;
        (icon ?? SpawnMarkIcon(label.MarkPosition)).Sprite = MarkImages.ElementAtOrDefault((int)info.Type);
    }

    private Image SpawnMarkIcon(Transform parent)
    {
        var icon = IngameEffectPool.SpawnLocalEffect(MarkVFXHUD, parent).GetComponent<Image>()!;
        // A pooled icon may still have the offset that UpdateSight gave it for a mark at a place.
        icon.RectTransform.AnchoredPosition = Vector2.Zero;
        icon.SceneObject.SetActive(true);
        return icon;
    }

    private void ShowMarkVFX(MarkUIData drawn, MARK_TYPE type, Vector3 position)
    {
        if (drawn.VFX == null && MarkVFX3D != null)
            drawn.VFX = IngameEffectPool.SpawnGlobalEffect(MarkVFX3D, position);
        drawn.VFX?.Position = position;
        if (drawn.VFXHUD == null)
        {
            var icon = SpawnMarkIcon(MarkHUDParent);
            (icon.Sprite, drawn.VFXHUD) = (MarkImages.ElementAtOrDefault((int)type), icon.RectTransform);
        }
        // The camera is set here, since LateUpdate returns early without one.
        var point = mCamera!.WorldToViewportPoint(position + Vector3.Up * MarkIconHeight);
        // A point behind the camera has no true place on the screen, so its icon is hidden.
        drawn.VFXHUD.SceneObject.SetActive(IsInSight(point));
        UpdateSight(drawn.VFXHUD, point);
    }

    /// <summary>
    /// Both references are cleared so that the next ShowMarkVFX spawns anew and does not move
    /// objects already handed back to the pool.
    /// </summary>
    private void DespawnMarkVFX(MarkUIData drawn)
    {
        if (drawn.VFX != null)
            IngameEffectPool.DespawnEffectImmediate(drawn.VFX);
        if (drawn.VFXHUD != null)
            IngameEffectPool.DespawnEffect(drawn.VFXHUD, MarkHUDParent);
        (drawn.VFX, drawn.VFXHUD) = (null, null);
    }

    private class MarkUIData
    {
        public Transform? VFX;
        public RectTransform? VFXHUD;
        public UIMarkOnMap? MarkOnMap;
    }
}
