/*
 * Lays out the claim-all dialog: a description, a scrolled two-column grid whose prototype cell
 * becomes the page's pool template, and the button that claims everything.
 */
namespace Tidewake.Game.Lobby;

public partial class UIBattlePassClaimAllPage
{
    [Template("UI/Prefab/BattlePassClaimAllPage")]
    private Node Layout() =>
        Dialog(
            "LOC_BATTLE_PASS_CLAIM_ALL_TITLE",
            OnCloseClick,
            Label().Bind(out Description),
            Scroll(Grid(Cell.Wide, 2, Prototype<UIBattlePassClaimItem>().Bind(out ItemTemplate)).Bind(out GridRoot))
                .Bind(out GridScrollRect),
            Actions(Button("LOC_BATTLE_PASS_COLLECT_ALL", OnClaimAllButtonClick, Emphasis.Primary))
        );
}
