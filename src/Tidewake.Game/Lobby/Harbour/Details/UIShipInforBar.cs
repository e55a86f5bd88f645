/*
 * Draws one rating of a ship as stacked bars: the first-level design, the current score and a
 * previewed change. CurrentShipInfoData looks up the design and the class limits without drawing,
 * so it must be set before BatType, which picks the rating and draws. UpdatePropInfo draws a
 * preview through the same UpdateInfoByType and SetBar. SetBar clears IsAddBar at its end, so the
 * preview mode lasts for one drawing.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One rating against the limit of the ship's class, with the gain or loss of a previewed change.</summary>
public class UIShipInforBar : UIComponent
{
    // By tier: what a ship has gained over her design is drawn larger the lower she is, or it would not be seen.
    private static readonly float[] Exaggeration = [2.5f, 2.5f, 2.1f, 1.7f, 1.3f, 0.9f, 0.6f, 0.4f, 0.2f];

    /// <summary>
    /// Indexed by the rating's number, so the order must match SHIP_SHOW_ATTR_TYPE; a number
    /// outside the list gives an empty key.
    /// </summary>
    private static readonly string[] NameKeys =
    [
        "LOC_SHIP_SHOWATTR_1",
        "LOC_SHIP_SHOWATTR_2",
        "LOC_DETAIL_024",
        "LOC_SHIP_SHOWATTR_4",
        "LOC_SHIP_SHOWATTR_6",
        "LOC_SHIP_SHOWATTR_8",
        "LOC_SHIP_SHOWATTR_9",
    ];

    public new Text Name = null!;
    public Text CurrentNum = null!;
    public Text Change = null!;
    public Image Bar = null!;
    public Image AddBar = null!;
    public Image LessBar = null!;
    public Image BaseBar = null!;
    public Color AddColor = Theme.Ally;
    public Color MinusColor = Theme.Enemy;

    /// <summary>The next drawing is a preview.</summary>
    public bool IsAddBar;

    private ShipLevelInfo? mOriginalInfo;
    private ShipLevelInfo? mChangingInfo;
    private ShipLevelInfo? mBaseInfo;
    private UpdateLimitData? mMaxData;
    private float mMaxValue;
    private float mCurrentValue;
    private float mChaningValue;
    private float mBaseValue;
    private string mNameLocId = "";
    private int mBarType;

    public ShipLevelInfo? CurrentShipInfoData
    {
        set
        {
            mOriginalInfo = value;
            mBaseInfo = ShipDataManager.sInstance.GetShipInfo(value?.ShipID ?? 0)?.FirstLevel;
            mMaxData = ShipShowAttrLimitDataManager.sInstance.GetAttrMaxdata(value?.Type ?? 0);
        }
    }

    /// <summary>A <see cref="SHIP_SHOW_ATTR_TYPE"/>.</summary>
    public int BatType
    {
        get => mBarType;
        set
        {
            mBarType = value;
            UpdateInfoByType();
        }
    }

    public static string ShowAttrTypeToString(int barType) => NameKeys.ElementAtOrDefault(barType) ?? "";

    public static float GetPropValue(ShipLevelInfo? level, int index) => level?.GetProperty(index) ?? 0;

    public void UpdatePropInfo(ShipLevelInfo? shown, ShipLevelInfo? preview)
    {
        (IsAddBar, CurrentShipInfoData, mChangingInfo) = (true, shown, preview);
        UpdateInfoByType();
    }

    public void UpdateInfoByType()
    {
        if (mOriginalInfo != null)
            mCurrentValue = CalculateScroeByType(mOriginalInfo);
        if (mChangingInfo != null)
            mChaningValue = CalculateScroeByType(mChangingInfo);
        if (mBaseInfo != null)
            mBaseValue = CalculateScroeByType(mBaseInfo);
        SetBar();
    }

    /// <summary>
    /// Besides returning the score, this sets mMaxValue and mNameLocId for SetBar. A class without
    /// a limit for this rating gets 0.
    /// </summary>
    public float CalculateScroeByType(ShipLevelInfo level)
    {
        (mMaxValue, mNameLocId) = (
            mMaxData?.PropertyList.ElementAtOrDefault(mBarType) ?? 0,
            ShowAttrTypeToString(mBarType)
        );
        return level.GetShowAttr(mBarType);
    }

    public void SetBar()
    {
        BaseBar.FillAmount = mBaseValue / mMaxValue;
        // Both scores are truncated first, in line with the whole number shown: 10.9 to 11.1
        // counts as a gain of 1, 10.1 to 10.9 as none.
        var gain = IsAddBar ? (int)mChaningValue - (int)mCurrentValue : 0;
        // A preview leaves LessBar at the fill of the last plain drawing. On a loss Bar shrinks to
        // the previewed score and the part of LessBar beyond it shows.
        if (!IsAddBar)
            LessBar.FillAmount = Bar.FillAmount = FillOf(mCurrentValue);
        else if (gain <= 0)
            Bar.FillAmount = FillOf(mChaningValue);
        AddBar.FillAmount = gain > 0 ? FillOf(mChaningValue) : 0;
        Change.SceneObject.SetActive(gain != 0);
        (Change.Value, Change.Color) = gain > 0 ? ("+" + gain, AddColor) : (Util.ToThousand(gain), MinusColor);
        Name.Value = Loc.Text(mNameLocId);
        SceneObject.SetActive(mCurrentValue != 0 && !float.IsNaN(mCurrentValue));
        CurrentNum.Value = Util.ToThousand((int)mCurrentValue);
        IsAddBar = false;
    }

    /// <summary>
    /// Stretches the distance from the design score. For DescLevel 0 the factor is 2.5, so score
    /// 120, design 100 and limit 400 give (120 + 2.5 * 20) / 400 = 0.425 instead of 0.3. Without a
    /// design row the index is -1, the factor 0 and the fill the plain ratio.
    /// </summary>
    private float FillOf(float score) =>
        (score + Exaggeration.ElementAtOrDefault(mBaseInfo?.DescLevel ?? -1) * (score - mBaseValue)) / mMaxValue;

    /// <summary>
    /// The order of the fills in the track matters: Bar has to cover AddBar and LessBar, and
    /// BaseBar has to cover Bar.
    /// </summary>
    private Node Layout() =>
        Column(
                Row(
                        Caption().Wrapped().Grow().Bind(out Name),
                        Caption().Bold().Bind(out Change),
                        Caption().Bold().Tint(Theme.Bright).Bind(out CurrentNum)
                    )
                    .Gap(8),
                Area(
                        BarFill(Theme.Ally).Bind(out AddBar),
                        BarFill(Theme.Enemy).Bind(out LessBar),
                        BarFill(Theme.Bright).Bind(out Bar),
                        BarFill(Theme.Sky).Bind(out BaseBar)
                    )
                    .Skinned(Skin.Track)
                    .Height(10)
            )
            .Gap(2);
}
