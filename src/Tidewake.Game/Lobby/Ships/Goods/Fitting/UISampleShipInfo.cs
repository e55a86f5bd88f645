/*
 * Fills a ship's card from her current level, her base data and her place in the tech tree.
 * SetShip does all the work and may run again for another ship, as it writes each mark and text
 * anew; a part that is not bound is skipped.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A small card of a ship: name, type, tier, her marks and the bonuses of a premium ship.</summary>
public partial class UISampleShipInfo : UIComponent
{
    private const int BonusFontSize = 30;

    public new Text? Name;
    public UIShipTypeImageManager? ShipType;
    public Text? ShipLevel;
    public SceneObject? LimitedShipIcon;
    public SceneObject? ShipAllMaxLevelIcon;
    public Text? AddBuff;

    public void SetShip(ShipData ship)
    {
        var level = ship.CurrentLevelInfo;
        Name?.Value = level.Name;
        ShipType?.Type = level.Type;
        // The tier is that of the ship's first level, while name and type follow the current one;
        // without base data the current level serves.
        ShipLevel?.Value = (ship.BaseInfo?.FirstLevel ?? level).DescLevelStr;
        var place = ship.BaseInfo?.TechTree;
        var (isGold, isLimited) = (place is { IsGoldShip: true }, place is { IsLimitedShip: true });
        var colour =
            isGold ? GlobalDefine.COLOR_SHIPGOLD
            : isLimited ? GlobalDefine.COLOR_SHIPLIMITED
            : Color.White;
        ShipLevel?.Color = colour;
        ShipType?.ChangeImage.Color = colour;
        Name?.Color = isGold || isLimited ? colour : GlobalDefine.COLOR_SHIPNORMAL;
        LimitedShipIcon?.SetActive(!isGold && isLimited);
        // Gold outranks limited: a ship that is both shows the star only, and a limited ship shows
        // the diamond even at full level.
        ShipAllMaxLevelIcon?.SetActive(isGold || (!isLimited && ship.IsAllMaxLevelShip));
        if (AddBuff == null)
            return;
        // Hidden and emptied first, so bonuses of an earlier ship do not remain when this one has
        // none.
        AddBuff.SceneObject.SetActive(false);
        AddBuff.Value = "";
        if (place == null)
            return;
        if (place.AddType > 0)
        {
            AddBuff.SceneObject.SetActive(true);
            AddBuff.Value = Util.SetGoldShipBuff(place.AddType, place.AddNum, BonusFontSize) ?? "";
        }
        if (place.AddType2 > 0)
        {
            AddBuff.SceneObject.SetActive(true);
            AddBuff.Value += " " + Util.SetGoldShipBuff(place.AddType2, place.AddNum2, BonusFontSize);
        }
    }

    private Node Layout() =>
        Row(
                Embed<UIShipTypeImageManager>().Bind(out ShipType),
                TierLabel().Bind(out ShipLevel),
                Column(Number().Bind(out Name), Caption().Bind(out AddBuff)).Gap(0),
                Icon(Glyph.Star, 24).Tint(Theme.Gold).Bind(out ShipAllMaxLevelIcon),
                Icon(Glyph.DiamondStone, 24).Tint(Theme.Violet).Bind(out LimitedShipIcon)
            )
            .Gap(8);
}
