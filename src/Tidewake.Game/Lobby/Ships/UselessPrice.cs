namespace Tidewake.Game.Lobby;

/// <summary>A price as it stood before a discount, struck through.</summary>
public class UselessPrice : UIComponent
{
    private const float CompactOverhang = 4;
    private const float Overhang = 12;
    private const float LineThickness = 2;

    public Text PriceText = null!;
    public RectTransform LineRectTrans = null!;

    /// <param name="isMin">The compact form of the tech tree's ship buttons.</param>
    public void SetPrice(int price, MONEY_TYPE moneyType, bool isMin)
    {
        PriceText.Value = Util.WrapHyperQuad(Util.ToThousand(price), Util.GetMoneyTypeStyle(moneyType), false);
        SetLine(isMin);
    }

    public void SetLine(bool isMin) =>
        LineRectTrans.SizeDelta = new(PriceText.PreferredWidth + (isMin ? CompactOverhang : Overhang), LineThickness);

    private Node Layout() =>
        Stack(
            Caption().Tint(Theme.Quiet).Bind(out PriceText),
            // Out of the stack's flow, which would stretch it over the price: it keeps the size that SetLine gives it.
            Swatch(Theme.Enemy)
                .With<RectTransform>(line =>
                    line.Place(new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(0, LineThickness))
                )
                .At(Edge.Centre)
                .Untouchable()
                .Bind(out LineRectTrans)
        );
}
