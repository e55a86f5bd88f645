namespace Tidewake.Game.Lobby;

public partial class UIAnnouceCollectShip
{
    private Node Layout() =>
        Column(
                Row(Caption().Bind(out Date).Grow(), Number().Tint(Theme.Amber).Bind(out RemainTime)).Gap(16),
                Reading(Paragraph().Bind(out Content)),
                Label().Bind(out Condition).Hidden(),
                Scroll(
                        Column(Prototype<UIAnnounceRewardItemBase>().Bind(out RewardItem))
                            .Gap(8)
                            .Bind(out RewardItemParent)
                    )
                    .Grow()
            )
            .Gap(12)
            .Pad(24);
}
