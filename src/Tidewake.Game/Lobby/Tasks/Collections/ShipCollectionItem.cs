/*
 * Shows a ship's picture, nation, tier and name, coloured by its class and by how it is owned or
 * can be bought. UpdateItem looks up the tech tree entry and the level info and passes on to
 * SetShipButton, which draws the fixed parts. SetButtonDetailInfo then works out the ownership and
 * the price type, and SetGoldAndLimitedShip turns them into colours. A collection update reruns
 * only the last two steps on the entries already looked up.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A ship: its picture, tier and name in the colours of its class, and how it is owned or bought.</summary>
public class ShipCollectionItem : BaseCollectionItem
{
    /// <summary>
    /// The values are indexes into BackImageColor, so their order and that of the colours in Layout
    /// must change together.
    /// </summary>
    public enum SHIPPRICETYPE
    {
        NormalOwn = 0,
        NormalBuy = 1,
        GoldOwn = 2,
        GoldBuy = 3,
        ExpBuy = 4,
        DisableBuy = 5,
    }

    public Color[] BackImageColor = [];
    public Image ButtonBackImage = null!;
    /// <summary>
    /// This star has two uses: it marks an ordinary ship with everything at its highest level, and
    /// it also appears on gold ships whatever their level.
    /// </summary>
    public SceneObject ShipAllMaxLevelIcon = null!;
    public SceneObject LimitedShipIcon = null!;
    public RawImage ShipIcon = null!;
    public RawImage ShipNation = null!;
    public Text ShipLevel = null!;
    public Text ShipName = null!;
    public UIShipTypeImageManager ShipTypeImage = null!;
    public SceneObject UserOwnObject = null!;
    /// <summary>
    /// For this page the go button opens the tech tree at the ship itself instead of using the
    /// general jump.
    /// </summary>
    public int JUMP_ID_TO_TECH_TREE = 10;

    private ShipLevelInfo? mCurrentButtonShipData;
    private ShipTechTree? mCurrentTechData;
    private SHIPPRICETYPE mShipPriceType;

    private static ShipPackage Ships => PlayerDataManager.sInstance.ShipPackage;

    public override void UpdateItem()
    {
        if (mCollectionData is not { } data)
            return;
        mCurrentTechData = ShipDataManager.sInstance.GetShipTechTreeInfo(data.ItemId);
        mCurrentButtonShipData = ShipDataManager.sInstance.GetCurrentShipBaseLevelInfo(data.ItemId, false);
        // Both lookups have to succeed, as the colours need the tech tree entry and the texts need
        // the level info. If either fails, the view keeps what it showed.
        if (mCurrentTechData != null && mCurrentButtonShipData != null)
            SetShipButton();
    }

    public bool IsShipGoldType() => mCurrentTechData is { IsGoldShip: true };

    public void SetShipButton()
    {
        if (mCurrentButtonShipData is not { } card)
            return;
        ShipName.Value = card.Name;
        ShipTypeImage.Type = card.Type;
        ResourceLoadHelper.LoadTexture(GlobalDefine.SHIP_ICON_PATH + card.Icon_path, ShipIcon);
        SetButtonDetailInfo();
        // The scene object is named after the ship's id, in invariant form so that the culture
        // cannot change it.
        SceneObject.Name = card.ShipID.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void SetButtonDetailInfo()
    {
        if (mCurrentButtonShipData is not { } card || mCurrentTechData is not { } place)
            return;
        // Each icon is switched off first, because the branches below only switch on what applies.
        // The view may have shown another ship or another state before.
        UserOwnObject.SetActive(false);
        ShipAllMaxLevelIcon.SetActive(false);
        LimitedShipIcon.SetActive(false);
        ShipNation.SceneObject.SetActive(false);
        // Ownership is taken from the collection data; the ship package is asked only about the
        // highest level and about unlocking.
        var collected = IsCollected();
        if (collected)
        {
            if (mUIType == ECollectionUIType.COLLECTION)
                UserOwnObject.SetActive(true);
            // The pattern also covers a ship that counts as collected but is not in the package:
            // the result is null and the star stays off.
            if (!place.IsLimitedShip && Ships.GetOwnShipData(card.ShipID) is { IsAllMaxLevelShip: true })
                ShipAllMaxLevelIcon.SetActive(true);
            mShipPriceType = place.IsGoldShip ? SHIPPRICETYPE.GoldOwn : SHIPPRICETYPE.NormalOwn;
            ShipNation.SceneObject.SetActive(true);
            ResourceLoadHelper.LoadTexture(GlobalDefine.SHIP_FLAGICON_PATH + card.NationId, ShipNation);
        }
        else
        {
            // An unlocked silver ship becomes NormalBuy and a locked one ExpBuy. A gold ship sold
            // for silver is GoldBuy in both cases.
            if (Ships.IsShipUnclockContain(place.ShipId))
            {
                if (place.IsSilverShip)
                    mShipPriceType = SHIPPRICETYPE.NormalBuy;
                else if (place.IsSilverBuyGoldShip)
                    mShipPriceType = SHIPPRICETYPE.GoldBuy;
            }
            else
                mShipPriceType = place.IsSilverBuyGoldShip ? SHIPPRICETYPE.GoldBuy : SHIPPRICETYPE.ExpBuy;
            // This comes after the unlock test on purpose, since a gold ship sold for gold is
            // GoldBuy whether or not it is unlocked.
            if (place.IsGoldBuyGoldShip)
            {
                mShipPriceType = SHIPPRICETYPE.GoldBuy;
                ShipAllMaxLevelIcon.SetActive(true);
            }
        }
        ShipLevel.Value = card.DescLevelStr;
        // This has to come last: it reads mShipPriceType and has the final word on the star for
        // gold and limited ships.
        SetGoldAndLimitedShip(place, collected);
    }

    public void SetGoldAndLimitedShip(ShipTechTree shipTech, bool isOwned)
    {
        // Gold wins over limited for the colours. A ship that is both is drawn in gold with the
        // star, and the last line still adds its limited icon.
        if (shipTech.IsGoldShip)
        {
            Paint(GlobalDefine.COLOR_SHIPGOLD);
            ButtonBackImage.Color = isOwned ? BackImageColor[0] : GlobalDefine.COLOR_SHIPGOLDDBG;
            ShipAllMaxLevelIcon.SetActive(true);
        }
        else if (shipTech.IsLimitedShip)
        {
            Paint(GlobalDefine.COLOR_SHIPLIMITED);
            ButtonBackImage.Color = GlobalDefine.COLOR_SHIPLIMITEDBG;
            ShipAllMaxLevelIcon.SetActive(false);
        }
        else
        {
            Paint(GlobalDefine.COLOR_SHIPWHITE);
            // Only ordinary ships take their background from the price type. An unlocked silver
            // ship not yet owned has NormalBuy, index 1, and a locked one ExpBuy, index 4.
            // BackImageColor must therefore be filled before this runs.
            ButtonBackImage.Color = BackImageColor[(int)mShipPriceType];
        }
        // Set outside the branches, so that it also reaches gold ships that are limited.
        LimitedShipIcon.SetActive(shipTech.IsLimitedShip);
    }

    public void SetDefaultButton()
    {
        UserOwnObject.SetActive(false);
        // Without level info the tier is shown as empty text.
        ShipLevel.Value = mCurrentButtonShipData?.DescLevelStr ?? "";
        mShipPriceType = SHIPPRICETYPE.DisableBuy;
        ButtonBackImage.Color = BackImageColor[(int)SHIPPRICETYPE.DisableBuy];
    }

    public override void OnGoButtonClicked()
    {
        if (mCollectionData is not { } data)
            return;
        // The base method swaps in JumpPara for this jump; the two cases after it both use the
        // ship's own id.
        if (data.JumpTo == CollectionJump)
            base.OnGoButtonClicked();
        else if (data.JumpTo == JUMP_ID_TO_TECH_TREE)
            UIManager.sInstance.OpenPage<TechTreePanelManger>(UIPAGE_TYPE.TECH_TREE_PAGE, tree =>
                tree.SetTechTreePosition(data.ItemId)
            );
        else
            UIManager.sInstance.JumpToPageById(data.JumpTo, data.ItemId);
    }

    /// <summary>
    /// The name and picture do not depend on ownership, so an update skips the lookups and the
    /// texture of the ship and redraws only the detail.
    /// </summary>
    protected override void OnCollectionUpdate() => SetButtonDetailInfo();

    private void Paint(Color colour) =>
        (ShipLevel.Color, ShipName.Color, ShipTypeImage.ChangeImage.Color) = (colour, colour, colour);

    private Node Layout()
    {
        // One by price type: owned, for silver, owned gold, for gold, for research, not for sale.
        BackImageColor =
        [
            Theme.Surface,
            Theme.Surface,
            Theme.Gold.WithAlpha(0.35f),
            GlobalDefine.COLOR_SHIPGOLDDBG,
            Theme.Ground,
            Theme.Ground.WithAlpha(0.6f),
        ];
        // The background swatch comes first so that the picture and icons lie over it. The three
        // marks at the top right have separate offsets, 8, 40 and 72, because several can be
        // visible at once.
        return Area(
                Swatch(Theme.Surface).Fill().Bind(out ButtonBackImage),
                Cover().Size(216, 112).At(Edge.Top, 0, 8).Bind(out ShipIcon),
                Picture().Size(40, 28).At(Edge.TopLeft, 8, 8).Bind(out ShipNation),
                Row(
                        Embed<UIShipTypeImageManager>().Bind(out ShipTypeImage),
                        Caption().Bind(out ShipLevel),
                        Caption().Bind(out ShipName)
                    )
                    .Gap(4)
                    .At(Edge.Bottom, 0, 12),
                Icon(Glyph.StarCircle, 24)
                    .Tint(Theme.Gold)
                    .At(Edge.TopRight, 8, 40)
                    .Bind(out ShipAllMaxLevelIcon)
                    .Hidden(),
                Icon(Glyph.Timer, 24).Tint(Theme.Violet).At(Edge.TopRight, 8, 72).Bind(out LimitedShipIcon).Hidden(),
                Icon(Glyph.CheckCircle, 32).Tint(Theme.Ally).At(Edge.TopRight, 8, 8).Bind(out UserOwnObject).Hidden()
            )
            .Skinned(Skin.Card)
            .Fill()
            .OnClick(ButtonClick);
    }
}
