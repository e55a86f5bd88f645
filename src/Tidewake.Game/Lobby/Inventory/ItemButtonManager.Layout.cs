using System.Diagnostics.CodeAnalysis;

namespace Tidewake.Game.Lobby;

public partial class ItemButtonManager
{
    private Node Layout() =>
        Card(
                Highlight().Tint(Theme.Sky).Hidden().Bind(out Light),
                Picture().Size(112).Centred().Bind(out Icon),
                Number().FontSize(20).Outlined().At(Edge.BottomRight, 8, 4).Bind(out Num),
                Caption().Tint(Theme.Gold).Outlined().At(Edge.TopLeft, 8, 6).Bind(out ExAccountDay),
                Area().Fill().Bind(out Paint),
                Area().Fill().Bind(out Coupon)
            )
            .OnToggle(OnToggle)
            .Bind(out Toggle);

    // A paint's and a coupon's marks are made in their groups as the cell first shows such an entry: made with each
    // cell, they were a fifth of the inventory's objects, and most of its entries are neither.
    [MemberNotNull(nameof(PaintWarning), nameof(PaintText), nameof(PaintRedPoint))]
    private void MakePaintParts()
    {
        if (PaintWarning != null && PaintText != null && PaintRedPoint != null)
            return;
        In(Paint)
            .Add(
                Icon(Glyph.AlertCircle, 24).Tint(Theme.Enemy).At(Edge.TopLeft, 6, 6).Bind(out SceneObject warning),
                Caption().Outlined().At(Edge.Bottom, 0, 4).Bind(out Text left),
                RedDot().Bind(out SceneObject redPoint)
            );
        (PaintWarning, PaintText, PaintRedPoint) = (warning, left, redPoint);
    }

    // The discount's plate takes the top, as wide as an amount and its currency; the tiers and the time left share the
    // bottom row.
    [MemberNotNull(nameof(CouponDiscountText), nameof(CouponShipLevelText), nameof(CouponLeftTimeText))]
    private void MakeCouponParts()
    {
        if (CouponDiscountText != null && CouponShipLevelText != null && CouponLeftTimeText != null)
            return;
        In(Coupon)
            .Add(
                Badge("", Theme.Amber).At(Edge.TopLeft, 6, 6).Bind(out Text discount),
                Caption().Outlined().At(Edge.BottomLeft, 8, 4).Bind(out Text tiers),
                Caption().Outlined().At(Edge.BottomRight, 8, 4).Bind(out Text left),
                RedDot().Bind(out SceneObject redPoint)
            );
        (CouponDiscountText, CouponShipLevelText, CouponLeftTimeText, CouponRedPoint) = (
            discount,
            tiers,
            left,
            redPoint
        );
    }

    private static Node In(SceneObject group) => new((RectTransform)group.Transform);
}
