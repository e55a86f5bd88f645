/*
 * Works the gears with two buttons and the rudder with a d-pad, each of which can be shut off and
 * greyed on its own. A press shifts one gear and a long press goes to the end gear, both through
 * the inherited ShiftTo, which comes back here by way of SetGears to light the hints and repaint
 * the labels. Damage flags set in the base class arrive through RefreshDamageStatus, which swaps
 * the needles, recolours the scales and runs SetGears again.
 */
namespace Tidewake.Game.Battle;

/// <summary>Gear buttons and a d-pad. Tutorials open its parts one by one.</summary>
public class OnlyJoystickMode6 : GearControlMode
{
    public CustomDPad DpadContol = null!;
    public LongPressEventTrigger LongPressUp = null!;
    public LongPressEventTrigger LongPressDown = null!;
    public Image ForwardHighlight = null!;
    public Image BackwardHighlight = null!;
    public Image?[] SpeedRankHints = [];
    public Image SpeedBarImage = null!;
    public Image LeftAndRightImage = null!;
    public SceneObject? SpeedArrowNormalObj;
    public SceneObject? SpeedArrowDamageObj;
    public SceneObject? AngularArrowNormalObj;
    public SceneObject? AngularArrowDamageObj;

    public override bool IsEnabled
    {
        // Passes the value on to the buttons and the pad, so switching the whole panel overrides
        // what was set for them one by one.
        set => IsBackwardEnabled = IsForwardEnabled = IsDpadEnabled = mIsEnabled = value;
    }

    public bool IsDpadEnabled
    {
        get;
        // Greying changes just the look, so the pad's own two flags are set as well.
        set => SetColor(field = DpadContol.IsLeftEnabled = DpadContol.IsRightEnabled = value, DpadContol.SceneObject);
    } = true;

    public bool IsForwardEnabled
    {
        get;
        // Greys the button and no more; the click handlers check this property themselves.
        set => SetColor(field = value, LongPressUp.SceneObject);
    } = true;

    public bool IsBackwardEnabled
    {
        get;
        set => SetColor(field = value, LongPressDown.SceneObject);
    } = true;

    public bool IsLeftEnabled
    {
        get;
        set => SetColor(field = DpadContol.IsLeftEnabled = value, DpadContol.LeftButton.SceneObject);
    } = true;

    public bool IsRightEnabled
    {
        get;
        set => SetColor(field = DpadContol.IsRightEnabled = value, DpadContol.RightButton.SceneObject);
    } = true;

    /// <summary>
    /// Keeps the turn arc in view with a broken rudder even when the ship is not turning.
    /// </summary>
    protected override bool ShowsRudderDamage => mIsRudderDamage;

    public void InitializeThemeColor() =>
        (GearsNormalColor, GearsCurrColor) = (
            ColorThemeManager.sInstance.GearNormalColor,
            ColorThemeManager.sInstance.GearCurrentColor
        );

    /// <summary>
    /// The check comes first, so a disabled button does not reach ShiftTo, which itself refuses a
    /// rank past the end. isPressed is not used.
    /// </summary>
    public void OnClickUpBtn(bool isPressed) => ChangeGearsScucess(IsForwardEnabled && ShiftTo(mCurrentRank + 1));

    public void OnClickDownBtn(bool isPressed) => ChangeGearsScucess(IsBackwardEnabled && ShiftTo(mCurrentRank - 1));

    public void OnClickLongPressUp(bool isHeld)
    {
        // From stop, a press engages rank 2 and holding on goes to rank 3. If the top gear is
        // already engaged, ShiftTo returns false and nothing happens.
        if (IsForwardEnabled && isHeld && ShiftTo(SpeedRank.Length - 1))
            ChangeGearsScucess(true);
    }

    public void OnClickLongPressDown(bool isHeld)
    {
        if (IsBackwardEnabled && isHeld && ShiftTo(0))
            ChangeGearsScucess(true);
    }

    /// <summary>For patches.</summary>
    public void ChangeGearsScucess(bool hasChanged) { }

    public override void ResetSpeedGear()
    {
        // The base call returns the gear to stop but leaves the d-pad alone, so the pad is reset
        // here.
        base.ResetSpeedGear();
        DpadContol.Reset();
    }

    public override void OnSpeedPanelChanged(float gear)
    {
        base.OnSpeedPanelChanged(gear);
        // Full ahead lights ranks 2 and 3 together, half lights rank 2 alone, and stop rank 1.
        for (var rank = 0; rank < SpeedRankHints.Length; rank++)
            SpeedRankHints[rank]?.Enabled = rank == mCurrentRank || (gear >= 1 && rank == mCurrentRank - 1);
        (ForwardHighlight.Enabled, BackwardHighlight.Enabled) = (gear > 0, gear < 0);
    }

    public override void RefreshDamageStatus()
    {
        base.RefreshDamageStatus();
        ShowDamage(mIsRudderDamage, LeftAndRightImage, AngularArrowNormalObj, AngularArrowDamageObj);
        ShowDamage(mIsEngineDamage, SpeedBarImage, SpeedArrowNormalObj, SpeedArrowDamageObj);
        // Repaints the labels in the damage or normal colours. It also sends the current gear
        // again, so listeners get it on each damage or boost refresh.
        SetGears();
    }

    protected override void InitOnAwake()
    {
        // The colours come first, because base.InitOnAwake resets the gear and paints the labels
        // with them.
        InitializeThemeColor();
        DpadContol.OnDpadInputListener += OnDpadInput;
        LongPressUp.onPressDown.AddListener(OnClickUpBtn);
        LongPressDown.onPressDown.AddListener(OnClickDownBtn);
        LongPressUp.onLongPress.AddListener(OnClickLongPressUp);
        LongPressDown.onLongPress.AddListener(OnClickLongPressDown);
        base.InitOnAwake();
    }

    protected override void MarkGear(Text label, bool isCurrent)
    {
        base.MarkGear(label, isCurrent);
        // Replaces the colour that the base call has just set, so it has to come after it.
        if (mIsEngineDamage)
            label.Color = isCurrent
                ? GlobalDefine.COLOR_JOYSTICK_DAMAGE_TEXT_CURRENT
                : GlobalDefine.COLOR_JOYSTICK_DAMAGE_TEXT_NORMAL;
        label.Style = isCurrent ? FontStyle.Bold : FontStyle.Normal;
    }

    private static void ShowDamage(bool isDamaged, Image scale, SceneObject? soundNeedle, SceneObject? damagedNeedle)
    {
        scale.Color = isDamaged ? GlobalDefine.COLOR_JOYSTICK_DAMAGE : GlobalDefine.COLOR_JOYSTICK_NORMAL;
        soundNeedle?.SetActive(!isDamaged);
        damagedNeedle?.SetActive(isDamaged);
    }

    private Node Layout() =>
        Area(
            Telegraph(
                Swatch(GlobalDefine.COLOR_JOYSTICK_NORMAL).Bind(out SpeedBarImage),
                Needles(Glyph.MenuRight, out SpeedArrowNormalObj, out SpeedArrowDamageObj),
                Area(
                        Repeat(SpeedRank.Length, rank =>
                            Swatch(Theme.Sky.WithAlpha(0.28f)).Size(128, 48).At(Edge.Centre, 0, RankHeight(rank))
                        )
                    )
                    .Bind(out SpeedRankHints)
            ),
            Cluster(
                Ring(GlobalDefine.COLOR_JOYSTICK_NORMAL, 4).Bind(out LeftAndRightImage),
                Needles(Glyph.MenuUp, out AngularArrowNormalObj, out AngularArrowDamageObj),
                Embed<CustomDPad>().At(Edge.Bottom, 0, 14).Bind(out DpadContol),
                GearButton(HotKey.HOTKEY_ACCERLATE, Glyph.ChevronUp, out ForwardHighlight)
                    .At(Edge.Bottom, 0, 106)
                    .Bind(out LongPressUp),
                GearButton(HotKey.HOTKEY_DECERATION, Glyph.ChevronDown, out BackwardHighlight)
                    .At(Edge.Bottom, 0, 14)
                    .Bind(out LongPressDown)
            )
        );

    /// <summary>
    /// Both needles share one spot, and ShowDamage shows one of the two. The damaged one starts
    /// hidden to match an undamaged ship.
    /// </summary>
    private static Node Needles(Glyph glyph, out SceneObject? sound, out SceneObject? damaged) =>
        Stack(Needle(glyph, Theme.Amber).Bind(out sound), Needle(glyph, Theme.Enemy).Bind(out damaged).Hidden());

    /// <summary>
    /// The cap's text is the binding at the time of building, while OnHotKey ties the button to the
    /// action rather than to that key.
    /// </summary>
    private static Node GearButton(HotKey key, Glyph glyph, out Image highlight) =>
        RoundButton(
                ButtonSize,
                KeyNames.Of(key),
                null,
                Ring(Color.White, 3).With<Image>(ring => ring.Tint = Theme.Sky).Bind(out highlight),
                Icon(glyph, 44)
            )
            .OnHotKey(key);
}
