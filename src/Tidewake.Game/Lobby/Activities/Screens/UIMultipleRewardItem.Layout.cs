/*
 * Stacks the reward, a closed-box prototype that is copied when first needed, and the state marks,
 * which start hidden; a click anywhere on it goes to OnClick, which decides between claiming and
 * showing.
 */
namespace Tidewake.Game.Lobby;

public partial class UIMultipleRewardItem
{
    private Node Layout() =>
        Stack(
                Ring(Theme.Amber, 6).Size(132, 132).Bind(out EffectGameObject).Hidden(),
                Embed<UIGameItemBox>().Bind(out GameItem),
                Prototype<UIMultiRewardBoxTemplate>().Bind(out RewardBoxTypeItem),
                Icon(Glyph.CheckCircle, 40).Tint(Theme.Ally).At(Edge.Centre, 0, 0).Bind(out IsGotGameObject).Hidden(),
                Icon(Glyph.Lock, 28).Tint(Theme.Quiet).At(Edge.TopLeft, 4, 4).Bind(out LockGameObject).Hidden(),
                Badge("LOC_STORE_CRATE_OWNED", Theme.Ally).At(Edge.Bottom, 0, -8).Bind(out OwnedGameObject).Hidden()
            )
            .Size(120, 120)
            .OnClick(OnClick);
}
