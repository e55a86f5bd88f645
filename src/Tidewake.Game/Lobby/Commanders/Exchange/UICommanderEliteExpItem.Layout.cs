namespace Tidewake.Game.Lobby;

public partial class UICommanderEliteExpItem
{
    /// <summary>The card is shown smaller here, so that the exchange fits beneath its row.</summary>
    public const float CardScale = 0.6f;

    private const float Width = UICommanderItem.CardWidth * CardScale;
    private const float Height = UICommanderItem.CardHeight * CardScale;

    private Node Layout() =>
        Stack(
                Prototype<UICommanderItem>().Bind(out CommanderItem),
                Area().Size(Width, Height).Bind(out CommanderParent),
                Checkbox("", OnSelectToggle).Named("EliteCommanderPick").At(Edge.TopRight, 4, 4).Bind(out SelectToggle)
            )
            .Pad(8)
            .Size(Width + 16, Height + 16);
}
