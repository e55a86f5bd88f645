namespace Tidewake.Engine.UI;

/// <summary>Scales the root canvas beside it with the screen.</summary>
public class CanvasScaler : UIComponent
{
    [field: Copied]
    public ScaleMode Mode
    {
        get;
        set => Set(ref field, value);
    }

    [field: Copied]
    public Vector2 ReferenceResolution
    {
        get;
        set => Set(ref field, value);
    } = new(1920, 1080);

    /// <summary>0 matches the width, 1 the height. Counts in <see cref="ScaleMode.Match"/>.</summary>
    [field: Copied]
    public float MatchWidthOrHeight
    {
        get;
        set => Set(ref field, value);
    }

    [field: Copied]
    public float ConstantScale
    {
        get;
        set => Set(ref field, value);
    } = 1;

    /// <summary>How finely the texts of a world canvas are drawn.</summary>
    [field: Copied]
    public float WorldPixelsPerUnit
    {
        get;
        set => Set(ref field, value);
    } = 1;

    public float ScaleFor(Vector2 screen)
    {
        var ratio = screen / ReferenceResolution;
        return Mode switch
        {
            ScaleMode.Expand => Math.Min(ratio.X, ratio.Y),
            ScaleMode.Match => MathF.Pow(ratio.X, 1 - MatchWidthOrHeight) * MathF.Pow(ratio.Y, MatchWidthOrHeight),
            _ => ConstantScale,
        };
    }

    protected override void OnEnable() => RectTransform.Canvas?.Fit();

    private void Set<T>(ref T field, T value)
    {
        if (Change(ref field, value) && IsActiveAndEnabled)
            RectTransform.Canvas?.Fit();
    }
}
