/*
 * Fills one head with a player's portrait, names and ship marks. SetUserInfo does the work on the
 * parts that Layout binds, and takes the class icon from its caller, since the head holds no
 * sprites of its own. The royale screen uses heads for its winners, the screen of two teams for
 * its best player.
 */
namespace Tidewake.Game.Battle;

/// <summary>A player whom the result screen honours: face, name and ship.</summary>
public class UIBattleRoyaleResultHead : UIComponent
{
    public new Text Name;
    /// <summary>
    /// Optional: without it the head leaves the fleet tag out.
    /// </summary>
    public Text? FleetName;
    public Text ShipLevel;
    public Text ShipName;
    public RawImage HeadIcon;
    public RawImage? HedaIconFrame;
    public Image ShipType;
    public SceneObject ShipMaxlevelIcon;
    public SceneObject ShipLimitedIcon;

    public void SetUserInfo(BattleUserData player, Sprite? classIcon)
    {
        // The name is cut to its box as laid out, not to the box it had before the head was first shown.
        Layouts.RebuildNow(RectTransform);
        Name.Value = Util.ClampStringByTextBox(player.UserName, Name);
        FleetName?.Value = string.IsNullOrEmpty(player.FleetTag) ? "" : $"[{player.FleetTag}]";
        // The brackets are added only to a real tag, so an empty text means no tag: "ABC" gives
        // "[ABC]", while none gives "" and hides the line.
        FleetName?.SceneObject.SetActive(FleetName.Value != "");
        (ShipLevel.Value, ShipName.Value, ShipType.Sprite) = (
            Util.ConvertShipLevelToStr(player.ShipLevel),
            player.ShipName,
            classIcon
        );
        // Elite and gold ships share one mark, which goes before the limited one: a ship both gold
        // and limited lights only the first.
        if (player.IsEliteShip || player.IsGoldShip)
            ShipMaxlevelIcon.SetActive(true);
        else if (player.IsLimitedShip)
            ShipLimitedIcon.SetActive(true);
        // A ship that is both gold and elite does not get the gold class icon.
        if (player is { IsEliteShip: false, IsGoldShip: true })
            ShipType.Color = GlobalDefine.COLOR_SHIPGOLD;
        Portraits.Show(player.RoleData.InstId, HeadIcon, HedaIconFrame);
    }

    private Node Layout() =>
        Row(
                Area(Cover().Bind(out HeadIcon), Picture().Fill(-8).Hidden().Bind(out HedaIconFrame)).Size(128),
                Column(
                        Caption().Tint(Theme.Gold).Bind(out FleetName),
                        Heading().Bind(out Name),
                        Row(
                                Icon().Bind(out ShipType),
                                ShipMarks.EliteMark().Bind(out ShipMaxlevelIcon),
                                ShipMarks.LimitedMark().Bind(out ShipLimitedIcon),
                                TierLabel().Bind(out ShipLevel),
                                Label().Tint(Theme.Silver).Bind(out ShipName)
                            )
                            .Gap(8)
                    )
                    .Gap(4)
                    .Grow()
            )
            .Gap(24)
            .Width(456);
}
