namespace Tidewake.Game.Lobby;

/// <summary>A page that shows the harbour's ship between its panels, and the room that it leaves her.</summary>
public interface IShipRoom
{
    /// <summary>In the window's pixels, from its lower left corner; null while the page leaves the camera be.</summary>
    Rect? ShipRoom { get; }

    /// <summary>
    /// Where a page stands in the window, and the window's pixels to one of its layout's; null while it is hidden or
    /// not yet laid out.
    /// </summary>
    static (Rect Page, float Scale)? Placement(UIComponent page)
    {
        if (!page.SceneObject.ActiveInHierarchy || page.RectTransform.Rect.Height <= 0)
            return null;
        var screen = page.RectTransform.ScreenRect;
        return (screen, screen.Height / page.RectTransform.Rect.Height);
    }
}
