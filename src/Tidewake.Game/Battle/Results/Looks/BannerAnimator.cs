/*
 * Fades a banner in while it shrinks to full size, each time it is enabled.
 */
namespace Tidewake.Game.Battle;

/// <summary>Stamps its banner on the screen.</summary>
public class BannerAnimator : Component
{
    private const float Seconds = 0.5f;
    private const float StartScale = 1.6f;

    protected override void OnEnable()
    {
        var group = SceneObject.GetOrAddComponent<CanvasGroup>();
        (group.Alpha, Transform.LocalScale) = (0, new Vector3(StartScale));
        // The fade takes 0.25 s, half as long as the shrink, so the banner is opaque before it
        // settles.
        group.TweenAlpha(1, Seconds / 2).WithTarget(this);
        Transform.TweenScale(1, Seconds).WithEase(Ease.OutBack).WithTarget(this);
    }

    protected override void OnDisable() => this.KillTweens(complete: true);
}
