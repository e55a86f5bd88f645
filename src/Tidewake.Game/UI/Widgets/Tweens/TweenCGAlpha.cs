namespace Tidewake.Game.UI;

/// <summary>Tweens the alpha of its object's canvas group.</summary>
public class TweenCGAlpha : FloatTween<TweenCGAlpha>
{
    private CanvasGroup? cg;

    public override float value
    {
        get => Group.Alpha;
        set => Group.Alpha = value;
    }

    private CanvasGroup Group => cg ??= SceneObject.GetOrAddComponent<CanvasGroup>();
}
