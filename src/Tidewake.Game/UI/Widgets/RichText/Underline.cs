/*
 * Draws the underline as a separate image object, created in Start in the label's colour and
 * placed again on every Update from the label's laid-out characters. The range is checked against
 * the present text each time, and one that does not fit leaves the line where it last was.
 */
namespace Tidewake.Game.UI;

/// <summary>Keeps a thin line under a range of characters of the label beside it.</summary>
public class Underline : UIComponent
{
    public int underlineStart;

    /// <summary>0 becomes the last character of the first text that is shown.</summary>
    public int underlineEnd;
    public float underlineWidth = 1;
    public float verticalSpace = -5;

    private Text text = null!;
    private RectTransform? lineRectTransform;

    public void SetVisible(bool visible) => lineRectTransform?.SceneObject.SetActive(visible);

    protected override void Start()
    {
        text = GetComponent<Text>()!;
        lineRectTransform = RectTransform.Create("Underline", Transform);
        lineRectTransform.Place(RectTransform.Pivot, RectTransform.Pivot, Vector2.Zero, Vector2.Zero);
        lineRectTransform.SceneObject.AddComponent<Image>().Color = text.Color;
    }

    protected override void Update() => UpdateLinePos();

    private void UpdateLinePos()
    {
        var count = text.Value.Length;
        // The result is stored, so a first text of 10 characters fixes the end at 9 even if a
        // longer text follows.
        if (underlineEnd == 0)
            underlineEnd = Math.Max(0, count - 1);
        if (underlineStart < 0 || underlineStart >= underlineEnd || underlineEnd >= count)
            return;

        var layout = text.Layout;
        var linesDown = 0;
        // Counts the lines that start at or before the first underlined character, its own
        // included: with starts 0 and 12, character 15 gives 2, the bottom of the second line.
        while (linesDown < layout.Lines.Length && layout.Lines[linesDown].Start <= underlineStart)
            linesDown++;
        var (from, to) = (layout.Characters[underlineStart].Cursor.X, layout.Characters[underlineEnd].Cursor.X);
        lineRectTransform!.AnchoredPosition = new Vector2(
            (from + to) / 2,
            -verticalSpace - layout.Lines[0].Height * linesDown
        );
        lineRectTransform.SizeDelta = new Vector2(Math.Abs(from - to), underlineWidth);
    }
}
