/*
 * Switches the observer between ship, free and top view and passes held direction buttons to the
 * spectator camera. The two selector buttons go through StepViewMode, which picks the mode, and
 * ViewModeChanged, which adjusts the controls, sets the camera and then tells listeners. Awake
 * wires the direction buttons, and enabling the view releases them all.
 */
namespace Tidewake.Game.Battle;

public partial class UIObserverView
{
    public Text ViewModeText;
    public SceneObject ShipViewControlObj;
    public SceneObject FreeViewControlObj;
    public HoldButton LeftButton;
    public HoldButton RightButton;
    public HoldButton ForwardButton;
    public HoldButton BackwardButton;
    public Action? OnViewModeChangedListener;

    private EObserverViewMode mViewMode;

    public EObserverViewMode ViewMode => mViewMode;

    /// <summary>
    /// Null without a HUD manager or its camera, in which case the calls below do nothing.
    /// </summary>
    private static ObserverCameraControll? Spectator => Root?.ObserverCamera;

    public void OnViewModePrevButtonClick() => StepViewMode(-1);

    public void OnViewModeNextButtonClick() => StepViewMode(1);

    protected override void Awake()
    {
        Hold(LeftButton, isHeld => Spectator?.OnPressLeftBtn(isHeld));
        Hold(RightButton, isHeld => Spectator?.OnPressRightBtn(isHeld));
        Hold(ForwardButton, isHeld => Spectator?.OnPressForwardBtn(isHeld));
        Hold(BackwardButton, isHeld => Spectator?.OnPressBackBtn(isHeld));

        static void Hold(HoldButton button, Action<bool> report)
        {
            button.OnDown.AddListener(() => report(true));
            button.OnUp.AddListener(() => report(false));
        }
    }

    protected override void OnEnable() => Reset();

    protected override void Start()
    {
        mViewMode = EObserverViewMode.SHIP_VIEW;
        ResetCurrentViewMode();
    }

    /// <summary>
    /// Clears a press whose release never arrived, so that it does not carry over into the next
    /// use.
    /// </summary>
    private static void Reset()
    {
        Spectator?.OnPressLeftBtn(false);
        Spectator?.OnPressRightBtn(false);
        Spectator?.OnPressForwardBtn(false);
        Spectator?.OnPressBackBtn(false);
    }

    private void StepViewMode(int step)
    {
        const int Count = (int)EObserverViewMode.NUM;
        if (BattleCameraController.sInstance.PlayCameraAnim)
            return;
        // Adding Count keeps the remainder from going negative: back from SHIP_VIEW, (0 - 1 + 3) %
        // 3 = 2, is TOP_VIEW.
        mViewMode = (EObserverViewMode)(((int)mViewMode + step + Count) % Count);
        ViewModeChanged();
    }

    private void ViewModeChanged()
    {
        var followsShip = mViewMode == EObserverViewMode.SHIP_VIEW;
        ShipInfoPanel.SceneObject.SetActive(followsShip);
        ShipViewControlObj.SetActive(followsShip);
        FreeViewControlObj.SetActive(mViewMode == EObserverViewMode.FREE_VIEW);
        // A sunk target cannot be followed, so the next ship is sought before the camera turns to
        // ship view.
        if (followsShip && !IsAfloat(CurrentBattle.Observed))
            OnChangeToNextObserver();
        ResetCurrentViewMode();
        HideGuide();
        OnViewModeChangedListener?.Invoke();
    }

    private void ResetCurrentViewMode()
    {
        // The text key comes from the enum name, such as LOC_FREE_VIEW, so renaming a member
        // changes it.
        ViewModeText.Value = Loc.Text($"LOC_{mViewMode}");
        if (mViewMode == EObserverViewMode.TOP_VIEW)
            Spectator?.SetTelescopeViewFromHUD();
        else if (mViewMode == EObserverViewMode.FREE_VIEW)
            Spectator?.SetFreeViewFromHUD();
        else
            Spectator?.SetShipViewFromHUD();
    }
}
