namespace Tidewake.Game.Battle;

/// <summary>Has an image grow from nothing and fade, several times over, whenever it is enabled.</summary>
public class MiniMapEffectController : Component
{
    // Above opaque, so that the fade does not show at first.
    private const float StartAlpha = 2;

    public Image? EffectImage;
    public float SingleTime = 1;
    public int LoopCount = 3;

    protected override void OnEnable()
    {
        EffectImage ??= GetComponent<Image>()!;
        EffectImage.KillTweens();
        Transform.KillTweens();
        (EffectImage.Alpha, Transform.LocalScale) = (StartAlpha, Vector3.Zero);
        Transform.TweenScale(1, SingleTime).WithLoops(LoopCount);
        EffectImage.TweenAlpha(0, SingleTime).WithEase(Ease.InQuad).WithLoops(LoopCount);
    }
}
