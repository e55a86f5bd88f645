namespace Tidewake.Game.Battle;

/// <summary>Keeps the crosshair, the range label and the telescope's scale with the aim.</summary>
public class UIGightViewController : UIComponent
{
    public RectTransform GightDisTrans = null!;
    public Vector2 GightDisOffset = new(220, -28);
    public Vector2 GightViewOffset;
    public RectTransform GightViewTrans = null!;
    public SceneObject Rule = null!;
    public RectTransform HawkeyeHorizontalRule = null!;

    protected override void LateUpdate()
    {
        if (CurrentBattle.Avatar == null)
            return;
        var sight = GunSightController.sInstance.CurrentOnScreenSightPos;
        GightViewTrans.AnchoredPosition = sight + GightViewOffset;
        GightDisTrans.AnchoredPosition = sight + GightDisOffset;
        // The telescope brings the sight down to the reload bars, which then give way beneath the range, or stand just
        // above the sight where that would take them off the screen; the words that stood under them, on the damage
        // taken and the skill in use, stand high, off the sight and the ship it is laid on.
        if (CurrentHud.Exists && InGameHudManager.sInstance is { MountGroupController: { } weapons } hud)
        {
            // The telescope shows a model of the ship below the sight, in a view of its own.
            var model = BattleCameraController.sInstance?.MiniShipCamera is { IsActiveAndEnabled: true } lens
                ? ModelArea(lens.Viewport)
                : (Rect?)null;
            var sightTop = MathF.Max(
                GightViewTrans.AnchoredPosition.Y + GightViewTrans.Size.Y / 2,
                sight.Y + UIMountSightController.Reach
            );
            var gaveWay = weapons.KeepStripsBelow(
                GightDisTrans.AnchoredPosition.Y - GightDisTrans.Size.Y / 2,
                model,
                sightTop
            );
            hud.DamageShow.StandHintsHigh(gaveWay);
            hud.ShipColliderCheck.StandBelow(weapons.StripsBottom, model?.XMax ?? 0);
        }
        if (BattleCameraController.sInstance?.CurrentHawkeyType != HAWKEYE_TYPE.NG_MODE)
            return;
        Rule.SetActive(CurrentHud.MountGroup is { IsNavalGun: true });
        HawkeyeHorizontalRule.AnchoredPosition = HawkeyeHorizontalRule.AnchoredPosition with { Y = sight.Y };
    }

    // A camera's viewport in the HUD's units, measured from the screen's middle.
    private static Rect ModelArea(Rect viewport)
    {
        var size = CurrentHud.Resolution;
        return new Rect((viewport.Min - new Vector2(0.5f)) * size, viewport.Size * size);
    }
}
