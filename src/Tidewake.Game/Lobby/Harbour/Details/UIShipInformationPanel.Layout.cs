/*
 * Builds the summary of a ship and binds its parts to the fields that the rest of the class fills.
 * Summary makes the bare panel with a details action of the caller's choosing; Layout adds a
 * detail panel prototype and docks the result at the top right.
 */
namespace Tidewake.Game.Lobby;

public partial class UIShipInformationPanel
{
    /// <summary>Room for a long language's "Survivability" beside a gain and a value.</summary>
    public const float SummaryWidth = 368;

    public Text ShipName = null!;
    public Text ShipType = null!;
    public Text ShipLevel = null!;
    public UIShipTypeImageManager ShipTypeImage = null!;
    public RawImage ShipNationFlag = null!;
    public SceneObject ShipAllMaxLevelIcon = null!;
    public SceneObject LimitedShipIcon = null!;
    public UIShipInforBarPanel BarPanel = null!;
    public Text PrivateHonor = null!;

    /// <summary>Null where the panel's owner opens the details.</summary>
    public ShipDetailInfoPanelManager? DetailInfoPanel;

    /// <summary>
    /// Each call binds the fields anew, so they point at the parts of the latest summary. The
    /// action is a parameter because an owner that opens the details itself leaves DetailInfoPanel
    /// null, and DetailInfoButton needs it.
    /// </summary>
    public Node Summary(Action onDetails) =>
        Panel(
                Column(
                        Row(
                                Cover().Size(48, 32).Bind(out ShipNationFlag),
                                Heading().Grow().Bind(out ShipName),
                                Icon(Glyph.Star, 28).Tint(Theme.Gold).Bind(out ShipAllMaxLevelIcon),
                                Icon(Glyph.DiamondStone, 28).Tint(Theme.Violet).Bind(out LimitedShipIcon)
                            )
                            .Gap(12),
                        Row(
                                Embed<UIShipTypeImageManager>().Bind(out ShipTypeImage),
                                TierLabel().Bind(out ShipLevel),
                                Caption().Grow().Bind(out ShipType),
                                Caption().Bind(out PrivateHonor)
                            )
                            .Gap(8)
                    )
                    .Gap(4),
                Embed<UIShipInforBarPanel>().Bind(out BarPanel),
                Button(Glyph.FormatListBulleted, "LOC_DETAIL", onDetails).Wide()
            )
            .Width(SummaryWidth);

    /// <summary>
    /// CreatePanel loads its asset by this same TemplatePath, so the two must stay in step.
    /// </summary>
    [Template(TemplatePath)]
    private Node Layout() =>
        Summary(DetailInfoButton)
            .Add(Prototype<ShipDetailInfoPanelManager>().Bind(out DetailInfoPanel))
            .At(Edge.TopRight, Theme.PageMargin, Theme.TopBarHeight + Theme.PanelPadding);
}
