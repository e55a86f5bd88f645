/*
 * Builds one reward cell as a stack of layers: track tints at the back, the item or multi-reward
 * box over them, then the claim highlight, the lock and claimed marks, and the owned badge. The
 * tints, highlight, marks and badge start hidden, so a cell shows none of them until its state is
 * set.
 */
namespace Tidewake.Game.Lobby;

public partial class UIBattlePassRewardItem
{
    private Node Layout()
    {
        // Both arrays must exist before the layout below, since Bind writes straight into their
        // first elements and would fail on a null array.
        AdvancedOnly = new SceneObject[1];
        FreeOnly = new SceneObject[1];
        return Stack(
                Swatch(Theme.Gold).Faded(0.12f).Bind(out AdvancedOnly[0]).Hidden(),
                Swatch(Theme.Sky).Faded(0.08f).Bind(out FreeOnly[0]).Hidden(),
                Stack(
                        Embed<UIGameItemBox>(box => box.Small()).Bind(out GameItem).Untouchable(),
                        Prototype<UIMultiRewardBoxTemplate>().Bind(out RewardBoxTypeItem)
                    )
                    .Centred(),
                Highlight().Bind(out ClaimEffect).Hidden(),
                // In a corner, so that the reward and its amount stay readable under them.
                Stack(Scrim(), Icon(Glyph.Lock, 36).Tint(Theme.Quiet).At(Edge.TopLeft, 12, 12))
                    .Bind(out LockMark)
                    .Hidden(),
                Stack(Scrim(), Icon(Glyph.CheckCircle, 40).Tint(Theme.Ally).At(Edge.TopLeft, 12, 12))
                    .Bind(out GotMark)
                    .Hidden(),
                Badge("LOC_BATTLE_PASS_OWNED", Theme.Ally).At(Edge.Bottom, 0, 4).Bind(out OwnedMark).Hidden()
            )
            .Size(176, 176)
            .Skinned(Skin.Card)
            .OnClick(OnClick);
    }
}
