namespace Tidewake.Game.Lobby;

public partial class UIActivityDailyShare
{
    private Node Layout() =>
        Column(
                Row(Caption().Bind(out Date).Grow(), Number().Tint(Theme.Amber).Bind(out RemainTime)).Gap(16),
                Reading(Paragraph().Bind(out Content)),
                Row(
                        Label().Bind(out Condition).Grow(),
                        Button(Glyph.Share, "LOC_SHARE_ENTRY", OnShareClick).Named("Share")
                    )
                    .Gap(16),
                Column(Prototype<UIAnnounceRewardItemBase>().Bind(out RewardItem)).Gap(8).Bind(out RewardItemParent)
            )
            .Gap(16)
            .Pad(24);
}
