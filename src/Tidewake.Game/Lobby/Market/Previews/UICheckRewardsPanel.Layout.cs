/*
 * Lays out the reward window, with the optional parts hidden until the panel's code finds
 * something to put in them. The item box and the probability label are prototypes that the panel's
 * pools copy. Both bound buttons get a null handler because Start adds theirs; a handler given
 * here as well would run on the same click. The modal and the back action call OnCloseClick
 * directly.
 */
namespace Tidewake.Game.Lobby;

public partial class UICheckRewardsPanel
{
    private const float RewardsMaxHeight = 360;

    [Template(TemplatePath)]
    private Node Layout() =>
        Modal(
                Window(
                    Heading().Named("RewardsTitle").Bind(out Title),
                    CloseButton(null).Bind(out CloseBtn),
                    Column(Paragraph().Wrapped().Tint(Theme.Quiet).Bind(out DescText)),
                    // As tall as the rewards, which scroll only past a few rows, so that a short crate leaves no void.
                    Reading(
                        Grid(Cell.Item, Prototype<UIGameItemBox>().Bind(out RewardItemPrefab)).Bind(out RewardParent),
                        RewardsMaxHeight
                    ),
                    Label().Wrapped().Tint(Theme.Gold).Bind(out GuarantedText).Hidden(),
                    Column(Prototype(Label<HyperText>()).Bind(out Probability))
                        .Gap(4)
                        .Bind(out ProbalityParent)
                        .Hidden(),
                    Actions(
                        Button(Glyph.ChartBar, "LOC_DROP_RATE_TITLE", null, Emphasis.Quiet)
                            .Named("RewardsInfo")
                            .Bind(out InfoBtn)
                            .Hidden()
                    )
                ),
                OnCloseClick
            )
            .OnBack(OnCloseClick);
}
