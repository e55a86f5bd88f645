/*
 * Draws a ship's health as two fills, one over the other: TopBar jumps to the current fraction,
 * and BottomBar eases down to it after a loss. Setting CurrentHp drives both, while Init, Reset
 * and SetHpBar put them level at once. Setting TotalHp only stores the number, so the fills keep
 * their old fractions until CurrentHp is set or SetHpBar runs. The figures change only when
 * UpdateText is called.
 */
namespace Tidewake.Game.Battle;

/// <summary>The small health bar over a ship. A second fill trails behind to show what was just lost.</summary>
public class HpBarController : UIComponent
{
    private const float TrailTime = 1;

    public Image TopBar = null!;
    public Image BottomBar = null!;
    public Text? HPText;
    public bool ChangeEffect = true;

    private float mCurrentHp;
    private float mTotalHp;
    private Tween? mTweener;

    public float TotalHp
    {
        get => mTotalHp;
        set => mTotalHp = value;
    }

    public float CurrentHp
    {
        get => mCurrentHp;
        set
        {
            // New values below zero count as zero here, so further hits at 0 start no new trail.
            var hasFallen = mCurrentHp > Math.Max(value, 0);
            mCurrentHp = value;
            TopBar.FillAmount = Fraction;
            if (ChangeEffect && hasFallen)
            {
                mTweener?.Kill();
                // Falling from 800 to 500 of 1000 puts TopBar at 0.5 at once, and BottomBar
                // reaches it a second later.
                mTweener = BottomBar.TweenFill(Fraction, TrailTime).WithEase(Ease.InCubic).OnComplete(CatchUp);
            }
            else if (ChangeEffect && mTweener == null)
                CatchUp();
        }
    }

    private float Fraction => mTotalHp > 0 ? mCurrentHp / mTotalHp : 0;

    public void Init(float currentHp, float totalHp)
    {
        (mCurrentHp, mTotalHp) = (currentHp, totalHp);
        SetHpBar();
    }

    public void SetHpBar() => TopBar.FillAmount = BottomBar.FillAmount = Fraction;

    public void Reset() => Init(mTotalHp, mTotalHp);

    public void UpdateText() => HPText?.Value = $"{Util.ToThousand((int)mCurrentHp)}/{Util.ToThousand((int)mTotalHp)}";

    protected override void Awake()
    {
        ChangeEffect &= QualityManager.sInstance.CurrentQuality >= (int)QUALITY_LEVEL.QUALITY_2;
        BottomBar.SceneObject.SetActive(ChangeEffect);
    }

    private void CatchUp() => (mTweener, BottomBar.FillAmount) = (null, TopBar.FillAmount);

    public Node EnemyLayout() => InColour(nameof(ColorTheme.EnemyColor));

    private Node Layout() => InColour(nameof(ColorTheme.PlayerColor));

    private Node InColour(string themeColour) =>
        Area(
                Swatch(HudParts.Shade).Fill(),
                BarFill(Theme.Bright).Bind(out BottomBar),
                BarFill(Color.White).Themed(themeColour).Bind(out TopBar)
            )
            .Size(120, 10);
}
