/*
 * Checks the observed ship ten times a second while enabled, beginning one second after that, and
 * counts down to the end of the smoke around it. DetectSmoke keeps the end time and shows or hides
 * the hint; UpdateLeftTime writes the seconds left.
 */
namespace Tidewake.Game.Battle;

/// <summary>How long the smoke that hides the observed ship will last.</summary>
public class UISmokeDurationCounter : UIComponent
{
    private const float Jitter = 0.1f;
    private const float WarningTime = 10;

    public SceneObject HintObject = null!;
    public Image HintImage = null!;
    public Text CounterText = null!;
    public Color HintColor;

    /// <summary>
    /// Set to 0 outside smoke, so that entering it counts as a new end time and shows the hint.
    /// </summary>
    private float mEndTime;

    protected override void Awake() => HintColor = ColorThemeManager.sInstance.ObservationHintSmokeColor;

    protected override void OnEnable() => InvokeRepeating(DetectSmoke, 1, 0.1f);

    protected override void OnDisable() => CancelInvoke(DetectSmoke);

    private void DetectSmoke()
    {
        var ship = CurrentBattle.Observed;
        if (ship == null || !ship.IsAlive() || ship.Radar is not { IsInSideSmokes: true })
        {
            mEndTime = 0;
            HintObject.SetActive(false);
            return;
        }
        var endTime = ship.Radar.CurrentSmokeLeftTime + Time.RealSinceStartup;
        // The sum can waver a little between checks; only a larger change replaces the end time.
        if (Math.Abs(endTime - mEndTime) > Jitter)
        {
            mEndTime = endTime;
            HintObject.SetActive(true);
        }
        // A hint hidden at the end of its time stays hidden until a new end time is taken.
        if (HintObject.ActiveInHierarchy)
            UpdateLeftTime();
    }

    private void UpdateLeftTime()
    {
        var left = mEndTime - Time.RealSinceStartup;
        HintImage.Color = CounterText.Color = left < WarningTime ? HintColor : Color.White;
        CounterText.Value = left > 0 ? left.ToString("F1", Loc.Numbers) : "";
        HintObject.SetActive(left > 0);
    }

    private Node Layout() =>
        Stack(
            Row(Icon(Glyph.WeatherFog).Bind(out HintImage), Number().Width(56).Bind(out CounterText))
                .Gap(8)
                .Shadowed()
                .Hidden()
                .Bind(out HintObject)
        );
}
