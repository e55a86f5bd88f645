/*
 * Stacks the reward's icon and star count with the roots that the CanGetReward setter switches.
 * The highlight and the check mark start hidden until that setter runs, and a click goes to
 * OnBoxClick.
 */
namespace Tidewake.Game.Battle;

public partial class UIChapterRewardBox
{
    private Node Layout() =>
        Stack(
                Highlight().Bind(out AvailableRoot).Hidden(),
                Column(
                        Icon(Glyph.Gift, 56).Centred().Bind(out Icon),
                        Row(Icon(Glyph.Star, 24).Tint(Theme.Gold), Number().Bind(out StarText)).Centred().Gap(4)
                    )
                    .Gap(0),
                Area().Bind(out NormalRoot),
                Icon(Glyph.CheckBold, 32).Tint(Theme.Ally).At(Edge.TopRight, 4, 4).Bind(out GotRoot).Hidden()
            )
            .Skinned(Skin.Card)
            .Size(112, 112)
            .OnClick(OnBoxClick);
}
