namespace Tidewake.Game.Battle;

public partial class InGameHudManager
{
    private Vector2 mUIResolution;

    /// <summary>The screen's size in canvas units.</summary>
    public Vector2 UIResolution => mUIResolution;

    /// <param name="mask">Bits of <see cref="HudLayers"/>.</param>
    public void SetLayerVisible(int mask, bool isVisible)
    {
        Switch(HudLayers.Ignore, IgnoreLayer);
        Switch(HudLayers.Trigger, TriggerLayer);
        if ((mask & HudLayers.Trigger) != 0 && isVisible)
            InputManager.sInstance?.EnableInput();
        else if ((mask & HudLayers.Trigger) != 0)
            InputManager.sInstance?.DisableInput();
        Switch(HudLayers.Other, OtherLayer);
        Switch(HudLayers.World, UI3DLayer);
        Switch(HudLayers.Page, UIPageLayer);
        Switch(HudLayers.Clock, BattleTime.SceneObject);

        void Switch(int bit, SceneObject layer)
        {
            if ((mask & bit) != 0)
                layer.SetActive(isVisible);
        }
    }

    /// <summary>Runs every frame, since the window can be resized.</summary>
    public void UpdateResolution()
    {
        var scaler = GetComponent<CanvasScaler>();
        mUIResolution = scaler is null
            ? ResolutionFor(GlobalDefine.UI_RESOLUTION, 1, new Vector2(Screen.Width, Screen.Height))
            : ResolutionFor(
                scaler.ReferenceResolution,
                scaler.MatchWidthOrHeight,
                new Vector2(Screen.Width, Screen.Height)
            );
    }

    /// <summary>The screen in canvas units: the reference height and the screen's aspect when the height is matched, else the reference width.</summary>
    internal static Vector2 ResolutionFor(Vector2 reference, float match, Vector2 screen) =>
        match >= 1
            ? new Vector2(reference.Y * screen.X / screen.Y, reference.Y)
            : new Vector2(reference.X, reference.X * screen.Y / screen.X);

    // The canvas matches the reference height on screens wider than the reference, and its width on the others,
    // so that the whole reference area is always on the screen and the resolution above is the canvas's own.
    private void FitScaler()
    {
        if (GetComponent<CanvasScaler>() is not { } scaler)
            return;
        var reference = scaler.ReferenceResolution;
        scaler.Mode = ScaleMode.Match;
        scaler.MatchWidthOrHeight = Screen.Width * reference.Y > reference.X * Screen.Height ? 1 : 0;
    }

    /// <summary>A viewport point in canvas units, measured from a pivot of the screen.</summary>
    public Vector2 GetScreenPos(Vector3 viewportPos, Vector2 pivot) =>
        (viewportPos.AsVector2() - pivot) * mUIResolution;

    /// <summary>
    /// Whether the mini-map or a control covers the given box of screen pixels: along the right edge the shell choice,
    /// unfolded or not, or the torpedoes' spread that takes its place, the telescope, the weapons' buttons and the button that fires them;
    /// along the bottom the steering panel, the health bar and the rows of consumables and skills beside it; and the
    /// honours and kill cards while they stand, the damage counter and the ribbons under it, and the word on a blow taken
    /// and the banner of a skill in use while they show.
    /// </summary>
    public bool ControlsCover(Rect box)
    {
        if (Covers(Gun1BulletTypeList, box) || Covers(Gun2BulletTypeList, box) || Covers(TorpedoAngleController, box))
            return true;
        // Unfolded, the shells to choose from reach out to the left of their button.
        if (
            AnyChildCovers(Gun1BulletTypeList.BulletListRoot, box)
            || AnyChildCovers(Gun2BulletTypeList.BulletListRoot, box)
        )
            return true;
        if (Covers(MiniMap, box) || Covers(HpController, box) || Covers(PropSelect, box) || Covers(SkillSelect, box))
            return true;
        if (InputManager.sInstance is { } input && input != null)
        {
            foreach (var steering in input.MoveControlModeList)
            {
                if (Covers(steering, box))
                    return true;
            }
        }
        if (AnyChildCovers(HonorContainer.EffectParent, box) || AnyChildCovers(ShipTopTip.KillTypeParent, box))
            return true;
        var ribbons = HitTargetInfoController;
        if (Covers(ribbons.DamageGroup.Transform, box) || AnyChildCovers(ribbons.HitInfoItemParent, box))
            return true;
        if (AnyChildCovers(ribbons.HitInfoItemSParent, box))
            return true;
        if (DamageShow.HintsCover(box))
            return true;
        if (Covers(TelescopeButton, box) || Covers(MountGroupController.TriggerButton, box))
            return true;
        foreach (var slot in MountGroupController.MountBtnTrans)
        {
            if (AnyChildCovers(slot, box))
                return true;
        }
        return false;
    }

    private static bool AnyChildCovers(Transform parent, Rect box)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            if (Covers(parent.GetChild(i), box))
                return true;
        }
        return false;
    }

    private static bool Covers(Component? widget, Rect box) =>
        widget != null
        && widget.SceneObject.ActiveInHierarchy
        && widget.Transform is RectTransform rect
        && rect.ScreenRect.Overlaps(box);

    /// <summary>The part of the viewport that shows what a squadron sees.</summary>
    public Rect GetPlaneCameraRect()
    {
        var corner = PlaneCameraViewDummyTrans.AnchoredPosition;
        corner.X += mUIResolution.X - (Util.IsNotchPhone() ? Util.GetNotchPhoneXLeftOffset() : 0);
        var (origin, size) = (corner / mUIResolution, PlaneCameraViewDummyTrans.SizeDelta / mUIResolution);
        return new Rect(origin.X, origin.Y, size.X, size.Y);
    }
}
