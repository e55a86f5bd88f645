/*
 * Keeps the control settings in Preferences and applies them to whatever battle objects exist.
 * Start reads the stored values, sets the switches and runs the steering, air defence, radar and
 * free camera setters once, so opening the tab takes the same path as a click. The arrow and
 * remote camera switches are only connected there, and their callbacks fire on a later change.
 * Outside a battle the null checks skip the live objects, and just the stored value changes.
 */
namespace Tidewake.Game.Battle;

/// <summary>The settings' control tab. Each choice is stored at once, and reaches a running battle.</summary>
public partial class UIControlSetting : UISettingBase
{
    public SceneObject PlateSelected = null!;
    public Image PlateIcon = null!;
    public SceneObject KeySelected = null!;
    public Image KeyIcon = null!;
    public float UnselectedAlpha = 0.15f;
    public UISwitchController AirDefenseRangeSwitch = null!;
    public UISwitchController RadarAreaUISwitch = null!;
    public UISwitchController FreeCameraSwitch = null!;
    public UISwitchController ArrowSwitch = null!;
    public UISwitchController RemoteCameraSwitch = null!;
    public UISwitchController? VideoModeSwitch;
    public Action<bool>? OnArrowClick;
    public Action<bool>? OnRemoteCameraClick;

    public void OnClickKeyControlBtn() => SetMoveControl(MoveControlType.Key);

    public void OnClickPlateControlBtn() => SetMoveControl(MoveControlType.Plate);

    /// <summary>
    /// Redraws both choices, then stores the enum's number and hands that same number to the input
    /// manager as the mode's index. Plate, for instance, is stored and sent as 1, so reordering the
    /// enum would change the meaning of stored settings.
    /// </summary>
    public void SetMoveControl(MoveControlType type)
    {
        ShowChoice(PlateSelected, PlateIcon, type == MoveControlType.Plate);
        ShowChoice(KeySelected, KeyIcon, type == MoveControlType.Key);
        Preferences.SetInt(GlobalDefine.MOVECONTROLMODE, (int)type);
        InputManager.sInstance?.SwitchControlMode((int)type);
        OnSettingChangedListener?.Invoke();
    }

    public void SetAirDefenseRange(bool isOn)
    {
        Store(GlobalDefine.AIRDEFENSERANGESTATE, isOn);
        InGameHudManager.sInstance?.MiniMap?.UpdateShipAntiRangeState();
        OnSettingChangedListener?.Invoke();
    }

    public void SetRadarAreaUI(bool isOn)
    {
        Store(GlobalDefine.RADAR_AREA_UI_SWITCH_STATE, isOn);
        // Only the squadron under the current plane control is updated, and any link of this chain
        // may be missing.
        var squadron = InGameHudManager.sInstance?.MountGroupController?.CurrentShipPlane?.PlaneHost;
        if (squadron != null && squadron.Radar != null)
            squadron.Radar.SetDetectionAreaVisible(isOn);
    }

    public void SetFreedomCamera(bool isOn)
    {
        Store(GlobalDefine.FREEDOMCAMERASTATE, isOn);
        BattleCameraController.sInstance?.FreedomCameraController?.SetFreedomCamera();
        OnSettingChangedListener?.Invoke();
    }

    public void OnClickAirDefenseRangeBtn(bool isOn) => SetAirDefenseRange(isOn);

    public void OnClickRadarAreaUISwitchBtn(bool isOn) => SetRadarAreaUI(isOn);

    public void OnClickFreedomCameraBtn(bool isOn) => SetFreedomCamera(isOn);

    public void OnClickArrowVisibleBtn(bool isOn)
    {
        // The key holds the opposite of the switch: arrows on is stored as 0, and Start reads 0
        // back as on.
        Store(GlobalDefine.ARROW_DISABLE, !isOn);
        OnArrowClick?.Invoke(isOn);
    }

    public void OnClickRemoteCameraVisibleBtn(bool isOn)
    {
        // Stored without inversion, unlike the arrow setting; Start reads 1 back as on.
        Store(GlobalDefine.REMOTE_CAMERA_DISABLE, isOn);
        OnRemoteCameraClick?.Invoke(isOn);
    }

    public void SetAlphaValue(Image image, float alpha) => image.Alpha = alpha;

    protected override void Start()
    {
        SetMoveControl((MoveControlType)Preferences.GetInt(GlobalDefine.MOVECONTROLMODE));
        // Connect returns the stored state, which goes straight into the setter. The fallback of 1
        // makes the range count as on until a choice has been stored.
        SetAirDefenseRange(
            Connect(
                AirDefenseRangeSwitch,
                Preferences.GetInt(GlobalDefine.AIRDEFENSERANGESTATE, 1) == 1,
                OnClickAirDefenseRangeBtn
            )
        );
        SetRadarAreaUI(
            Connect(
                RadarAreaUISwitch,
                Preferences.GetInt(GlobalDefine.RADAR_AREA_UI_SWITCH_STATE, 1) == 1,
                OnClickRadarAreaUISwitchBtn
            )
        );
        SetFreedomCamera(
            Connect(FreeCameraSwitch, Preferences.GetInt(GlobalDefine.FREEDOMCAMERASTATE) == 1, OnClickFreedomCameraBtn)
        );
        Connect(ArrowSwitch, Preferences.GetInt(GlobalDefine.ARROW_DISABLE) == 0, OnClickArrowVisibleBtn);
        Connect(
            RemoteCameraSwitch,
            Preferences.GetInt(GlobalDefine.REMOTE_CAMERA_DISABLE) == 1,
            OnClickRemoteCameraVisibleBtn
        );
        DestroyImmediate(VideoModeSwitch?.SceneObject);
        VideoModeSwitch = null;
    }

    private static void Store(string key, bool isOn) => Preferences.SetInt(key, isOn ? 1 : 0);

    /// <summary>
    /// The state is set before the listener is added, so showing the stored value cannot call
    /// onClick. The value is returned for the caller to apply itself.
    /// </summary>
    private static bool Connect(UISwitchController control, bool isOn, Action<bool> onClick)
    {
        control.SetIsOn(isOn);
        control.OnSwitchChangedListener.AddListener(onClick);
        return isOn;
    }

    /// <summary>
    /// The chosen mode shows its frame and a fully opaque icon; the other loses the frame and fades
    /// to UnselectedAlpha.
    /// </summary>
    private void ShowChoice(SceneObject frame, Image icon, bool isChosen)
    {
        frame.SetActive(isChosen);
        SetAlphaValue(icon, isChosen ? 1 : UnselectedAlpha);
    }
}
