namespace Tidewake.Game.Battle;

/// <summary>A number that drifts away from a hit, and then goes back to its pool.</summary>
public class ShowItem : UIComponent
{
    /// <summary>False in the template for critical hits.</summary>
    public bool NormalDamage = true;
    public Curve UpHeightCurve = Curve.Linear(0, 0, 1, 1);

    // The sideways drift, in canvas units.
    public float MoveXSpeed = 10;
    public float MinRadius = 15;
    public float MaxRadius = 50;

    // The battle's numbers, in canvas units: a number lives from 1 to 5 seconds.
    private const float ScatterSpeed = 40;
    private const float LowestRise = 40;
    private const float HighestRise = 200;
    private const float RisingShare = 0.1f;

    private (Color Text, Color Outline) mDamageColors;
    private (Color Text, Color Outline) mHealColors;
    private DamageInfo mDamage;
    private ObjectPool<ShowItem>? mDamagePool;
    private Camera? mCamera;
    private float mOffsetX;
    private float mCurrMoveOffsetX;

    public void ShowValue(DamageInfo damage, ObjectPool<ShowItem> pool)
    {
        (mDamage, mDamagePool) = (damage, pool);
        Init();
        SetDamageText();
    }

    public void Init()
    {
        var side = SharedRandom.Range(-50, 50) < 0 ? -1 : 1;
        (mCurrMoveOffsetX, mOffsetX) = (0, side * SharedRandom.Range(MinRadius, MaxRadius));
        mCamera = BattleCameraController.sInstance?.TargetCamera;
        Place(Vector2.Zero);
    }

    public void SetDamageText()
    {
        var text = GetComponent<Text>()!;
        var colours = mDamage.Damage < 1 ? mHealColors : mDamageColors;
        (text.Value, text.Color) = (mDamage.Damage < 0 ? "+" : "-" + Util.ToThousand(mDamage.Damage), colours.Text);
        GetComponent<Outline>()?.Color = colours.Outline;
    }

    public Node Normal() => Scattered();

    public Node Critical()
    {
        NormalDamage = false;
        return Scattered().FontSize(Theme.HeadingSize);
    }

    protected override void Awake()
    {
        var theme = ColorThemeManager.sInstance;
        mDamageColors = NormalDamage
            ? (theme.NormalDamageTextColor, theme.NormalDamageOutlineColor)
            : (theme.CriticalDamageTextColor, theme.CriticalDamageOutlineColor);
        mHealColors = NormalDamage
            ? (theme.NormalHealTextColor, theme.NormalHealOutlineColor)
            : (theme.CriticalHealTextColor, theme.CriticalHealOutlineColor);
    }

    protected override void Update()
    {
        if (mDamagePool is null)
            return;
        var share = Maths.Clamp01(mCurrMoveOffsetX / mOffsetX);
        Place(new(mCurrMoveOffsetX, Math.Abs(mOffsetX) * Maths.Clamp01(UpHeightCurve.Evaluate(share))));
        mCurrMoveOffsetX += MathF.CopySign(MoveXSpeed * Time.Delta, mOffsetX);
        if (share >= 1)
            mDamagePool.Free(this);
    }

    private void Place(Vector2 drift)
    {
        if (mCamera != null)
            RectTransform.AnchoredPosition =
                InGameHudManager.sInstance.GetScreenPos(mCamera.WorldToViewportPoint(mDamage.HitPosition), Vector2.Zero)
                + drift;
    }

    // A salvo's hits come together, and numbers that drifted alike would lie on one another: each rises at once to a
    // height of its own and then goes aside, so that they stand apart, one over another, while they can be read.
    private Node Scattered()
    {
        (MoveXSpeed, MinRadius, MaxRadius) = (ScatterSpeed, LowestRise, HighestRise);
        UpHeightCurve = Curve.EaseInOut(0, 0, RisingShare, 1);
        return Layout();
    }

    private Node Layout()
    {
        var number = Number().FontSize(Theme.BodySize).Centred().Outlined().Size(240, 40).At(Edge.BottomLeft);
        number.Rect.Pivot = RectTransform.Middle;
        return number;
    }
}
