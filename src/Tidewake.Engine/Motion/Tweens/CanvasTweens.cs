/*
 * Binds properties of canvas objects to Tween.To by a pair of closures, one that reads the present
 * value and one that writes each step. The object itself goes along as the target, so KillTweens
 * and IsTweening can find the tween by it. TweenText has no number to read from the text and
 * counts revealed characters instead.
 */
namespace Tidewake.Engine.Motion;

/// <summary>Tweens of what is on a canvas. Each has the thing that it changes as its target.</summary>
public static class CanvasTweens
{
    public static ValueTween<float> TweenAlpha(this CanvasGroup group, float end, float duration) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, end, duration, group);

    public static ValueTween<float> TweenAlpha(this Graphic graphic, float end, float duration) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, end, duration, graphic);

    public static ValueTween<Color> TweenColor(this Graphic graphic, Color end, float duration) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, end, duration, graphic);

    public static ValueTween<float> TweenFill(this Image image, float end, float duration) =>
        Tween.To(() => image.FillAmount, value => image.FillAmount = value, end, duration, image);

    public static ValueTween<Vector2> TweenAnchoredPosition(this RectTransform rect, Vector2 end, float duration) =>
        Tween.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, duration, rect);

    /// <summary>
    /// The setter reads the vector afresh and replaces X alone, so a tween of Y can run on the same
    /// rect.
    /// </summary>
    public static ValueTween<float> TweenAnchoredX(this RectTransform rect, float end, float duration) =>
        Tween.To(
            () => rect.AnchoredPosition.X,
            value => rect.AnchoredPosition = rect.AnchoredPosition with { X = value },
            end,
            duration,
            rect
        );

    public static ValueTween<float> TweenAnchoredY(this RectTransform rect, float end, float duration) =>
        Tween.To(
            () => rect.AnchoredPosition.Y,
            value => rect.AnchoredPosition = rect.AnchoredPosition with { Y = value },
            end,
            duration,
            rect
        );

    public static ValueTween<Vector2> TweenSizeDelta(this RectTransform rect, Vector2 end, float duration) =>
        Tween.To(() => rect.SizeDelta, value => rect.SizeDelta = value, end, duration, rect);

    /// <summary>Reveals a plain text from the left. With <paramref name="scramble"/>, the rest flickers through those characters.</summary>
    public static Tween TweenText(this Text text, string end, float duration, string? scramble = null)
    {
        return Tween.Value(0, end.Length, duration, Show, text);

        void Show(float revealed)
        {
            // Only whole characters count, so 3.7 shows three. The clamp keeps the slice valid
            // when an ease such as InBack dips below 0 or its mirror image runs past the length.
            var count = Math.Clamp((int)revealed, 0, end.Length);
            // Scrambled filler makes up the rest, so the text keeps its final length throughout: 8
            // characters with 3 revealed draw 5.
            text.Value =
                end[..count]
                + (
                    string.IsNullOrEmpty(scramble)
                        ? ""
                        : new string(Random.Shared.GetItems(scramble.AsSpan(), end.Length - count))
                );
        }
    }
}
