/*
 * Shows a paint and, where it is bound to certain ships, the first ship of its list. UpdateItem
 * looks up the paint, chooses between the general and the ship-bound description and then sets the
 * collected marks. In FIND mode it also works out whether the go button may be used and whether to
 * warn that no ship is ready, from the ships the player has at that moment. IsGoButtonEnabled
 * returns that stored result, so UpdateItem must have run first.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A paint: for any ship, or for the ships of its list, the first of which it describes.</summary>
public class PaintCollectionItem : BaseCollectionItem
{
    public RawImage PaintIcon = null!;
    public Text PaintName = null!;
    public SceneObject StandardGroup = null!;
    public SceneObject UniqueGroup = null!;
    public SceneObject ShipInfoGroup = null!;
    public SceneObject ShipAllMaxLevelIcon = null!;
    public SceneObject LimitedShipIcon = null!;
    public UIShipTypeImageManager ShipTypeImage = null!;
    public Text ShipLevel = null!;
    public Text ShipName = null!;
    public SceneObject? NoShipWarning;
    public SceneObject UserOwnObject = null!;
    public SceneObject NotOwnObject = null!;

    /// <summary>
    /// Both flags are written only in FIND mode; in the other modes they keep their value.
    /// </summary>
    private bool mIsGoButtonEnabled;
    private bool mIsNoShipWarningEnabled;

    private static ShipPackage Ships => PlayerDataManager.sInstance.ShipPackage;

    public override void UpdateItem()
    {
        // The code below mostly sets these flags to true, so they must start from false on each
        // update or an earlier answer would survive.
        if (mUIType == ECollectionUIType.FIND)
            (mIsGoButtonEnabled, mIsNoShipWarningEnabled) = (false, false);
        var paint = mCollectionData is { } data ? PaintInfoDataManager.sInstance.GetPaintInfoData(data.ItemId) : null;
        // The marks are hidden before the null check, so a paint that cannot be found shows none.
        UserOwnObject.SetActive(false);
        NotOwnObject.SetActive(false);
        if (paint == null)
            return;
        ResourceLoadHelper.LoadTexture(paint.UIPaintIconPath, PaintIcon);
        PaintName.Value = paint.Name;
        // An empty ship list means that the paint suits any ship. It also guarantees that
        // DescribeShips, which reads element 0, gets at least one id.
        if (paint.BuyShipIdArray.Length > 0)
            DescribeShips(paint.BuyShipIdArray);
        else
        {
            StandardGroup.SetActive(true);
            UniqueGroup.SetActive(false);
            // The pattern is false when there is no active ship, so the button needs an active
            // ship whose IsLimitUseable is false.
            if (mUIType == ECollectionUIType.FIND)
                mIsGoButtonEnabled = Ships.CurrentActive is { IsLimitUseable: false };
        }
        if (mUIType == ECollectionUIType.COLLECTION)
            ShowMarks(true, UserOwnObject, NotOwnObject);
        if (mUIType == ECollectionUIType.FIND)
            NoShipWarning?.SetActive(mIsNoShipWarningEnabled);
    }

    /// <summary>
    /// Two conditions must hold: the item has a page to jump to, and the last FIND update found a
    /// usable ship.
    /// </summary>
    public override bool IsGoButtonEnabled() => base.IsGoButtonEnabled() && mIsGoButtonEnabled;

    private void DescribeShips(int[] shipIds)
    {
        StandardGroup.SetActive(false);
        UniqueGroup.SetActive(true);
        ShipInfoGroup.SetActive(true);
        // The description follows the first id whether or not the player owns that ship; ownership
        // matters only in the FIND part below.
        var ship = Ships.GetShipData(shipIds[0]);
        var place = ship.BaseInfo?.TechTree;
        ShipName.Value = ship.CurrentLevelInfo.Name;
        ShipLevel.Value = ship.BaseInfo?.FirstLevel?.DescLevelStr ?? "";
        ShipTypeImage.Type = ship.CurrentLevelInfo.Type;
        var isLimited = place is { IsLimitedShip: true };
        LimitedShipIcon.SetActive(isLimited);
        // The star and the limited icon exclude each other: a limited ship never shows the star,
        // even at its highest level.
        ShipAllMaxLevelIcon.SetActive(!isLimited && ship.IsAllMaxLevelShip);
        // Gold is tested before limited, so a ship that is both gets the gold colour and still
        // shows the limited icon.
        var colour =
            place is { IsGoldShip: true } ? GlobalDefine.COLOR_SHIPGOLD
            : isLimited ? GlobalDefine.COLOR_SHIPLIMITED
            : GlobalDefine.COLOR_SHIPNORMAL;
        (ShipLevel.Color, ShipName.Color, ShipTypeImage.ChangeImage.Color) = (colour, colour, colour);
        // Ownership affects only the go button and the warning, which the other modes do not use.
        if (mUIType != ECollectionUIType.FIND)
            return;
        // Only the first ship of the list that the player owns counts.
        var owned = shipIds.Select(id => Ships.GetOwnShipData(id)).FirstOrDefault(found => found != null);
        // For ids 11, 12 and 13 with 12 and 13 owned, only 12 is tested. If 12 is in battle the
        // warning appears, even though 13 may be free. Owning none of them gives the warning as
        // well.
        if (owned != null && !owned.IsLimitUseable && !Ships.IsShipInBattle(owned))
            mIsGoButtonEnabled = true;
        else
            mIsNoShipWarningEnabled = true;
    }

    private Node Layout() =>
        CollectionCell.Frame(
            ButtonClick,
            Picture().Size(88).Bind(out PaintIcon),
            Caption().Bind(out PaintName),
            Area(
                    Caption("LOC_SHIP_COLLECTION_PAINT_ANY")
                        .Tint(Theme.Quiet)
                        .At(Edge.TopLeft, 8, 8)
                        .Bind(out StandardGroup),
                    Column(
                            Row(
                                    Embed<UIShipTypeImageManager>().Bind(out ShipTypeImage),
                                    Caption().Bind(out ShipLevel),
                                    Caption().Bind(out ShipName),
                                    Icon(Glyph.StarCircle, 20).Tint(Theme.Gold).Bind(out ShipAllMaxLevelIcon),
                                    Icon(Glyph.Timer, 20).Tint(Theme.Violet).Bind(out LimitedShipIcon)
                                )
                                .Gap(4)
                                .Bind(out ShipInfoGroup),
                            Caption("LOC_SHIP_COLLECTION_NO_SHIP").Tint(Theme.Enemy).Bind(out NoShipWarning).Hidden()
                        )
                        .At(Edge.TopLeft, 8, 8)
                        .Bind(out UniqueGroup)
                )
                .Fill(),
            out UserOwnObject,
            out NotOwnObject
        );
}
