/*
 * Turns the storm's server messages into a phase count-down, a damage bar and a screen overlay.
 * SetUp comes first: it resets the widgets and derives the overlay's two colours. OnChijiMsg
 * records the phase, and Update advances text and bar while that phase is Stable. OnChijiShipValue
 * tweens the damage bar towards each new value, and OnBarArrived settles the panel at either end.
 * Damage is shown only while the player's ship lives.
 */
namespace Tidewake.Game.Battle;

/// <summary>The royale's share of the PvP panel: the storm's phase, and what the storm does to the own ship.</summary>
public partial class ChijiPvp
{
    /// <summary>
    /// Sets the pace of the damage bar: going from 0.2 to 0.5 takes 0.3 / 0.1 = 3 seconds.
    /// </summary>
    private const float FillPerSecond = 0.1f;

    public SceneObject? BattleTime;
    public Text? NextTime;
    public int NextTimeFontSize = 32;
    public Image NextTimeSlider = null!;
    public Image DamageSlider = null!;
    public SceneObject DamageOutline = null!;
    public SceneObject DamageObject = null!;
    public SceneObject DamageText = null!;
    public SceneObject FullDamageText = null!;
    public Image FlashImage = null!;
    public Color FlashStartColor = Theme.Violet;
    public Color FlashEndColor = Theme.Enemy;

    /// <summary>Covers the screen at any size.</summary>
    public SceneObject? DamageEffectObject;
    public Graphic DamageEffectRenderer = null!;
    public float DamageEffectTime = 2;

    // In the server's milliseconds, of which a float would keep too few digits.
    private double mStartTime;
    /// <summary>
    /// Whole seconds, used for the text, whereas mStartTime drives the smoothly moving bar.
    /// </summary>
    private uint mStartUTCTime;
    /// <summary>
    /// Seconds of the stable phase that the text already accounts for; it grows only when the text
    /// is rewritten.
    /// </summary>
    private uint mTimeSpan;
    private CIRCLE_STATUS mCircleStatus;
    private uint mStableTime;
    private float mDamagePencent;
    /// <summary>
    /// The direction last asked of the overlay, not its visibility: it turns false as soon as a
    /// fade-out starts.
    /// </summary>
    private bool mIsDamageEffectShown;
    private ShipController? mAvatarShip;
    private Color mDamageEffectStartColor;
    private Color mDamageEffectEndColor;

    private bool IsAvatarAlive => mAvatarShip != null && mAvatarShip.IsAlive();

    private static double ServerTime => NetworkManager.sInstance.ServerTime;

    private static uint ServerSeconds => (uint)NetworkManager.sInstance.ServerUTCTime;

    public void SetUp()
    {
        foreach (
            var widget in (SceneObject?[])
                [BattleTime, DamageOutline, FullDamageText, DamageObject, DamageText, DamageEffectObject]
        )
            widget?.SetActive(false);
        NextTime?.Value = "";
        NextTimeSlider.FillAmount = DamageSlider.FillAmount = 0;
        FlashImage.SceneObject.SetActive(true);
        // Both ends share one hue and differ only in alpha, 1 and 0, so the tween changes nothing
        // but opacity.
        mDamageEffectEndColor = DamageEffectRenderer.Color.WithAlpha(1);
        DamageEffectRenderer.Color = mDamageEffectStartColor = mDamageEffectEndColor.WithAlpha(0);
        mAvatarShip = CurrentBattle.Avatar;
    }

    public void OnChijiMsg(chiji_circle_msg circle)
    {
        switch (mCircleStatus = circle.Status)
        {
            // The elapsed span returns to 0 before the text is written, so a new phase opens with
            // its full duration.
            case CIRCLE_STATUS.Stable:
                (mStartTime, mStartUTCTime, mStableTime, mTimeSpan) = (ServerTime, ServerSeconds, circle.StableTime, 0);
                ShowTimeLeft();
                NextTimeSlider.FillAmount = 0;
                break;
            // Update leaves text and bar alone outside the Stable phase, so what is set here
            // stands until the next message.
            case CIRCLE_STATUS.Reduce:
                NextTime?.Value = Loc.Text("LOC_BRMODE_HUD_STORMCIRCLE_STATUS_2");
                NextTimeSlider.FillAmount = 1;
                break;
            case CIRCLE_STATUS.Dieded:
                NextTime?.SceneObject.SetActive(false);
                break;
        }
    }

    public void Update()
    {
        // Read anew every frame, so a changed or missing ship is noticed and its damage display
        // hidden.
        mAvatarShip = CurrentBattle.Avatar;
        if (!IsAvatarAlive)
        {
            DamageObject.SetActive(false);
            DamageEffectObject?.SetActive(false);
        }
        // The test for 0 also protects the division below.
        if (NextTime == null || mCircleStatus != CIRCLE_STATUS.Stable || mStableTime == 0)
            return;
        // Rewrites the text at most once per server second. With a start of 1000 and a span of 4,
        // second 1005 raises the span to 5, and a stable time of 60 then leaves 55.
        if (ServerSeconds > mStartUTCTime + mTimeSpan)
        {
            mTimeSpan = ServerSeconds - mStartUTCTime;
            ShowTimeLeft();
        }
        // The stable time is in seconds and the clock in milliseconds: 15000 ms into 60 s gives
        // 15000 / 60000 = 0.25.
        NextTimeSlider.FillAmount = (float)((ServerTime - mStartTime) / (mStableTime * 1000.0));
    }

    public void OnChijiShipValue(chiji_circle_slip_value damage)
    {
        if (!IsAvatarAlive)
            return;
        // The message carries a percentage, so 50 becomes a fill of 0.5.
        mDamagePencent = damage.CurValue / 100f;
        // The fill as drawn now, perhaps in mid-tween, so direction and duration are measured from
        // what the player sees.
        var shown = DamageSlider.FillAmount;
        if (mDamagePencent == shown)
            return;
        FadeOverlay(isRising: mDamagePencent > shown);
        var seconds = Math.Abs(mDamagePencent - shown) / FillPerSecond;
        FlashImage.KillTweens();
        FlashImage.TweenColor(Color.Lerp(FlashStartColor, FlashEndColor, Math.Clamp(mDamagePencent, 0, 1)), seconds);
        DamageSlider.KillTweens();
        DamageSlider.TweenFill(mDamagePencent, seconds).OnComplete(OnBarArrived);
        // Only a bar leaving empty or full needs the panel shown and the full-damage notice
        // withdrawn; in between, both are left as they are.
        if (shown is > 0 and < 1)
            return;
        ShowFull(false);
        DamageObject.SetActive(true);
    }

    private void ShowTimeLeft()
    {
        // The smaller value is taken because these are unsigned: 60 - 61 would wrap to a huge
        // number instead of 0.
        var left = Util.TimeMSFormat((int)(mStableTime - Math.Min(mTimeSpan, mStableTime)));
        NextTime?.Value = $"{Loc.Text("LOC_BRMODE_HUD_STORMCIRCLE_STATUS_1")} {Util.WrapSize(left, NextTimeFontSize)}";
    }

    private void FadeOverlay(bool isRising)
    {
        // A repeated direction needs no new fade, so rising from 0.2 to 0.3 and then to 0.4 starts
        // only one.
        if (DamageEffectObject == null || mIsDamageEffectShown == isRising)
            return;
        mIsDamageEffectShown = isRising;
        // Activated before the tween, so that the fade-in can be seen; a fade-out deactivates it
        // only on completion.
        if (isRising)
            DamageEffectObject.SetActive(true);
        var end = isRising ? mDamageEffectEndColor : mDamageEffectStartColor;
        DamageEffectRenderer.KillTweens();
        // Time shrinks with the alpha still to cover: turning back at 0.5 takes 2 * 0.5 = 1
        // second, which keeps the speed even. The completion reads the field at that moment, not
        // the direction captured at the start.
        DamageEffectRenderer
            .TweenColor(end, DamageEffectTime * Math.Abs(end.A - DamageEffectRenderer.Color.A))
            .OnComplete(() => DamageEffectObject.SetActive(mIsDamageEffectShown));
    }

    private void OnBarArrived()
    {
        // An empty bar hides the panel, a full one raises the notice, and any value between ends
        // here without effect.
        if (DamageSlider.FillAmount <= 0)
            DamageObject.SetActive(false);
        if (DamageSlider.FillAmount < 1)
            return;
        ShowFull(true);
        // A short pulse, up to 1.3 in 0.2 seconds and back to 1 in 0.1.
        FlashImage.Transform.TweenScale(1.3f, 0.2f).OnComplete(() => FlashImage.Transform.TweenScale(1, 0.1f));
        // The ship may have sunk while the bar was moving, so it is checked again before the panel
        // is shown.
        if (IsAvatarAlive)
            DamageObject.SetActive(true);
    }

    /// <summary>
    /// The outline and full-damage text appear together, and the rising text takes their place
    /// otherwise.
    /// </summary>
    private void ShowFull(bool isFull)
    {
        DamageOutline.SetActive(isFull);
        FullDamageText.SetActive(isFull);
        DamageText.SetActive(!isFull);
    }
}
