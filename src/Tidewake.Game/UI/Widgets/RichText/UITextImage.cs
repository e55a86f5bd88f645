/*
 * Fills a row of ready-made labels and icons by switching them on as they are needed. Show turns
 * all listed pieces off; each Add call then claims the first inactive piece of its own list, fills
 * it and returns the row for chaining. Texts and images are claimed separately, so their order on
 * screen comes from the scene, not from the order of the calls.
 */
namespace Tidewake.Game.UI;

/// <summary>A row of texts and icons, filled in order from a fixed set of children: <c>Show().AddText(..).AddImage(..)</c>.</summary>
public class UITextImage : UIComponent
{
    public TextStyles HyperTextStyles = TextStyles.Default;
    public List<Text> Texts = [];
    public List<Image> Images = [];

    /// <summary>Empties the row.</summary>
    public UITextImage Show()
    {
        foreach (var piece in Texts.Concat<Graphic>(Images))
            piece.SceneObject.SetActive(false);
        return this;
    }

    public UITextImage AddText(string text, Color? color = null)
    {
        if (ShowNext(Texts) is { } label)
            (label.Value, label.Color) = (text, color ?? label.Color);
        return this;
    }

    public UITextImage AddImage(string imageName)
    {
        if (ShowNext(Images) is { } image && HyperTextStyles.FindQuad(imageName) is { } quad)
            (image.Sprite, image.Transform.LocalScale) = (quad.Sprite, Vector3.One);
        return this;
    }

    /// <summary>Sets up the row's layout group.</summary>
    public void Reset()
    {
        var row = SceneObject.GetOrAddComponent<HorizontalLayoutGroup>();
        row.ControlsWidth = row.ControlsHeight = true;
        row.ExpandsWidth = row.ExpandsHeight = false;
        row.ChildAlignment = Alignment.MiddleLeft;
    }

    private static T? ShowNext<T>(List<T> pieces)
        where T : Graphic
    {
        // The object's own active flag marks a piece as taken, so once all are active this gives
        // null and the caller drops the addition.
        var next = pieces.Find(piece => !piece.SceneObject.ActiveSelf);
        next?.SceneObject.SetActive(true);
        return next;
    }
}
