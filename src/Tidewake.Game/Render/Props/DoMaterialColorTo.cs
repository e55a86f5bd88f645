/*
 * OnEnable works out the start and end colours, then StartChangeColor applies the start after the
 * delay and tweens linearly to the end.
 */
namespace Tidewake.Game.Render;

/// <summary>Fades a colour of its renderer's own material, once each time it is enabled.</summary>
public class DoMaterialColorTo : Component
{
    public string ColorName = "";
    public bool ChangeAlpha;

    /// <summary>A start below 0 keeps the material's alpha.</summary>
    public Vector2 AlphaFromTo;
    public bool ChangeColor;
    public Color From;
    public Color To;
    public float Duration;
    public float Delay;

    private Color mFrom;
    private Color mTo;

    private Material? Material => GetComponent<Renderer>()?.Material;

    protected override void OnEnable()
    {
        // Both ends begin as the present colour, so whatever is not changed below stays put.
        mFrom = mTo = Material?.GetColor(ColorName) ?? default;
        // An AlphaFromTo of (-1, 0) fades from the present alpha to 0.
        if (ChangeAlpha)
            (mFrom, mTo) = (AlphaFromTo.X >= 0 ? mFrom.WithAlpha(AlphaFromTo.X) : mFrom, mTo.WithAlpha(AlphaFromTo.Y));
        // Takes only the hue from From and To; alpha comes from the step above.
        if (ChangeColor)
            (mFrom, mTo) = (From.WithAlpha(mFrom.A), To.WithAlpha(mTo.A));
        Invoke(StartChangeColor, Delay);
    }

    private void StartChangeColor()
    {
        if (Material is not { } material)
            return;
        material.SetColor(ColorName, mFrom);
        Tween
            .To(() => mFrom, colour => material.SetColor(ColorName, colour), mTo, Duration, this)
            .WithEase(Ease.Linear);
    }
}
