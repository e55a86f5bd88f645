namespace Tidewake.Engine.UI;

/// <summary>
/// Cuts what lies below its object to its rectangle, for the eye and for the pointer. Beside an unsliced image, it
/// also cuts to the shape of that image's sprite.
/// </summary>
public class Mask : UIComponent
{
    /// <summary>Moves the cut inwards; negative values leave room for glows and shadows.</summary>
    [field: Copied]
    public Padding Inset
    {
        get;
        set => field = Drawn(value);
    }

    /// <summary>Whether the graphic on the same object is drawn.</summary>
    [field: Copied]
    public bool ShowsGraphic
    {
        get;
        set => field = Drawn(value);
    } = true;

    internal Rect Opening
    {
        get
        {
            var rect = RectTransform.Rect;
            return new Rect(
                rect.X + Inset.Left,
                rect.Y + Inset.Bottom,
                rect.Width - Inset.Horizontal,
                rect.Height - Inset.Vertical
            );
        }
    }

    internal Sprite? Shape => RectTransform.Graphic is Image { Type: ImageType.Simple } image ? image.Sprite : null;

    protected override void OnEnable() => RectTransform.Mask = this;

    protected override void OnDisable() => RectTransform.Mask = null;
}
