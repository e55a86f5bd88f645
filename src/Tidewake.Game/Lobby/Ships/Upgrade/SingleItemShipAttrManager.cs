namespace Tidewake.Game.Lobby;

/// <summary>One attribute now and after an upgrade: its name, the two values and an arrow between them.</summary>
public class SingleItemShipAttrManager : UIComponent
{
    private const float Knots = 13.893135f;
    private const float Kilometres = 0.06f;

    private static readonly HashSet<int> sRanges =
    [
        (int)ROLE_ATTR_E.AttrGun1Range,
        (int)ROLE_ATTR_E.AttrGun2Range,
        (int)ROLE_ATTR_E.AttrTorpedoRange,
        (int)ROLE_ATTR_E.AttrAaRange,
        (int)ROLE_ATTR_E.AttrDiveTorpedoRange,
        (int)ROLE_ATTR_E.AttrGun3Range,
    ];

    public Text CurrentNum = null!;
    public Text NextNum = null!;
    public new Text Name = null!;
    public SceneObject ArrowImage = null!;

    /// <summary>The reform panel's lines keep this default: attribute 0, a flat value.</summary>
    public AttrInfo InfoData = new(0, 0, 0, 0);
    public int AttrID;
    public float mCurrentValue;
    public bool IsUpgradeShow;

    private float mNextValue;

    public float NextValue
    {
        set
        {
            mNextValue = value;
            if (InfoData.Attr != 0)
                AttrID = InfoData.Attr;
            SetInfo();
        }
    }

    /// <summary>The values are kept as shown, so drawing again starts from them.</summary>
    public void SetInfo()
    {
        mCurrentValue = Normalize(mCurrentValue);
        mNextValue = Normalize(mNextValue);
        var (current, next) = (mCurrentValue, mNextValue);
        string format;
        if (InfoData.AttrType != 0)
            format = "{0}%";
        else
        {
            if (IsUpgradeShow && AttrID == (int)ROLE_ATTR_E.AttrSpeedMax)
                (current, next) = (Round(current * Knots), Round(next * Knots));
            else if (IsUpgradeShow && sRanges.Contains(AttrID))
                (current, next) = (current * Kilometres, next * Kilometres);
            // An attribute that the detail table does not list is shown without a unit.
            format = ShipDetailInfoShowManager.sInstance.TryGetTypeDicByAttrID(AttrID, out var detail)
                ? Loc.Text(detail!.Unit)
                : "{0}";
        }
        if (current >= 0 && next >= 0 && InfoData.AttrType != 0)
            format = "+" + format;
        CurrentNum.Value = Shown(format, current);
        NextNum.Value = Shown(format, next);
        Name.Value = Loc.Text("LOC_SHIP_ATTR_" + AttrID);
        var hasNext = mNextValue != 0;
        NextNum.SceneObject.SetActive(hasNext);
        ArrowImage.SetActive(hasNext);
    }

    // A fraction is shown in per cent.
    private static float Normalize(float value) => Round(value < 1 ? value * 100 : value);

    private static float Round(float value) => MathF.Round(value, 2, MidpointRounding.ToEven);

    // The value is grouped before it goes into its pattern: grouped after, a share as "+0.6%" lost its sign.
    private static string Shown(string format, float value) => string.Format(format, Util.ToThousand(value));

    // A name longer than the room beside the values, as a long language's, takes a second line and the row grows.
    private Node Layout() =>
        Row(
                Label().Tint(Theme.Quiet).Wrapped().Grow().Bind(out Name),
                Number().Bind(out CurrentNum),
                Icon(Glyph.ArrowRightThick, 24).Tint(Theme.Ally).Bind(out ArrowImage),
                Number().Tint(Theme.Ally).Bind(out NextNum)
            )
            .Gap(8)
            .With<LayoutElement>(row => row.MinHeight = 36);
}
