namespace Tidewake.Game.Lobby;

public partial class UIAnnounce
{
    // The room over the ship between the harbour's cards and its event entries at 16:9, which the team's places below
    // the strip fill; the strip itself keeps 32 units clear of each side, so that a line melts away inside the strip's
    // own ends rather than seem cut off by the card beside it.
    private const float HomeRoomWidth = 752;
    private const float StripWidth = HomeRoomWidth - 2 * 32;
    private const float StripHeight = 52;
    private const float TipHeight = 44;

    // Over the harbour's ship, just below the top bar, between the cards on its left and the event buttons on its
    // right, clear of both at 16:9, and above the team button, the banners and the hub's entry; within the top bar on
    // the other pages, between the page's title (and the tabs beside it) and the currencies.
    private static readonly Vector2 OverTheShip = new(44, -95);

    /// <summary>The width of the room over the harbour's ship that the strip stands in, and its offset from the middle.</summary>
    internal const float HomeStripWidth = HomeRoomWidth;

    internal static float HomeStripX => OverTheShip.X;

    private static readonly Vector2 InTheTopBar = new(-200, -(Theme.TopBarHeight - StripHeight) / 2);

    private Node Layout()
    {
        // A tenth of the strip a second.
        MoveSpeed = 180;
        (PositionAtMainHome, PositionAtTopBar) = (OverTheShip, InTheTopBar);
        return Area(
            Area(Prototype(Label().Shadowed().With<EdgeFade>().Bind(out AnnounceTemplate)))
                .Named("AnnounceStrip")
                .Skinned(Skin.Glass)
                .Clipped()
                .Untouchable()
                .Size(StripWidth, StripHeight)
                .At(Edge.Top, OverTheShip.X, -OverTheShip.Y)
                .Bind(out AnnounceParent)
                .Hidden(),
            Area(Label().Tint(Theme.Amber).Shadowed().With<EdgeFade>().Bind(out BattleModeText).Hidden())
                .Named("BattleModeTip")
                .Clipped()
                .Untouchable()
                .Size(StripWidth, TipHeight)
                .At(Edge.Top, OverTheShip.X, -OverTheShip.Y)
                .Bind(out BattleModeParent)
                .Hidden()
        );
    }
}
