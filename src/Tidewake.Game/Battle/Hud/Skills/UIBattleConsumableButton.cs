/*
 * Runs a round button through two timers in turn: Update counts the duration down first, and the
 * cool-down only once no duration is left. Subclasses set the whole and current times and override
 * the hooks for a press and for the end of each timer. Both timers are drawn by Draw into one
 * shared label, so just one of them should be drawn at a time. Dial builds and binds the controls
 * that Start and Draw rely on.
 */
namespace Tidewake.Game.Battle;

/// <summary>A button whose use starts a timed effect and then a cool-down.</summary>
public class UIBattleConsumableButton : UIComponent
{
    public const float Size = 80;

    public RawImage Icon = null!;
    public Text? NumText;
    public Text TimeText = null!;
    public SceneObject CdGroup = null!;
    public Image CDFill = null!;
    public SceneObject DurationGroup = null!;
    public Image DurationFill = null!;

    protected float mCurrentCD;
    protected float mCD;
    protected float mCurrentDuration;
    protected float mDuration;

    /// <summary>
    /// A mutable struct that remembers the last value shown. As a readonly field it would be called
    /// on a copy, forget that value and write the label every time.
    /// </summary>
    private CountdownText mSeconds;

    public float CurrentCD => mCurrentCD;

    public float CurrentDuration => mCurrentDuration;

    protected static PlayerSkillRuntimeData PlayerSkills => PlayerDataManager.sInstance.PlayerSkill;

    public virtual void InitOnAvatarShipInitialized() => CurrentBattle.Avatar?.OnObjectReviveListener += OnRevive;

    public virtual void UpdateDurtaionFillAmount() => Draw(mCurrentDuration, mDuration, DurationFill, DurationGroup);

    public virtual void UpdateCDFillAmount() => Draw(mCurrentCD, mCD, CDFill, CdGroup);

    public virtual void OnDurationEnd() => mCurrentCD = mCD;

    public virtual void OnCDEnd() { }

    public virtual void OnButtonClick() { }

    public virtual void OnRevive(GameUnit ship)
    {
        // Both timers are cleared directly, so neither OnDurationEnd nor OnCDEnd runs on a
        // revival.
        mCurrentDuration = mCurrentCD = 0;
        UpdateDurtaionFillAmount();
        UpdateCDFillAmount();
    }

    protected override void Start()
    {
        GetComponent<Button>()?.OnClick.AddListener(OnButtonClick);
        TimeText.Enabled = CDFill.Enabled = DurationFill.Enabled = false;
        CdGroup.SetActive(false);
        DurationGroup.SetActive(false);
    }

    protected override void OnDestroy() => CurrentBattle.Avatar?.OnObjectReviveListener -= OnRevive;

    protected override void Update()
    {
        if (mCurrentDuration > 0)
        {
            // Clamping makes the timer land on exactly 0, which the equality test below needs in
            // order to fire.
            mCurrentDuration = Math.Max(0, mCurrentDuration - Time.Delta);
            // A cool-down set by this hook starts counting, and is first drawn, in the next frame,
            // as the other branch is skipped in this one.
            if (mCurrentDuration == 0)
                OnDurationEnd();
            UpdateDurtaionFillAmount();
        }
        else if (mCurrentCD > 0)
        {
            mCurrentCD = Math.Max(0, mCurrentCD - Time.Delta);
            if (mCurrentCD == 0)
                OnCDEnd();
            UpdateCDFillAmount();
        }
    }

    /// <summary>A running cool-down grows or shrinks by as much as the whole one has.</summary>
    protected void AdjustCoolDown(float oldCD)
    {
        if (mCurrentCD <= 0)
            return;
        // With 20 seconds left, an old whole of 60 and a new one of 45, 15 are taken off and 5
        // remain.
        mCurrentCD = Math.Max(0, mCurrentCD - (oldCD - mCD));
        // While the effect runs, the shared label shows its duration, so the cool-down is not
        // drawn over it.
        if (mCurrentDuration == 0)
            UpdateCDFillAmount();
    }

    /// <summary>The round button with its two timers; the first of the extras lies under the icon.</summary>
    protected Node Dial(Node? under, params Node?[] over) =>
        HotKeySlot.On(
            RoundButton(
                Size,
                null,
                null,
                [
                    under,
                    Picture().Fill(2).Bind(out Icon),
                    Area(HudParts.CoolDownPie().Bind(out CDFill)).Fill().Hidden().Bind(out CdGroup),
                    Area(
                            Ring(Theme.Ground.WithAlpha(0.35f), 0).Fill(2),
                            Ring(Theme.Ally, 6).Fill(-3).Bind(out DurationFill)
                        )
                        .Fill()
                        .Hidden()
                        .Bind(out DurationGroup),
                    HudParts.Seconds(30).Bind(out TimeText),
                    .. over,
                ]
            )
        );

    protected static Node CountBadge() => Badge(colour: Theme.Silver).Pad(8, 0).At(Edge.TopRight, -6, -6);

    private void Draw(float left, float whole, Image fill, SceneObject group)
    {
        var seconds = Maths.RoundToInt(left);
        TimeText.Enabled = seconds >= 1;
        mSeconds.WriteWhole(TimeText, seconds);
        // The order guards the division: nothing left draws an empty ring, time left of an unknown
        // whole draws a full one, and 12 of 48 seconds draws 0.25.
        fill.FillAmount =
            left <= 0 ? 0
            : whole <= 0 ? 1
            : Maths.Clamp01(left / whole);
        fill.Enabled = fill.FillAmount > 0;
        group.SetActive(fill.Enabled);
    }
}
