/*
 * Counts a strike's remaining seconds down each frame and hides its own object at zero. SetTime
 * only stores the time: it neither activates the object nor writes the text, which UpdateTime
 * does.
 */
namespace Tidewake.Game.Battle;

/// <summary>The seconds until an air strike falls, over its area.</summary>
public class UIAirStrikeCountdown : UIComponent
{
    public Text TimeText = null!;

    private float mTimeLeft;
    private CountdownText mLastCDtext;

    public RectTransform RectTrans => RectTransform;

    public void SetTime(float time) => mTimeLeft = time;

    public void UpdateTime() => mLastCDtext.Write(TimeText, mTimeLeft);

    protected override void Awake() => TimeText.Color = ColorThemeManager.sInstance.SightReadyColor;

    protected override void Update()
    {
        if (mTimeLeft <= 0)
            return;
        // The clamp makes the exact comparison with zero work: 0.01 left and a 0.02 frame give 0,
        // not -0.01.
        mTimeLeft = Math.Max(0, mTimeLeft - Time.Delta);
        if (mTimeLeft == 0)
            SceneObject.SetActive(false);
        UpdateTime();
    }

    private Node Layout() => Area(HudParts.Seconds().Bind(out TimeText)).Size(80, 40).At(Edge.Centre);
}
