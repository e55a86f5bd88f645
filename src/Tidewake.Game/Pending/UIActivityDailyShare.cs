/*
 * Daily share activity page that supplies its own layout, a plain Area(), on top of
 * UIActivityTemplate.
 */
namespace Tidewake.Game.Lobby;

public partial class UIActivityDailyShare : UIActivityTemplate
{
    private Node Layout() => Area();
}
