/*
 * Turns one number into the bar's fill, its leading mark and its percentage, all from the Progress
 * setter; Layout binds the parts that the setter changes.
 */
namespace Tidewake.Game.Core;

/// <summary>The loading screen's bar.</summary>
public partial class LoadingProgress : Component
{
    /// <summary>The fill grows by steps of this size; without one, smoothly.</summary>
    public float MinStep;
    public RectTransform? LoadingCircle;
    public Text? LoadingProgressText;
    public RectTransform? Effect;

    private float mProgress;

    public float Progress
    {
        get => mProgress;
        set
        {
            mProgress = Math.Min(value, 1);
            LoadingProgressText?.Value = LoadingScreen.ShowsOwnTexts ? $"{(int)(mProgress * 100)}%" : "";
            if (LoadingCircle == null)
                return;
            // Rounded down to a whole step: with MinStep 0.25, a progress of 0.6 loses 0.1 and
            // fills half the bar, while the mark below goes to the exact 0.6.
            LoadingCircle.LocalScale = new Vector3(MinStep > 0 ? mProgress - mProgress % MinStep : mProgress, 1, 1);
            Effect?.AnchoredPosition = new Vector2(mProgress * LoadingCircle.Rect.Width, 0);
        }
    }

    /// <summary>
    /// The fill's pivot lies on its left edge, so that scaling its width makes it grow to the right
    /// instead of from the middle.
    /// </summary>
    private Node Layout() =>
        Area(
            Swatch(Theme.Line).Fill(),
            Swatch(Theme.Amber)
                .Fill()
                .With<RectTransform>(fill => fill.Pivot = new Vector2(0, 0.5f))
                .Bind(out LoadingCircle),
            Area(Disc(Theme.Bright, 16).At(Edge.Centre)).Size(0).At(Edge.Left).Bind(out Effect),
            Number()
                .FontSize(Theme.HeadingSize)
                .Align(Edge.Right)
                .Size(160, 48)
                .At(Edge.BottomRight, 0, 24)
                .Bind(out LoadingProgressText)
        );
}
