namespace Tidewake.Game.Lobby;

public partial class UIAnnouceCollectShip
{
    private const float BannerHeight = 300;

    /// <summary>The squadron's picture over the page, which the harbour asks for as it loads.</summary>
    public const string Scenery = "UI/Texture/Scenery/fleet_muster";

    private Node Layout() =>
        Column(
                // The squadron to be mustered, over the page's text and its steps.
                Stack(Cover(Scenery).Fill(), Scrim()).Skinned(Skin.Well).Clipped().Height(BannerHeight),
                // The one line of its time: the dates, or the days left of the captain's own window, which a countdown
                // beside it would only say again.
                Caption().Bind(out Date),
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
