/*
 * Lays out the choice dialog with a row for rewards and a row for toggles, which the other half
 * fills with copies of the two prototypes. That half finds the scrim on the confirm button by its
 * name "gray"; under another name the scrim would no longer follow the choice.
 */
namespace Tidewake.Game.Lobby;

public partial class UIMultiRewardsPanel
{
    [Template("UI/Prefab/UIMultiRewardsPanel")]
    private Node Layout() =>
        Dialog(
                "LOC_CHOOSE_REWARD",
                OnClickClose,
                Label().Hidden().Bind(out LevelText),
                Row().Gap(Theme.Gap * 3).Centred().Bind(out RewardParent),
                Row().Gap(Theme.Gap * 3).Centred().Bind(out ChoseToggleParent),
                Caption("LOC_CHOOSE_REWARD_TIP").Tint(Theme.Quiet).Centred().Bind(out tipText),
                Actions(
                    Button("LOC_CONFIRM", OnClickConfirm, Emphasis.Primary)
                        .Named("ConfirmChoice")
                        .Add(Scrim().Named("gray"))
                        .Bind(out ConfirmBtn)
                ),
                Prototype<UIGameItemBox>().Bind(out RewardItemPrefab),
                Prototype<UIMultiRewardToggleItem>().Bind(out RewardToggleItemPrefab)
            )
            .Overlay(SortOrder.Description);
}
