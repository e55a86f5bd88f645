/*
 * Runs a cooldown cover: StartCD stores the seconds and shows the object, then each Update takes
 * off the frame's time, writes the rest in tenths and hides the object when nothing is left.
 */
namespace Tidewake.Game.Battle;

/// <summary>Covers a button that may not be pressed again yet, and counts down.</summary>
public class UIButtonCDController : UIComponent
{
    public Text CDTimeText = null!;

    private float mLeftCDTime;
    private CountdownText mLastCDTime;

    public void StartCD(float cdTime)
    {
        mLeftCDTime = cdTime;
        if (cdTime > 0)
            SceneObject.SetActive(true);
    }

    protected override void Update()
    {
        mLeftCDTime -= Time.Delta;
        if (mLeftCDTime > 0)
            mLastCDTime.WriteTenths(CDTimeText, mLeftCDTime);
        else
            SceneObject.SetActive(false);
    }

    private Node Layout() => Area(HudParts.CoolDownPie(), HudParts.Seconds(24).Bind(out CDTimeText)).Fill().Touchable();
}
