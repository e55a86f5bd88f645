/*
 * Stands between the steering panels and the battle: the panels in MoveControlModeList raise their
 * listeners, and this class passes the orders on through its own delegates. The panel to show is
 * chosen by an index that is kept in Preferences. OnEnable hooks up the panels and shows the saved
 * one, and OnDisable unhooks them. InitOnAvataSet has to run for each new player ship, because it
 * moves the buffer subscription to that ship and lets the panels pick it up. From then on, damage
 * to rudder or engine reaches the panels through OnBufferChanged.
 */
namespace Tidewake.Game.Battle;

/// <summary>Shows one of the movement controls, and passes what it orders on to the player's ship.</summary>
public partial class InputManager : MonoSingleton<InputManager>
{
    /// <summary>
    /// A buffer's Param divided by this gives the damaged part: 40 / 32 is part 1, as is every
    /// value from 32 to 63.
    /// </summary>
    private const int ParamsPerPart = 32;

    public SceneObject InputRoot = null!;
    public MoveControlMode[] MoveControlModeList = [];
    public Action? OnLeftJoyStickMoveStart;

    /// <summary>The rudder in x and the throttle in y, each from -1 to 1.</summary>
    public Action<Vector2>? OnLeftJoyStickMove;
    public Action? OnLeftJoyStickMoveEnd;

    /// <summary>0 is stop, 1 full ahead, and negative astern.</summary>
    public Action<float>? OnSpeedGearChangedListener;
    public Action<Gesture>? OnSingleTouchScreen;

    private int mCurrentMoveControlModeIndex;
    /// <summary>
    /// Kept apart from CurrentBattle.Avatar so that the handlers can still be taken off the
    /// previous ship once the avatar has changed.
    /// </summary>
    private ShipController? mWatchedShip;

    public MoveControlMode CurrentMoveControlMode => MoveControlModeList[mCurrentMoveControlModeIndex];
    public bool IsEnabled => InputRoot.ActiveInHierarchy;

    public void InitSavedInputMode()
    {
        var saved = Preferences.GetInt(GlobalDefine.MOVECONTROLMODE);
        // A stored index may not fit the list, for example 7 with six modes, and then the first
        // mode is used.
        mCurrentMoveControlModeIndex = saved >= 0 && saved < MoveControlModeList.Length ? saved : 0;
        foreach (var mode in MoveControlModeList)
            mode.SceneObject.SetActive(false);
        CurrentMoveControlMode.SceneObject.SetActive(true);
    }

    public void SaveInputMode() => Preferences.SetInt(GlobalDefine.MOVECONTROLMODE, mCurrentMoveControlModeIndex);

    public void DisableInput()
    {
        InputRoot.SetActive(false);
        Gestures.Enabled = false;
    }

    public void EnableInput()
    {
        InputRoot.SetActive(true);
        BattleCameraController.sInstance?.FreedomCameraController?.SetFreedomCamera();
        Gestures.Enabled = true;
    }

    public void SwitchControlMode(int index)
    {
        if (index == mCurrentMoveControlModeIndex)
            return;
        // The old panel is hidden while the index still points at it, since
        // SetCurrMoveControlVisible acts on the current mode.
        SetCurrMoveControlVisible(false);
        mCurrentMoveControlModeIndex = index >= 0 && index < MoveControlModeList.Length ? index : 0;
        // Set before the panel is shown, because its OnModeEnabled reads the flag to decide
        // whether to go back to stop.
        CurrentMoveControlMode.IsSwitch = true;
        // Without a HUD, or for an observer, the new panel stays hidden, but the choice is still
        // saved.
        if (CurrentHud.Exists && !CurrentHud.IsObserverMode)
            SetCurrMoveControlVisible(true);
        SaveInputMode();
    }

    /// <summary>
    /// A request to show is refused in AC_MODE. With no camera controller the comparison is with
    /// null, so the request goes through.
    /// </summary>
    public void SetCurrMoveControlVisible(bool visible) =>
        CurrentMoveControlMode.SceneObject.SetActive(
            visible && BattleCameraController.sInstance?.CurrentHawkeyType != HAWKEYE_TYPE.AC_MODE
        );

    /// <summary>For an observer, who has no ship to steer.</summary>
    public void DisableControlPad()
    {
        // Unhooked as well as hidden, so that no panel's order gets out until EnableControlPad.
        // Screen touches are still passed on.
        foreach (var mode in MoveControlModeList)
        {
            StopForwarding(mode);
            mode.SceneObject.SetActive(false);
        }
    }

    public void EnableControlPad()
    {
        // Unhooking first keeps each handler single even if the panels were not disabled before.
        // OnEnable then shows the panel saved in Preferences.
        OnDisable();
        OnEnable();
    }

    public void ResetSpeedGear() => CurrentMoveControlMode.ResetSpeedGear();

    public void InitOnAvataSet()
    {
        // The previous ship is let go before the field is overwritten, or its events would go on
        // reaching this object.
        StopWatchingShip();
        mWatchedShip = CurrentBattle.Avatar;
        if (mWatchedShip != null)
        {
            mWatchedShip.OnObjectReviveListener += WatchBuffers;
            WatchBuffers(mWatchedShip);
        }
        foreach (var mode in MoveControlModeList)
            mode.InitOnAvataShipSet();
    }

    public void ResetOnAvataDead()
    {
        // The revive handler stays, as it is what subscribes to the buffers again.
        mWatchedShip?.Attribute.OnBufferChangedListener -= OnBufferChanged;
        foreach (var mode in MoveControlModeList)
            mode.ResetOnAvataDead();
    }

    public void OnBufferChanged(buffer_operate_info operation)
    {
        if (CurrentBattle.Avatar == null || !CurrentBattle.Avatar.IsAlive())
            return;
        // Add and update mean that the part is damaged, delete that it works again. Other methods
        // are ignored.
        var isDamaged = operation.Method is BUFFER_LIST_METHOD_E.BlmeAdd or BUFFER_LIST_METHOD_E.BlmeUpdate;
        if (!isDamaged && operation.Method != BUFFER_LIST_METHOD_E.BlmeDelete)
            return;
        var part = (PART_DAMAGED_TYPE)(operation.Bi.Param / ParamsPerPart);
        if (part == PART_DAMAGED_TYPE.PartDamagedRudder)
            SetRudderDamage(isDamaged);
        else if (part == PART_DAMAGED_TYPE.PartDamagedEngine)
            SetEngineDamage(isDamaged);
    }

    /// <summary>
    /// Told to every mode, shown or not, so that a later switch finds the right state.
    /// </summary>
    public void SetEngineDamage(bool isDamaged) =>
        Array.ForEach(MoveControlModeList, mode => mode.SetEngineDamage(isDamaged));

    public void SetRudderDamage(bool isDamaged) =>
        Array.ForEach(MoveControlModeList, mode => mode.SetRudderDamage(isDamaged));

    public void SetEngineBoost(bool isBoost) =>
        Array.ForEach(MoveControlModeList, mode => mode.SetEngineBoost(isBoost));

    protected override void Start() => BattleManager.sInstance?.TouchControlRoot = InputRoot;

    protected override void OnEnable()
    {
        foreach (var mode in MoveControlModeList)
        {
            mode.OnJoysticStartListener += OnJoystickMoveStart;
            mode.OnJoysticEndListener += OnJoystickMoveEnd;
            mode.OnJoysticMoveListener += OnJoystickMove;
            mode.OnShipSpeedGearChangedListener += OnSpeedGearChanged;
        }
        Gestures.TouchStarted += OnSingleTouch;
        InitSavedInputMode();
    }

    protected override void OnDisable()
    {
        foreach (var mode in MoveControlModeList)
            StopForwarding(mode);
        Gestures.TouchStarted -= OnSingleTouch;
    }

    // A battle ends with its input off, and the harbour needs gestures too.
    protected override void ReleaseOnDestroy() => Gestures.Enabled = true;

    private void StopForwarding(MoveControlMode mode)
    {
        mode.OnJoysticStartListener -= OnJoystickMoveStart;
        mode.OnJoysticEndListener -= OnJoystickMoveEnd;
        mode.OnJoysticMoveListener -= OnJoystickMove;
        mode.OnShipSpeedGearChangedListener -= OnSpeedGearChanged;
    }

    private void WatchBuffers(GameUnit ship)
    {
        // Removing an absent handler does nothing, and removing a present one keeps a revive from
        // doubling it.
        ship.Attribute.OnBufferChangedListener -= OnBufferChanged;
        ship.Attribute.OnBufferChangedListener += OnBufferChanged;
    }

    private void StopWatchingShip()
    {
        mWatchedShip?.OnObjectReviveListener -= WatchBuffers;
        mWatchedShip?.Attribute.OnBufferChangedListener -= OnBufferChanged;
    }

    private void OnJoystickMoveStart() => OnLeftJoyStickMoveStart?.Invoke();

    private void OnJoystickMoveEnd() => OnLeftJoyStickMoveEnd?.Invoke();

    private void OnJoystickMove(Vector2 steering) => OnLeftJoyStickMove?.Invoke(steering);

    private void OnSpeedGearChanged(float gear) => OnSpeedGearChangedListener?.Invoke(gear);

    private void OnSingleTouch(Gesture gesture) => OnSingleTouchScreen?.Invoke(gesture);

    /// <summary>
    /// The modes' order is what the saved index counts, so moving one changes the panel that a
    /// stored choice opens. OnlyJoystickMode6 comes first and is the fallback.
    /// </summary>
    private Node Layout() =>
        Hud(
            Area(
                    // The schools' steps find the camera's pad and the lever's mode by these names.
                    Embed<CustomTouchPad>()
                        .Named("FreeLookTouchPad"),
                    Area(
                            Mode<OnlyJoystickMode6>(),
                            Mode<OnlyJoystickMode2>(),
                            Mode<OnlyJoystickMode7>(),
                            Mode<OnlyJoystickMode>(),
                            Mode<SpeedPanelWithJoystickMode>().Named("Mode1"),
                            Mode<SpeedPanelWithhelmMode>()
                        )
                        .Bind(out MoveControlModeList),
                    Embed<FreedomCamera>().At(Edge.BottomLeft, 32, 392)
                )
                .Named("InputRoot")
                .Bind(out InputRoot),
            Embed<DesktopControls>().At(Edge.BottomLeft, 32, 304)
        );

    private static Node Mode<T>()
        where T : MoveControlMode, new() =>
        Embed<T>().Size(MoveControlMode.PanelSize).At(Edge.BottomLeft, 32, 32).Hidden();
}
