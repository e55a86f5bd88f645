namespace Tidewake.Game.Lobby;

public partial class UICommanderEliteExpItem
{
    /// <summary>
    /// The card is shown smaller here, so that the exchange fits beneath its row, but no smaller than keeps its name
    /// readable; its ships' lines are hidden, so it is cut short of them.
    /// </summary>
    public const float CardScale = 0.875f;

    public const float CardHeight = 328;

    private const float Width = UICommanderItem.CardWidth * CardScale;
    public const float Height = CardHeight * CardScale;

    private Node Layout() =>
        Stack(
                Prototype<UICommanderItem>().Bind(out CommanderItem),
                Area().Size(Width, Height).Bind(out CommanderParent),
                Checkbox("", OnSelectToggle).Named("EliteCommanderPick").At(Edge.TopRight, 4, 4).Bind(out SelectToggle)
            )
            .Pad(8)
            .Size(Width + 16, Height + 16);
}
