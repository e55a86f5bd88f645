/*
 * Draws a ship icon and exposes its image so that callers can change it.
 */
namespace Tidewake.Game.Lobby;

public partial class UIShipTypeImageManager : UIComponent
{
    public int Type;
    public Image ChangeImage;

    /// <summary>
    /// Bind assigns ChangeImage here, so it must not be used before layout.
    /// </summary>
    private Node Layout() => Icon("ship").Bind(out ChangeImage);
}
