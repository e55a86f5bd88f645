/*
 * Shows whether the player's submarine is submerged, how long until it may dive or surface again,
 * and how much oxygen is left. Initialize takes the current avatar, hooks its oxygen event and the
 * sink callback, and hides the whole control for other ships. A click only asks the dive engine
 * for a change; the callback flips the state and starts the cool-down, which Update counts down
 * until the button works again. Oxygen changes arrive by event and set the gauge, its text and one
 * of three colour states.
 */
namespace Tidewake.Game.Battle;

/// <summary>A submarine's dive button and oxygen gauge.</summary>
public partial class UISubmarineController : UIComponent
{
    // So that the button is never ready before the server is.
    private const float SwitchSlack = 0.5f;
    /// <summary>
    /// The raw oxygen value that counts as a full gauge.
    /// </summary>
    private const float FullOxygen = 10000;

    public Button SnorkButton = null!;
    public SceneObject ImgUp = null!;
    public SceneObject ImgDown = null!;
    public Image ImgRadial = null!;
    public Image O2Img = null!;
    public Image O2CenterImg = null!;
    public SceneObject O2BgNormal = null!;
    public SceneObject O2Bg2Yellow = null!;
    public Text O2Value = null!;
    public Color white = Color.White;
    public Color yello = Color.FromBytes(255, 178, 12, 255);
    public Color orange = Color.FromBytes(252, 104, 2, 255);

    /// <summary>
    /// False while the cool-down runs; Update does its counting only then.
    /// </summary>
    private bool mSorkButtonEnable = true;
    private float mDiveSurfaceSwitchCd;
    private float mDeltaTime;
    /// <summary>
    /// True while submerged. Read from the ship once in Initialize and then flipped by each
    /// callback, so it stays right only if the callback comes once per change.
    /// </summary>
    private bool mSinkState;
    private ShipController? mAvatarShip;
    /// <summary>
    /// Remembered so that the warning pulse restarts on entering orange and not at each further
    /// loss of oxygen.
    /// </summary>
    private O2BGColor mO2BgColro;
    private Tween? sequence;

    private enum O2BGColor
    {
        EWhite,
        EYello,
        EOrange,
    }

    public void Initialize()
    {
        // Assigned rather than added, so calling Initialize again does not make the callback run
        // twice and flip the state back.
        BattleManager.sInstance.OnAvatarShipSinkAction = OnAvatarShipAction;
        // Lets go of the former ship before the field is replaced; otherwise her oxygen changes
        // would go on driving the gauge.
        mAvatarShip?.OnO2ChangedListener -= OnO2Changed;
        mAvatarShip = CurrentBattle.Avatar;
        if (mAvatarShip != null)
        {
            // A ship without attributes yet counts as surfaced.
            mSinkState = mAvatarShip.Attribute?.Status.Sink == true;
            mDiveSurfaceSwitchCd = mAvatarShip.ShipProperty.ShipInfo.DiveSurfaceSwitchCd + SwitchSlack;
            mAvatarShip.OnO2ChangedListener += OnO2Changed;
        }
        InitSubmarine();
    }

    /// <summary>
    /// Leaves icon and cool-down alone: both wait for OnAvatarShipAction, so a request that is not
    /// carried out changes nothing on the button.
    /// </summary>
    public void OnSnorkClick()
    {
        if (mSorkButtonEnable)
            mAvatarShip?.DiveEngine?.ChangeSinkState();
        else
            Log.Info("潜伏状态处于CD中");
    }

    /// <summary>The server has confirmed a dive or an ascent.</summary>
    public void OnAvatarShipAction()
    {
        (mSorkButtonEnable, mDeltaTime, mSinkState) = (false, 0, !mSinkState);
        ImgRadial.SceneObject.SetActive(true);
        ImgRadial.FillAmount = 1;
        SetSkinImgIcon();
    }

    /// <summary>
    /// One pulse takes 1.2 seconds and ends at scale 1, where the next begins, so the loop has no
    /// jump.
    /// </summary>
    protected override void Start()
    {
        var pulse = O2Bg2Yellow.Transform;
        sequence = Tween
            .Sequence(pulse)
            .Then(pulse.TweenScale(1.2f, 0.3f))
            .Then(pulse.TweenScale(0.8f, 0.6f))
            .Then(pulse.TweenScale(1, 0.3f))
            .WithLoops(Tween.Forever);
    }

    protected override void Update()
    {
        if (mSorkButtonEnable)
            return;
        mDeltaTime += Time.Delta;
        // The pie shrinks from full to empty: with a cool-down of 10.5 seconds, 5.25 seconds leave
        // half. The last step may fall below zero, but the pie is hidden in the same call.
        ImgRadial.FillAmount = 1 - mDeltaTime / mDiveSurfaceSwitchCd;
        if (mDeltaTime < mDiveSurfaceSwitchCd)
            return;
        (mDeltaTime, mSorkButtonEnable) = (0, true);
        ImgRadial.SceneObject.SetActive(false);
    }

    protected override void OnDestroy() => mAvatarShip?.OnO2ChangedListener -= OnO2Changed;

    /// <summary>
    /// Shows or hides the control itself as well as the button, since Layout leaves the row hidden.
    /// </summary>
    private void InitSubmarine()
    {
        var isSubmarine = mAvatarShip != null && mAvatarShip.IsSubmarine;
        SceneObject.SetActive(isSubmarine);
        SnorkButton.SceneObject.SetActive(isSubmarine);
        if (!isSubmarine)
            return;
        SetSkinImgIcon();
        ImgRadial.SceneObject.SetActive(false);
        (O2Img.FillAmount, O2Value.Value) = (1, "100%");
        SetState(O2BGColor.EWhite, white);
    }

    private void SetSkinImgIcon()
    {
        // The arrow shows what a press will do, not the present state: up while submerged, down
        // while surfaced.
        ImgUp.SetActive(mSinkState);
        ImgDown.SetActive(!mSinkState);
    }

    private void OnO2Changed(GameUnit ship, float change, float final)
    {
        // Reads the level from the ship and not from the arguments. A value of 2500 gives 0.25,
        // shown as 25 percent in yellow; exactly half is already yellow, as white needs more than
        // 0.5. The ship cannot be null here, because the handler is hooked only to the one in this
        // field.
        var fraction = mAvatarShip!.Attribute.Attribute.Cur02 / FullOxygen;
        O2Img.FillAmount = fraction;
        O2Value.Value = Loc.Number(fraction * 100) + "%";
        if (fraction > 0.5f)
            SetState(O2BGColor.EWhite, white);
        else if (fraction > 0.2f)
            SetState(O2BGColor.EYello, yello);
        else if (fraction < 0.2f && mO2BgColro != O2BGColor.EOrange)
        {
            // Restarting makes the halo begin with a full swell as it appears. Doing so on each
            // change would keep cutting the pulse short.
            SetState(O2BGColor.EOrange, orange);
            sequence?.Restart();
        }
    }

    /// <summary>
    /// Icon, ring and text share one colour. The halo, despite its field's name, is shown for the
    /// orange state.
    /// </summary>
    private void SetState(O2BGColor state, Color colour)
    {
        mO2BgColro = state;
        O2CenterImg.Color = O2Img.Color = O2Value.Color = colour;
        O2Bg2Yellow.SetActive(state == O2BGColor.EOrange);
    }

    /// <summary>
    /// The halo comes first in the stack, with the dark disc after it. At 100 wide it swells to
    /// 120, past the disc's 96, and shrinks to 80, inside it, which makes the pulse visible around
    /// the rim.
    /// </summary>
    private Node Layout() =>
        Row(
                Stack(
                        Disc(orange.WithAlpha(0.45f), 100).Hidden().Bind(out O2Bg2Yellow),
                        Disc(HudParts.Shade, 96).Bind(out O2BgNormal),
                        Ring(white, 5).Size(96).Bind(out O2Img),
                        Column(
                                Icon(Glyph.DivingScubaTank, 32).Bind(out O2CenterImg),
                                Number().FontSize(Theme.CaptionSize).Width(76).Bind(out O2Value)
                            )
                            .Gap(0)
                            .Centred()
                    )
                    .Size(96),
                RoundButton(
                        96,
                        KeyNames.Of(HotKey.HOTKEY_CALLBACK_PLANE),
                        OnSnorkClick,
                        Icon(Glyph.ArrowCollapseUp, 48).Named("ImageUp").Bind(out ImgUp),
                        Icon(Glyph.ArrowCollapseDown, 48).Named("ImageDown").Bind(out ImgDown),
                        HudParts.CoolDownPie().Named("ImageRadial").Bind(out ImgRadial)
                    )
                    .OnHotKey(HotKey.HOTKEY_CALLBACK_PLANE)
                    .Bind(out SnorkButton)
            )
            .Hidden();
}
