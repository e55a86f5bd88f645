/*
 * Turns one catalogue entry and a ship into a row with a name and a formatted value. Setting Attr
 * calls SetAttr, which writes the ship's name and class as text and sends other ids through
 * ValueOf and ShowNumber. Nothing is filled while the ship or the entry is missing. A value of 0
 * leaves Num as it was, so a pooled row must get its placeholder back before reuse. Outside the
 * catalogue's control the row hides itself when its attribute is 0.
 */
using static Client.ROLE_ATTR_E;

namespace Tidewake.Game.Lobby;

/// <summary>One line of the detail panel: a name and a value in the player's units.</summary>
public class ShipDetailInfoSingleAttr : UIComponent
{
    public const string NoValue = "--";

    private const float KnotsPerUnit = 13.893135f;
    private const float KilometresPerUnit = 0.06f;

    public new Text Name = null!;
    public Text Num = null!;

    private ShipInfoDetailData? mDetailData;
    private ShipData? mShipData;
    private float mAttributeNum;

    public ShipData? Shipdata
    {
        get => mShipData;
        set => mShipData = value;
    }

    /// <summary>
    /// Holds either a ShipBaseDetailInfoType or a ROLE_ATTR_E number. The first is tested first, so
    /// an id present in both would be read as ship information, not as an attribute.
    /// </summary>
    public int mType { get; set; }

    /// <summary>The number shown; 0 for a line of text.</summary>
    public float AttributeNum
    {
        get => mAttributeNum;
        set => mAttributeNum = value;
    }

    /// <summary>Writing fills the line, so give it the ship first.</summary>
    public ShipInfoDetailData? Attr
    {
        get => mDetailData;
        set
        {
            mDetailData = value;
            SetAttr();
        }
    }

    /// <summary>A line that is no attribute always counts.</summary>
    public static bool IsValid(ShipData ship, int attrId) => ship.CurrentLevelInfo.GetProperty(attrId) != 0;

    public void SetNumColor(Color color) => Num.Color = color;

    public void SetAttr()
    {
        if (mShipData is not { } ship || mDetailData is not { } line)
            return;
        (mType, Name.Value, mAttributeNum) = (line.AttrId, Loc.Text(line.AttrName), 0);
        // Name and class are text and leave AttributeNum at 0. For the rest, a converted value
        // strictly between 0 and 1 is multiplied by 100, so 0.25 is shown as 25 while 1 stays 1.
        if (mType == (int)ShipBaseDetailInfoType.ShipName)
            Num.Value = string.Format(line.Unit, ship.CurrentLevelInfo.Name);
        else if (mType == (int)ShipBaseDetailInfoType.Class)
            Num.Value = string.Format(
                line.Unit,
                Loc.Text(ship.BaseInfo?.Introduction?.Class ?? "", LOC_TYPE.l_ShipInfo)
            );
        else if (ValueOf(ship) is var value and not 0)
            ShowNumber(value is > 0 and < 1 ? value * 100 : value, line.Unit);
        if (!ShipDetailInfoShowManager.ValidControlledByManager && !IsValid(ship, mType))
            SceneObject.SetActive(false);
    }

    /// <summary>
    /// Converts a raw property for display: an AttrSpeedMax of 2 becomes about 27.8 knots, an
    /// AttrGun1Range of 200 becomes 12 kilometres, an AttrGun1Critdamage of 1.5 becomes 150 and an
    /// AttrBomberLimit of 3.9 becomes 3. Attributes not listed pass unchanged.
    /// </summary>
    private static float InDisplayUnits(ROLE_ATTR_E attribute, float value) =>
        attribute switch
        {
            AttrSpeedMax or AttrSpeedAcc or AttrTorpedoSpeed or AttrDiveTorpedoSpeed or AttrTasDiverTorpedoSpeed =>
                value * KnotsPerUnit,
            AttrGun1Range
            or AttrGun2Range
            or AttrGun3Range
            or AttrTorpedoRange
            or AttrAaRange
            or AttrAaInnerRange
            or AttrDiveTorpedoRange
            or AttrTasDiverTorpedoRange
            or AttrConcealment
            or AttrAsRangeMax => value * KilometresPerUnit,
            AttrBomberCrit
            or AttrGun1Critdamage
            or AttrGun2Critdamage
            or AttrTorpedoCritdamage
            or AttrBomberCritdamage
            or AttrDiveCritdamage => value * 100,
            AttrBomberLimit or AttrDiverLimit or AttrFighterLimit => MathF.Truncate(value),
            _ => value,
        };

    /// <summary>
    /// Acceleration is full up to the knee, a fraction of top speed, and is scaled by
    /// AttrFactorTurningAcc beyond it. With speed 10, acceleration 2, knee 0.6 and factor 0.5 this
    /// gives 10 * 0.6 / 2 + 10 * 0.4 / (2 * 0.5) = 3 + 4 = 7.
    /// </summary>
    private static float SecondsToFullSpeed(ShipLevelInfo ship)
    {
        var (speed, acceleration) = (ship.GetProperty(AttrSpeedMax), ship.GetProperty(AttrSpeedAcc));
        var knee = ship.GetProperty(AttrFactorTurningSpeedMax);
        return speed * knee / acceleration
            + speed * (1 - knee) / (acceleration * ship.GetProperty(AttrFactorTurningAcc));
    }

    /// <summary>
    /// A ship without an introduction gives 0 for the historical figures, which keeps the row's
    /// placeholder.
    /// </summary>
    private float ValueOf(ShipData ship)
    {
        var (level, history) = (ship.CurrentLevelInfo, ship.BaseInfo?.Introduction);
        return (ShipBaseDetailInfoType)mType switch
        {
            ShipBaseDetailInfoType.Year => history?.Year ?? 0,
            ShipBaseDetailInfoType.Tonnage => history?.Tonnage ?? 0,
            ShipBaseDetailInfoType.Length => history?.Length ?? 0,
            ShipBaseDetailInfoType.Width => history?.Width ?? 0,
            ShipBaseDetailInfoType.Power => history?.Power ?? 0,
            ShipBaseDetailInfoType.MaxSpeedTime => SecondsToFullSpeed(level),
            ShipBaseDetailInfoType.ChangeGear => level.GetProperty(AttrRotateMaxAngular)
                * 1.5f
                / level.GetProperty(AttrRotateAngularAcc),
            _ => InDisplayUnits((ROLE_ATTR_E)mType, level.GetProperty(mType)),
        };
    }

    private void ShowNumber(float value, string unit)
    {
        mAttributeNum = value;
        // A year goes in without thousands grouping. A fraction is formatted before it is grouped,
        // a whole number is grouped first.
        Num.Value =
            mType == (int)ShipBaseDetailInfoType.Year ? Loc.Format(unit, value)
            : value.ToText().Contains('.') ? Util.FloatStringToThousand(Loc.Format(unit, value))
            : Loc.Format(unit, Util.ToThousand(value));
        Num.SceneObject.SetActive(true);
        // A pooled row may still carry a colour set through SetNumColor.
        SetNumColor(Color.White);
    }

    private Node Layout() =>
        // The name keeps its word; a long value, as a ship's class, takes a second line.
        Row(
                Caption().Grow().With<Unsqueezed>().Bind(out Name),
                Number(NoValue).FontSize(Theme.CaptionSize).Wrapped().Bind(out Num)
            )
            .Gap(8)
            .With<LayoutElement>(element => element.MinHeight = 32);
}
