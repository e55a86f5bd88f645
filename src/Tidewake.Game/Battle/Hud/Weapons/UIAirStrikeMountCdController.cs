/*
 * Draws one strip per charge of an air strike, with its fill, colour and remaining time.
 * Initialize binds a weapon and sizes the row of strips, and Update then polls the weapon's
 * listener each frame. A strip's position in mMountList is the charge index passed to the
 * listener, so the list must keep the grid's order.
 */
namespace Tidewake.Game.Battle;

/// <summary>An air strike's charges, which refill one after another.</summary>
public class UIAirStrikeMountCdController : UIComponent
{
    public UIAirStrikeMountCd AirStrikeMountCdTemplate = null!;
    public Transform MountGrid = null!;
    public Color SliderColor = Color.Yellow;
    public Color ReadyColor = Color.Green;

    private readonly List<UIAirStrikeMountCd> mMountList = [];
    private ShipAirStrikeMount? mShipWeapon;
    private ShipAirStrikeListener? mShipAirStrikeListener;
    private CountdownText mLastCDtext;

    public void Initialize(ShipMount? shipWeapon)
    {
        // Null or another kind of mount leaves both fields null and gives zero charges, which
        // hides all strips and idles Update.
        mShipWeapon = shipWeapon as ShipAirStrikeMount;
        mShipAirStrikeListener = mShipWeapon?.MountListener as ShipAirStrikeListener;
        var charges = mShipWeapon?.CellProperty?.AsMaxuse ?? 0;
        // Strips are only added, never destroyed; a later weapon reuses them.
        while (MountGrid.ChildCount < charges)
            Instantiate(AirStrikeMountCdTemplate, MountGrid);
        mMountList.Clear();
        foreach (var slot in MountGrid.Children)
        {
            // The list's count doubles as the index until enough strips are on. With 3 charges and
            // 5 strips, counts 0, 1 and 2 switch on, then the count stays 3 and the last two
            // switch off.
            slot.SceneObject.SetActive(mMountList.Count < charges);
            if (slot.SceneObject.ActiveSelf)
                mMountList.Add(slot.GetComponent<UIAirStrikeMountCd>()!);
        }
    }

    protected override void Awake() =>
        (SliderColor, ReadyColor) = (
            ColorThemeManager.sInstance.ShipMountSliderColor,
            ColorThemeManager.sInstance.ShipMountReadyColor
        );

    protected override void Update()
    {
        if (mShipWeapon == null || mShipAirStrikeListener is not { } charges)
            return;
        for (var i = 0; i < mMountList.Count; i++)
        {
            var slot = mMountList[i];
            // A full charge still takes the slider colour while the common cooldown runs, as it
            // cannot be used yet.
            slot.SliderImage.Color = charges.IsReady(i) && !charges.IsInCommonCd ? ReadyColor : SliderColor;
            slot.SliderImage.FillAmount = charges.GetFillingRate(i);
            slot.CdTimeText.SceneObject.SetActive(charges.IsFilling(i));
            if (charges.IsFilling(i))
                mLastCDtext.Write(slot.CdTimeText, charges.GetCdTime(i));
        }
    }

    private Node Layout() =>
        Stack(Row().Gap(8).Bind(out MountGrid), Prototype<UIAirStrikeMountCd>().Bind(out AirStrikeMountCdTemplate))
            .Untouchable();
}
