/*
 * Fills a one-line ship entry from an owned ship or from bare level data. The ShipData overload
 * and SetGoldSellShip only choose the image paths, and both end in the path overload, which writes
 * the widgets. Colour and the two badges follow the level's gold and limited marks, and a click
 * passes the stored ship to the callback.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A ship in one compact line.</summary>
public class UIShipItemSample : UIComponent
{
    public RawImage? FlagIcon;
    public RawImage ShipIcon = null!;
    public Text ShipLevel = null!;
    public Text ShipName = null!;
    public Image ShipType = null!;
    /// <summary>
    /// Indexed by ship type less one: type 1 takes the first sprite, while type 0 or one past the
    /// end gives null.
    /// </summary>
    public Sprite[] ShipTypes = [];
    public SceneObject ShipAllMaxLevelIcon = null!;
    public SceneObject LimitedShipIcon = null!;

    private ShipData? mShipData;
    private Action<ShipData?>? mOnShipClick;

    public void SetShipInfo(ShipData ship, Action<ShipData?>? onClick = null)
    {
        // Stored before the path overload runs, because the star badge there reads it.
        mShipData = ship;
        var level = ship.CurrentLevelInfo;
        // The path overload sees only the level, so the limited mark is written into the ship's
        // own level record. A ship without a tech tree entry counts as not limited.
        level.IsLimitedShip = ship.BaseInfo?.TechTree is { IsLimitedShip: true };
        SetShipInfo(
            GlobalDefine.SHIP_INFO_FLAGICON1_PATH + level.NationId,
            GlobalDefine.SHIP_ICON_PATH + level.Icon_path,
            level,
            onClick
        );
    }

    public void SetShipInfo(string flagPath, string iconPath, ShipLevelInfo? level, Action<ShipData?>? onClick = null)
    {
        // The callback is replaced even when the level is null; in that case the widgets keep what
        // they showed.
        mOnShipClick = onClick;
        if (level == null)
            return;
        (ShipName.Value, ShipLevel.Value, ShipType.Sprite) = (
            level.Name,
            level.DescLevelStr,
            ShipTypes.ElementAtOrDefault(level.Type - 1)
        );
        if (FlagIcon != null)
            ResourceLoadHelper.LoadTexture(flagPath, FlagIcon);
        ResourceLoadHelper.LoadTexture(iconPath, ShipIcon);
        UIShipButtonBase.Colour(level.IsGoldShip, level.IsLimitedShip, ShipLevel, ShipName, ShipType);
        // Gold outranks limited: a ship that is both gets only the star. One that is limited alone
        // gets only the diamond, and an ordinary ship gets the star once it is at full level.
        ShipAllMaxLevelIcon.SetActive(
            level.IsGoldShip || (!level.IsLimitedShip && mShipData is { IsAllMaxLevelShip: true })
        );
        LimitedShipIcon.SetActive(!level.IsGoldShip && level.IsLimitedShip);
    }

    /// <summary>
    /// Passes no callback, so a click on such an entry does nothing.
    /// </summary>
    public void SetGoldSellShip(ShipLevelInfo level) =>
        SetShipInfo(
            GlobalDefine.GOLD_SHIP_FLAG_PATH + level.NationId,
            GlobalDefine.GOLD_SHIP_ICON_PATH + level.Icon_path,
            level
        );

    public void OnClickItem() => mOnShipClick?.Invoke(mShipData);

    private Node Layout()
    {
        ShipTypes = ShipClassSprites();
        return Entry(
                Cover().Size(42, 28).Bind(out FlagIcon),
                Picture().Size(144, 56).Bind(out ShipIcon),
                Icon().Bind(out ShipType),
                TierLabel().Bind(out ShipLevel),
                Number().Grow().Bind(out ShipName),
                Icon(Glyph.Star, 24).Tint(Theme.Gold).Hidden().Bind(out ShipAllMaxLevelIcon),
                Icon(Glyph.DiamondStone, 24).Tint(Theme.Violet).Hidden().Bind(out LimitedShipIcon)
            )
            .Gap(8)
            .Width(496)
            .OnClick(OnClickItem);
    }
}
