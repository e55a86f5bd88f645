/*
 * Each row turns two clicks, remove and select, into calls on delegates that its owner sets, and
 * passes itself so that one handler can serve many rows. Layout fills the fields through Bind, and
 * Start then wires the buttons, so Layout has to come first.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A line of the comparison list: the ship, which picks her, and the button that takes her off.</summary>
public partial class UIComparisonListPageItem : UIComponent
{
    public UIShipButton ShipButton = null!;
    public Button RemoveButton = null!;
    public Image SelectImage = null!;
    public Action<UIComparisonListPageItem>? OnRemoveDelegate;
    public Action<UIComparisonListPageItem>? OnSelectDelegate;

    public void OnRemove() => OnRemoveDelegate?.Invoke(this);

    public void OnSelect() => OnSelectDelegate?.Invoke(this);

    protected override void Start()
    {
        RemoveButton.OnClick.AddListener(OnRemove);
        // The click is taken from a Button component on the embedded ship button; without one, the
        // row reports no selection.
        ShipButton.GetComponent<Button>()?.OnClick.AddListener(OnSelect);
    }

    private Node Layout() =>
        Row(
                Stack(
                        Embed<UIShipButton>().Bind(out ShipButton),
                        Icon(Glyph.CheckCircle, 28).Tint(Theme.Sky).Align(Edge.Right).Bind(out SelectImage)
                    )
                    .Grow(),
                IconButton(Glyph.Close, null, Emphasis.Quiet).Bind(out RemoveButton)
            )
            .Gap(8)
            .Height(Theme.ControlHeight);
}
