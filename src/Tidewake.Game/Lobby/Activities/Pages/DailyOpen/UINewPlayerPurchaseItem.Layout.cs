/*
 * Builds the 260 by 380 package card and binds its parts to the fields that Refrash fills.
 * RewardItem is only a prototype, which SetRewardItem clones into RewardParent. Buy starts visible
 * and the bought row hidden; the two then take turns, depending on whether the package is bought
 * or its reward owned.
 */
namespace Tidewake.Game.Lobby;

public partial class UINewPlayerPurchaseItem
{
    private const float BadgeRoom = 24;

    private Node Layout() =>
        Card(
                Badge("", Theme.Enemy).Bind(out Discount).At(Edge.TopRight, 8, 8),
                // Keeps the reward below the discount badge, which lies out of the flow.
                Area().Height(BadgeRoom),
                Stack(Prototype<UIGameItemBox>().Bind(out RewardItem)).Size(120, 120).Bind(out RewardParent),
                Label().Bold().Bind(out ItemName),
                LinkedText().Tint(Theme.Quiet).Bind(out OriginalPrice),
                LinkedText().Bind(out CurrentPrice),
                Button("LOC_BUY", null).Named("BuyPackage").Bind(out BuyBtn),
                Row(Icon(Glyph.CheckCircle, 28).Tint(Theme.Ally), Label("LOC_ALREADY_GET").Tint(Theme.Ally))
                    .Gap(8)
                    .Named("Bought")
                    .Bind(out HadBuyBtn)
                    .Hidden()
            )
            .Gap(8)
            .Size(260, 380);
}
