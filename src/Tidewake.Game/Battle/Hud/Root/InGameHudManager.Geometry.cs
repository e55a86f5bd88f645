namespace Tidewake.Game.Battle;

public partial class InGameHudManager
{
    private Vector2 mUIResolution;

    // Where the controls stood when last read, for the labels of a frame to be tested against.
    private readonly List<Rect> mControlBoxes = [];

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
    /// unfolded or not, or the torpedoes' spread that takes its place, the telescope, the weapons' buttons and the
    /// button that fires them; along the bottom the steering panel, the health bar and the rows of consumables and
    /// skills beside it; along the top the capture points and the word under each; and the honours while they stand,
    /// the damage counter and the ribbons under it, and the word on a blow taken and the banner of a skill in use while
    /// they show.
    /// </summary>
    public bool ControlsCover(Rect box)
    {
        ReadControls();
        return ControlsAsReadCover(box);
    }

    /// <summary>
    /// Reads where the controls of <see cref="ControlsCover"/> stand, so that many boxes of one frame are tested against
    /// them without each reading them again (<see cref="ControlsAsReadCover"/>).
    /// </summary>
    public void ReadControls()
    {
        mControlBoxes.Clear();
        Add(Gun1BulletTypeList);
        Add(Gun2BulletTypeList);
        Add(TorpedoAngleController);
        // Unfolded, the shells to choose from reach out to the left of their button.
        AddChildren(Gun1BulletTypeList.BulletListRoot);
        AddChildren(Gun2BulletTypeList.BulletListRoot);
        Add(MiniMap);
        Add(HpController);
        Add(PropSelect);
        Add(SkillSelect);
        if (InputManager.sInstance is { } input && input != null)
        {
            foreach (var steering in input.MoveControlModeList)
                Add(steering);
        }
        AddChildren(HonorContainer.EffectParent);
        var ribbons = HitTargetInfoController;
        Add(ribbons.DamageGroup.Transform);
        AddChildren(ribbons.HitInfoItemParent);
        AddChildren(ribbons.HitInfoItemSParent);
        Add(TelescopeButton);
        Add(MountGroupController.TriggerButton);
        foreach (var slot in MountGroupController.MountBtnTrans)
            AddChildren(slot);
        if (GameModeUIManger.CurrentGameMode?.gameModeUI is UIPvpController points)
        {
            AddCapturePoints(points.SeizeGroup);
            AddCapturePoints(points.SeizeGroupWithRing);
        }
    }

    // The capture points below the clock, and the word under each, reach farther down than the bar that ends the labels.
    private void AddCapturePoints(Transform? group)
    {
        if (group == null)
            return;
        for (var i = 0; i < group.ChildCount; i++)
        {
            if (group.GetChild(i).GetComponent<UISeizeItem>() is not { } point)
                continue;
            Add(point);
            Add(point.SeizeText);
        }
    }

    /// <summary>
    /// Whether the controls where <see cref="ReadControls"/> last found them, or the word on a blow taken and the banner
    /// of a skill in use as they show now, cover the given box of screen pixels.
    /// </summary>
    public bool ControlsAsReadCover(Rect box)
    {
        foreach (var control in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(mControlBoxes))
        {
            if (control.Overlaps(box))
                return true;
        }
        return DamageShow.HintsCover(box);
    }

    private void AddChildren(Transform parent)
    {
        for (var i = 0; i < parent.ChildCount; i++)
            Add(parent.GetChild(i));
    }

    private void Add(Component? widget)
    {
        if (widget != null && widget.SceneObject.ActiveInHierarchy && widget.Transform is RectTransform rect)
            mControlBoxes.Add(rect.ScreenRect);
    }

    /// <summary>The part of the viewport that shows what a squadron sees.</summary>
    public Rect GetPlaneCameraRect()
    {
        var corner = PlaneCameraViewDummyTrans.AnchoredPosition;
        corner.X += mUIResolution.X - (Util.IsNotchPhone() ? Util.GetNotchPhoneXLeftOffset() : 0);
        var (origin, size) = (corner / mUIResolution, PlaneCameraViewDummyTrans.SizeDelta / mUIResolution);
        return new Rect(origin.X, origin.Y, size.X, size.Y);
    }
}
