/*
 * Builds the skill panel's node tree and binds its parts to the fields that the rest of the class
 * fills. Layout only places things: which blocks, coins and warnings are seen is decided later by
 * SetUpgradeDivStateShow and the methods it calls. The blocks that are switched together are
 * therefore bound as one object each.
 */
namespace Tidewake.Game.Lobby;

public partial class ShipTechSkillInfoPanel
{
    /// <summary>
    /// The order must match ShipTypeMasks.InOrder, because SetInfo walks the icons and the masks
    /// with one index.
    /// </summary>
    private static readonly (Symbol Symbol, string Text)[] Types =
    [
        (Naval.Destroyer, "LOC_SHIP_TYPE_1"),
        (Naval.Cruiser, "LOC_SHIP_TYPE_2"),
        (Naval.Battleship, "LOC_SHIP_TYPE_3"),
        (Naval.Carrier, "LOC_SHIP_TYPE_4"),
    ];

    // As large as the emblem is painted.
    private const float EmblemSize = 192;

    /// <summary>
    /// The icon array is made before the rows, as TypeIcon binds each new icon into its slot.
    /// </summary>
    private Node Layout()
    {
        (DefaultGrayMaterial, ShipTypesIcon) = (Theme.GreyMaterial, new ShipTeckSkillInfoShipTypeIcon[Types.Length]);
        var heading = Column(
                Heading().Bind(out SkillName),
                Paragraph().Tint(Theme.Quiet).Bind(out SkillInfo),
                Row(Repeat(Types.Length, TypeIcon)).Gap(Theme.Gap)
            )
            .Gap(8);
        // The skill's emblem stands large in the room between what it is and what its next level gives, where the
        // upgrade's flash plays.
        var emblem = Stack(
                Stack(Picture().Size(EmblemSize).Bind(out TechSkillIcon))
                    .Size(EmblemSize, EmblemSize)
                    .Bind(out IconTransform)
            )
            .Grow();
        // Takes turns with the running block below, through SetUpgradeInfoShow. The upgrade button
        // has no handler here because Awake adds it.
        var idle = Column(
                Row(Icon(Glyph.TimerOutline, 24).Tint(Theme.Quiet), Number().Bind(out TimeText)).Gap(8),
                Button("LOC_TECH_SKILL_UPGRADE", null, Emphasis.Primary).Bind(out UpgradeBtn)
            )
            .Gap(8)
            .Bind(out CouldUpgradeInfo);
        var running = Column(
                Row(Icon(Glyph.TimerSand, 24).Tint(Theme.Sky), Number().Bind(out TimerLeft)).Gap(8),
                Bar(Theme.Sky, 0).Height(8).Bind(out TimerLeftBar),
                Row(
                        Button(Amount("Money/gold", "LOC_TECH_SKILL_FINISH"), CompleteUpgradeButton),
                        Button("LOC_TECH_SKILL_CANCEL", CancelUpgradeButton, Emphasis.Danger)
                    )
                    .Gap(8)
            )
            .Gap(8)
            .Bind(out DuringUpgradeInfo);
        // Both coins are built, and the skill's BuyPriceKind later decides which one stays
        // visible.
        var cost = Row(
                Icon("Money/silver", 28).Bind(out SliverIcon),
                Icon("Money/gold", 28).Bind(out GoldIcon),
                Number().Bind(out PriceText),
                Spacer(),
                Embed<ResourceIconButton>().Bind(out ResourceIcon),
                Number().Bind(out ResourceNeedText)
            )
            .Gap(8);
        // The line prototype stands beside AttrRoot and not inside it, because SetAttr takes
        // AttrRoot's child count as the number of lines already made. Cost, idle and running share
        // UpdateInfo, so one switch hides them all at the maximum level.
        return Panel(
                heading,
                Divider(),
                emblem,
                Column().Gap(4).Bind(out AttrRoot),
                Prototype<SingleItemShipAttrManager>().Bind(out SingleAttr),
                Divider(),
                Caption().Bind(out VipSkillCountText),
                Column(cost, idle, running).Gap(Theme.Gap).Bind(out UpdateInfo),
                Label().Tint(Theme.Enemy).Wrapped().Bind(out UpgradeLimitWarningText),
                Label().Tint(Theme.Gold).Bind(out WarningText),
                Embed<ShipTechCancleMsgBox>().Bind(out CancleMsgBox).Hidden()
            )
            .Gap(Theme.Gap);
    }

    /// <summary>
    /// The image and text are caught in locals first, so that the component can be handed the very
    /// parts it controls.
    /// </summary>
    private Node TypeIcon(int index)
    {
        var icon = Icon(Types[index].Symbol, 28).Bind(out Image image);
        var caption = Caption(Types[index].Text).Bind(out Text text);
        return Row(icon, caption)
            .Gap(4)
            .With<ShipTeckSkillInfoShipTypeIcon>(type =>
                (type.TypeIcon, type.TypeText, type.GreyMaterial) = (image, text, Theme.GreyMaterial)
            )
            .Bind(out ShipTypesIcon[index]);
    }
}
