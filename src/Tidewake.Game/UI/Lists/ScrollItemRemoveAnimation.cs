/*
 * Creating an instance starts the whole removal: the entry slides left and fades for half of
 * tweenTime, then Collapse shrinks its layout size, deactivates it and calls back. With a
 * tweenTime of 0.4 that is 0.2 seconds of fading and 0.15 of closing.
 */
namespace Tidewake.Game.UI;

/// <summary>Slides a list entry away and closes its gap. The entry ends inactive, ready to be used again.</summary>
public class ScrollItemRemoveAnimation
{
    private const float SlideShare = 0.25f;
    private const float CollapseSeconds = 0.15f;

    private readonly RectTransform mRect;

    public ScrollItemRemoveAnimation(RectTransform rect, float tweenTime, Action<RectTransform>? callback)
    {
        mRect = rect;
        rect.TweenLocalPositionX(rect.LocalPosition.X - SlideShare * rect.Size.X, tweenTime / 2);
        var group = rect.SceneObject.GetOrAddComponent<CanvasGroup>();
        var alpha = group.Alpha;
        // An entry on its way out must take no more presses; the old alpha and the presses come
        // back once the gap has closed.
        group.BlocksRaycasts = false;
        group
            .TweenAlpha(0, tweenTime / 2)
            .OnComplete(() =>
                Collapse(() =>
                {
                    (group.Alpha, group.BlocksRaycasts) = (alpha, true);
                    callback?.Invoke(rect);
                })
            );
    }

    private void Collapse(Action whenDone)
    {
        var element = mRect.SceneObject.GetOrAddComponent<LayoutElement>();
        var asked = (element.MinWidth, element.MinHeight, element.PreferredHeight);
        var size = mRect.Size;
        Tween
            .Value(1, 0, CollapseSeconds, Shrink, mRect)
            .OnComplete(() =>
            {
                // Deactivated before its layout values are put back, or the restored size would
                // open the gap again.
                mRect.SceneObject.SetActive(false);
                (element.MinWidth, element.MinHeight, element.PreferredHeight) = asked;
                whenDone();
            });

        void Shrink(float share) =>
            (element.MinWidth, element.MinHeight, element.PreferredHeight) = (
                size.X * share,
                size.Y * share,
                size.Y * share
            );
    }
}
