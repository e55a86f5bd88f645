namespace Tidewake.Game.Lobby;

public partial class UIActivityDailyShare
{
    // The least height of the picture, which takes what the page's text and rewards leave.
    private const float BannerHeight = 380;
    private const float RewardsHeight = 320;

    /// <summary>One of the harbour's pictures that the page asks the captain to share, over its text.</summary>
    public const string Scenery = "Activity/Share/Harbour_Dawn";

    private Node Layout() =>
        Column(
                Stack(Cover(Scenery).Fill(), Scrim()).Skinned(Skin.Well).Clipped().Height(BannerHeight).Grow(),
                Row(Caption().Bind(out Date).Grow(), Number().Tint(Theme.Amber).Bind(out RemainTime)).Gap(16),
                Reading(Paragraph().Bind(out Content)),
                Row(
                        Label().Bind(out Condition).Grow(),
                        Button(Glyph.Share, "LOC_SHARE_ENTRY", OnShareClick).Named("Share")
                    )
                    .Gap(16),
                Reading(
                    Column(Prototype<UIAnnounceRewardItemBase>().Bind(out RewardItem))
                        .Gap(8)
                        .Bind(out RewardItemParent),
                    RewardsHeight
                )
            )
            .Gap(12)
            .Pad(24);
}
