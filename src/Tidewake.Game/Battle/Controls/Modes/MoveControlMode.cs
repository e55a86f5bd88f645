/*
 * Gives the steering panels what they share: the listeners through which orders leave, the damage
 * and boost flags, and the speed readout. The component events are handled here and passed to
 * empty hooks such as InitOnAwake and OnModeEnabled, so a derived panel overrides the hooks and
 * the readout keeps running. The flag setters end in RefreshDamageStatus, which a derived panel
 * can extend to recolour its own parts.
 */
namespace Tidewake.Game.Battle;

/// <summary>One way of steering the player's ship, with its panel.</summary>
public class MoveControlMode : UIComponent
{
    public static readonly Vector2 PanelSize = new(408, 256);
    private const float SpeedTextInterval = 0.1f;
    private const float GreyedLevel = 0.3f;

    public Action<Vector2>? OnJoysticMoveListener;
    public Action? OnJoysticStartListener;
    public Action? OnJoysticEndListener;
    public Action<float>? OnShipSpeedGearChangedListener;
    public Text? SpeedText;
    public Text? KtsText;
    public SceneObject? BoostObject;

    /// <summary>The player has just switched to this mode; the mode clears it when it is next shown.</summary>
    public bool IsSwitch;

    protected bool mIsEngineDamage;
    protected bool mIsRudderDamage;
    protected bool mIsEngineBoost;
    protected bool mIsEnabled = true;

    public virtual bool IsEnabled
    {
        get => mIsEnabled;
        set => mIsEnabled = value;
    }

    /// <summary>It can be worked from the keyboard alone, which leaves the mouse free to aim.</summary>
    public virtual bool TakesKeys => false;

    /// <summary>Greys out or restores every image under an object.</summary>
    public static void SetColor(bool enabled, SceneObject target)
    {
        // The three channels get one level, so a colour set earlier on Color is replaced and its
        // alpha alone survives.
        var level = enabled ? 1 : GreyedLevel;
        foreach (var image in target.GetComponentsInChildren<Image>(includeInactive: true))
            image.Color = new Color(level, level, level, image.Color.A);
    }

    public virtual void ResetSpeedGear() => OnShipSpeedGearChangedListener?.Invoke(0);

    public virtual void InitOnAvataShipSet() { }

    public virtual void ResetOnAvataDead()
    {
        // The fields are set directly so that one refresh covers both. A boost is left as it is.
        mIsEngineDamage = mIsRudderDamage = false;
        RefreshDamageStatus();
    }

    public virtual void InitOnChange() { }

    public virtual void UpdateSpeedText()
    {
        // Without a ship the last reading stays on show.
        if (CurrentBattle.Avatar != null && SpeedText != null)
            LiveText.Write(SpeedText, CurrentBattle.Avatar.Engine.CurrentSpeedNauticalMile, "F1");
    }

    public virtual void RefreshDamageStatus()
    {
        // Damage outranks boost, in colour and icon alike. The boost flag is kept meanwhile, so
        // its look returns when the engine is repaired.
        var colour =
            mIsEngineDamage ? GlobalDefine.COLOR_JOYSTICK_DAMAGE_TEXT_CURRENT
            : mIsEngineBoost ? GlobalDefine.COLOR_JOYSTICK_BOOST
            : GlobalDefine.COLOR_JOYSTICK_SPEED_TEXT;
        SpeedText?.Color = colour;
        KtsText?.Color = colour;
        BoostObject?.SetActive(mIsEngineBoost && !mIsEngineDamage);
    }

    public void SetEngineBoost(bool isBoost)
    {
        mIsEngineBoost = isBoost;
        RefreshDamageStatus();
    }

    public void SetEngineDamage(bool isDamaged)
    {
        mIsEngineDamage = isDamaged;
        RefreshDamageStatus();
    }

    public void SetRudderDamage(bool isDamaged)
    {
        // The refresh in this class shows nothing for the rudder; that is left to overrides.
        mIsRudderDamage = isDamaged;
        RefreshDamageStatus();
    }

    protected virtual void InitOnAwake() { }

    protected virtual void InitOnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnModeEnabled() { }

    protected virtual void OnModeDisabled() { }

    protected override void Awake() => InitOnAwake();

    protected override void Start() => InitOnStart();

    protected override void Update() => OnUpdate();

    protected override void OnEnable()
    {
        OnModeEnabled();
        // The first reading comes at once, then ten a second while the panel is shown. OnDisable
        // cancels the repeat so that showing the panel again does not add a second one.
        InvokeRepeating(UpdateSpeedText, 0, SpeedTextInterval);
    }

    protected override void OnDisable()
    {
        OnModeDisabled();
        CancelInvoke(UpdateSpeedText);
    }

    /// <summary>
    /// SpeedText, KtsText and BoostObject stay null in a panel that does not bind them, so their
    /// users check for it.
    /// </summary>
    protected Node Speedometer() =>
        Row(
                Heading("0.0").Shadowed().Bind(out SpeedText),
                Caption("LOC_CONTROL_KNOTS").Tint(Theme.Bright).Shadowed().Bind(out KtsText),
                Icon(Glyph.ChevronTripleUp, 28)
                    .With<Image>(icon => icon.Tint = GlobalDefine.COLOR_JOYSTICK_BOOST)
                    .Bind(out BoostObject)
                    .Hidden()
            )
            .Gap(6)
            .Centred()
            .Size(168, 40);
}
