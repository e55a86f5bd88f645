/*
 * Keeps the engaged gear as a rank, an index into SpeedRank, and sends its value to the listeners.
 * Changes go through ShiftTo, or through ResetControl for a return to stop; both end in SetGears,
 * which sends the value and repaints the labels. Turn orders pass through OnDpadInput, which
 * remembers the last one in mAng. Each frame OnUpdate reads the ship's engine and moves the
 * needles, so they show what the ship does while the labels show what was ordered.
 */
namespace Tidewake.Game.Battle;

/// <summary>Speed chosen in gears and steering left or right, with needles for the ship's actual speed and turn.</summary>
public abstract partial class GearControlMode : MoveControlMode
{
    /// <summary>
    /// The index of 0 in SpeedRank, so the two must change together.
    /// </summary>
    private const int StopRank = 1;

    /// <summary>The gears, from astern up.</summary>
    public float[] SpeedRank = [-1, 0, 0.5f, 1];
    public Text[] GearsText = [];
    public Text LeftRotText = null!;
    public Text RightRotText = null!;
    public RectTransform SpeedArrowRectTrans = null!;
    public float SpeedArrowTopPos = RankHeight(3);
    public float SpeedArrowCenterPos = RankHeight(StopRank);
    public float SpeedArrowBottomPos = RankHeight(0);
    public RectTransform AngularArrowRectTrans = null!;
    public float AngularAngleRange = 34;
    public RectTransform AngularRotCenter = null!;
    public float AngularRadius = 150;
    public float AngularArrowCenterPos = 150;
    public SceneObject LeftAndRightObj = null!;
    public Color GearsNormalColor = Theme.Quiet;
    public Color GearsCurrColor = Theme.Bright;

    protected int mCurrentRank = StopRank;
    /// <summary>
    /// The last turn ordered. It colours the turn labels and lets the needle settle in the middle.
    /// </summary>
    protected Vector2 mAng;

    public override bool TakesKeys => true;

    /// <summary>Whether the turn indicator shows a broken rudder.</summary>
    protected virtual bool ShowsRudderDamage => false;

    /// <summary>
    /// Sends the order even if the gear was already at stop, and makes no sound, unlike ShiftTo.
    /// </summary>
    public void ResetControl()
    {
        mCurrentRank = StopRank;
        SetGears();
    }

    public override void ResetSpeedGear() => ResetControl();

    public override void ResetOnAvataDead()
    {
        base.ResetOnAvataDead();
        ResetControl();
    }

    public void OnDpadInput(Vector2 turn)
    {
        OnJoysticMoveListener?.Invoke(turn);
        mAng = turn;
    }

    public virtual void OnSpeedPanelChanged(float gear) => OnShipSpeedGearChangedListener?.Invoke(gear);

    /// <summary>Sends the current gear and marks its label.</summary>
    public void SetGears()
    {
        OnSpeedPanelChanged(SpeedRank[mCurrentRank]);
        for (var rank = 0; rank < GearsText.Length; rank++)
            MarkGear(GearsText[rank], rank == mCurrentRank);
    }

    protected virtual void MarkGear(Text label, bool isCurrent) =>
        label.Color = isCurrent ? GearsCurrColor : GearsNormalColor;

    /// <summary>False when there is no such gear, or it is already engaged.</summary>
    protected bool ShiftTo(int rank)
    {
        if (rank == mCurrentRank || rank < 0 || rank >= SpeedRank.Length)
            return false;
        mCurrentRank = rank;
        Sounds.Play("up_down_shift");
        SetGears();
        return true;
    }

    protected override void InitOnAwake() => ResetControl();

    protected override void OnModeEnabled()
    {
        // The gear is kept when the panel is merely hidden and shown again; a switch of mode takes
        // it back to stop.
        if (!IsSwitch)
            return;
        IsSwitch = false;
        ResetControl();
    }

    protected override void OnUpdate()
    {
        var ship = CurrentBattle.Avatar;
        if (ship == null)
            return;
        UpdateSpeedArrow(ship);
        UpdateAngularArrow(ship);
    }

    private void UpdateSpeedArrow(ShipController ship)
    {
        // Half the speed ahead counts as full astern.
        var share = ship.IsAlive() && ship.Engine.MaxSpeed > 0 ? ship.Engine.CurrentSpeed / ship.Engine.MaxSpeed : 0;
        // Ahead, a share of 0.5 gives 28, level with the half gear. Astern, -0.25 is doubled to
        // 0.5 and gives -56, midway between stop and full astern.
        var height =
            share >= 0
                ? Maths.Lerp(SpeedArrowCenterPos, SpeedArrowTopPos, share)
                : Maths.Lerp(SpeedArrowCenterPos, SpeedArrowBottomPos, -2 * share);
        SpeedArrowRectTrans.AnchoredPosition = SpeedArrowRectTrans.AnchoredPosition with { Y = height };
    }

    private void UpdateAngularArrow(ShipController ship)
    {
        if (!ship.IsAlive())
        {
            AngularArrowRectTrans.AnchoredPosition = AngularArrowRectTrans.AnchoredPosition with
            {
                Y = AngularArrowCenterPos,
            };
            return;
        }
        var turning = ship.Engine.CurrentAngular;
        LeftAndRightObj.SetActive(ShowsRudderDamage || turning != 0);
        LeftRotText.Color = TurnColour(mAng.X < 0);
        RightRotText.Color = TurnColour(mAng.X > 0);
        // While a turn is ordered but the ship has not begun to swing, neither branch runs and the
        // needle stays where it is.
        if (turning != 0 && ship.Engine.MaxAngular != 0)
            SwingArrow(turning / ship.Engine.MaxAngular * AngularAngleRange);
        else if (mAng == Vector2.Zero)
            SwingArrow(0);
    }

    private Color TurnColour(bool isOrdered) =>
        ShowsRudderDamage ? GlobalDefine.COLOR_JOYSTICK_DAMAGE_TEXT_NORMAL
        : isOrdered ? GearsCurrColor
        : GearsNormalColor;

    private void SwingArrow(float clockwise)
    {
        // Angles count from straight up, so the sine gives x: 17 degrees puts the needle about 44
        // to the right and 143 up. The rotation is negated because positive z turns
        // counterclockwise.
        var (x, y) = MathF.SinCos(clockwise * Maths.DegToRad);
        AngularArrowRectTrans.AnchoredPosition = AngularRotCenter.AnchoredPosition + AngularRadius * new Vector2(x, y);
        AngularArrowRectTrans.LocalEulerAngles = new Vector3(0, 0, -clockwise);
    }
}
