namespace Tidewake.Game.Lobby;

/// <summary>A price as it stood before a discount, struck through.</summary>
public class UselessPrice : UIComponent
{
    public Text PriceText = null!;
    public SceneObject Line = null!;

    public void SetPrice(int price, int moneyType, bool isLined)
    {
        PriceText.Value = Util.WrapHyperQuad(
            Util.ToThousand(price),
            Util.GetMoneyTypeStyle((MONEY_TYPE)moneyType),
            false
        );
        Line.SetActive(isLined);
    }

    private Node Layout() =>
        Stack(
            Caption().Tint(Theme.Quiet).Bind(out PriceText),
            Swatch(Theme.Enemy)
                .Fill()
                .With<RectTransform>(line => line.Place(new(0, 0.5f), new(1, 0.5f), Vector2.Zero, new(0, 2)))
                .Bind(out Line)
        );
}
