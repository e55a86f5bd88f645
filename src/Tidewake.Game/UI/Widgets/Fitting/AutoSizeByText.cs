namespace Tidewake.Game.UI;

/// <summary>Keeps its rectangle as large as a label's text, plus a margin.</summary>
public class AutoSizeByText : Component
{
    public Text? TargetText;
    public float WidthExpand;
    public float HeightExpand;

    // x is the least and y the most; 0 sets no bound.
    public Vector2 WidthRange;
    public Vector2 HeightRange;

    public void UpdateSize()
    {
        if (TargetText == null || Transform is not RectTransform rect)
            return;
        rect.SizeDelta = new Vector2(
            Bound(TargetText.PreferredWidth + WidthExpand, WidthRange),
            Bound(TargetText.PreferredHeight + HeightExpand, HeightRange)
        );
    }

    protected override void Start()
    {
        UpdateSize();
        TargetText?.LayoutDirtied += UpdateSize;
    }

    protected override void OnDestroy() => TargetText?.LayoutDirtied -= UpdateSize;

    private static float Bound(float length, Vector2 range)
    {
        if (range.X > 0)
            length = Math.Max(range.X, length);
        return range.Y > 0 && range.Y > range.X ? Math.Min(range.Y, length) : length;
    }
}
