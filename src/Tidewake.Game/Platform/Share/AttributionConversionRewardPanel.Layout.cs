/*
 * Builds the reward panel's nodes and binds them to the fields that the other half of the class
 * fills. The item row starts empty: SetRewards fills it from a pool made with the bound prototype.
 * The button is given no action here, because Awake adds its listener.
 */
namespace Tidewake.Game.Platform;

public partial class AttributionConversionRewardPanel
{
    /// <summary>
    /// Open loads the panel by this same path, so both have to use the one constant.
    /// </summary>
    [Template(PrefabPath)]
    private Node Layout() =>
        Modal(
            Card(
                    Stack(
                            Cover().Fill().Bind(out bg),
                            Scrim(),
                            Column(
                                    Title().Shadowed().Wrapped().Bind(out title),
                                    Paragraph().Shadowed().Wrapped().Bind(out content)
                                )
                                .Gap(Theme.Gap)
                                .Pad(Theme.PanelPadding)
                                .Dock(Edge.Bottom)
                        )
                        .Height(360)
                        .Clipped(),
                    Row().Gap(Theme.Gap).Centred().Height(160).Bind(out RewardGridTrans),
                    Prototype<UIGameItemBox>(box => box.Small()).Bind(out RewardGameItem),
                    Actions(
                        Button(Glyph.Gift, "LOC_CONVERSION_CLAIM", null, Emphasis.Primary).Bind(out GetRewardButton)
                    )
                )
                .Gap(Theme.Gap)
                .Width(880)
        );
}
