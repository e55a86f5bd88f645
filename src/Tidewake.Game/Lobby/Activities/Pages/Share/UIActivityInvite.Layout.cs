/*
 * Builds the invitation page from top to bottom and binds its controls to the fields that the rest
 * of the class uses, so a control removed here leaves its field unset.
 */
namespace Tidewake.Game.Lobby;

public partial class UIActivityInvite
{
    /// <summary>
    /// The tip and the second bar start hidden: SetActivityData swaps the tip for the entry button,
    /// and OnSelfInviteSuccess swaps the bars. RewardItem is the model for the reward rows, which
    /// go under RewardItemParent.
    /// </summary>
    private Node Layout() =>
        Column(
                Reading(Paragraph().Bind(out Content)),
                Label().Bind(out Condition),
                Row(
                        TextBox("LOC_FRIENDINVITE_CODE_HINT").Bind(out selfInviteText).Grow(),
                        Button("LOC_FRIENDINVITE_ENTER_CODE", null, Emphasis.Primary)
                            .Named("EnterCode")
                            .Bind(out selfInviteButton),
                        Label()
                            .Tint(Theme.Quiet)
                            .Touchable()
                            .OnClick(OnGrayInviteBtnClick)
                            .Bind(out HadInvitedTip)
                            .Hidden()
                    )
                    .Gap(16)
                    .Bind(out selfInviteBar),
                Row(Label().Tint(Theme.Ally).Bind(out noInviteText)).Bind(out noInviteBar).Hidden(),
                Scroll(
                        Column(Prototype<UIAnnounceRewardItemBase>().Bind(out RewardItem))
                            .Gap(8)
                            .Bind(out RewardItemParent)
                    )
                    .Grow()
            )
            .Gap(16)
            .Pad(24);
}
