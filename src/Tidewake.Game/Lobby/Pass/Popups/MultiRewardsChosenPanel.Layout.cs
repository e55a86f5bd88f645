/*
 * Builds the dialog that the choice panels share and binds its parts to the fields the panel's
 * logic works with. Awake reads both buttons, so they must be bound by then. Next and Confirm are
 * both laid out, and SetPanelInfo shows at most one of them.
 */
namespace Tidewake.Game.Lobby;

public abstract partial class MultiRewardsChosenPanel<TSelf>
{
    protected Node PanelLayout()
    {
        // The grey material belongs to no node, so it is taken from the theme here;
        // ShowCurrentRewards puts it on both buttons.
        GreyMaterial = Theme.GreyMaterial;
        return Dialog(
            Heading().Bind(out LevelText),
            OnClickClose,
            Label("LOC_BATTLE_PASS_CHOOSE_ONE").Tint(Theme.Quiet).Bind(out ChoseText),
            Label("LOC_BATTLE_PASS_UNLOCK_FIRST").Tint(Theme.Enemy).Bind(out UnlockText).Hidden(),
            Row(Prototype(Embed<UIGameItemBox>()).Bind(out RewardItemTemplate))
                .Gap(16)
                .Centred()
                .Bind(out RewardParent),
            Row(Prototype<UIBattlePassMultiRewardToggleItem>().Bind(out ToggleTemplate))
                .Gap(16)
                .Centred()
                .Bind(out ChoseToggleParent),
            Actions(
                Button("LOC_BATTLE_PASS_NEXT", OnClickNext, Emphasis.Primary)
                    .Named("BattlePassNextBox")
                    .Bind(out NextBtn)
                    .Bind(out NextText),
                Button("LOC_BATTLE_PASS_CONFIRM", OnClickConfirm, Emphasis.Primary)
                    .Named("BattlePassConfirmBox")
                    .Bind(out ConfirmBtn)
                    .Bind(out ConfirmText)
            )
        );
    }
}
