using System.Diagnostics.CodeAnalysis;

namespace Tidewake.Game.Lobby;

public partial class ItemButtonManager
{
    private Node Layout() =>
        Card(
                Picture().Size(112).Centred().Bind(out Icon),
                Number().FontSize(Theme.CaptionSize).Outlined().At(Edge.BottomRight, 8, 4).Bind(out Num)
            )
            .OnToggle(OnToggle)
            .Bind(out Toggle);

    // The highlight of the chosen cell, beneath all else, is made as the cell is first chosen: one of a grid's cells
    // shows it at a time.
    [MemberNotNull(nameof(Light))]
    private void MakeLight()
    {
        if (Light != null)
            return;
        In(Toggle.SceneObject).Add(Highlight().Tint(Theme.Sky).Hidden().Bind(out SceneObject light));
        light.Transform.SiblingIndex = 0;
        Light = light;
    }

    // The premium days, a paint's marks and a coupon's marks are made as the cell first shows such an entry: most
    // entries are none of these, and made with each cell the days and the two groups were 456 of the 2,359 objects of
    // the stores' opening. The days stand just above the count and the groups above both, in the order in which the
    // cell draws them.
    [MemberNotNull(nameof(ExAccountDay))]
    private void MakePremiumDays()
    {
        if (ExAccountDay != null)
            return;
        In(Toggle.SceneObject).Add(Caption().Tint(Theme.Gold).Outlined().At(Edge.TopLeft, 8, 6).Bind(out Text days));
        days.Transform.SiblingIndex = Num.Transform.SiblingIndex + 1;
        ExAccountDay = days;
    }

    [MemberNotNull(nameof(Paint))]
    private void MakePaintGroup()
    {
        if (Paint != null)
            return;
        In(Toggle.SceneObject).Add(Area().Fill().Bind(out SceneObject paint));
        // Before the coupon's group, where that was made first.
        if (Coupon != null)
            paint.Transform.SiblingIndex = Coupon.Transform.SiblingIndex;
        Paint = paint;
    }

    [MemberNotNull(nameof(Coupon))]
    private void MakeCouponGroup()
    {
        if (Coupon != null)
            return;
        In(Toggle.SceneObject).Add(Area().Fill().Bind(out SceneObject coupon));
        Coupon = coupon;
    }

    [MemberNotNull(nameof(Paint), nameof(PaintWarning), nameof(PaintText), nameof(PaintRedPoint))]
    private void MakePaintParts()
    {
        MakePaintGroup();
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
    [MemberNotNull(nameof(Coupon), nameof(CouponDiscountText), nameof(CouponShipLevelText), nameof(CouponLeftTimeText))]
    private void MakeCouponParts()
    {
        MakeCouponGroup();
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
