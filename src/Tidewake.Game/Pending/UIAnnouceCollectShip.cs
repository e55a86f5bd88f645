/*
 * Ship collecting announcement, built on UIActivityTemplate with a plain Area() as layout.
 */
namespace Tidewake.Game.Lobby;

public partial class UIAnnouceCollectShip : UIActivityTemplate
{
    private Node Layout() => Area();
}
