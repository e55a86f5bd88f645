namespace Tidewake.Game.UI;

/// <summary>Tweens the alpha of its object's graphic.</summary>
public class TweenAlpha : FloatTween<TweenAlpha>
{
    private Graphic? _gfx;

    public override float value
    {
        get => Graphic.Alpha;
        set => Graphic.Alpha = value;
    }

    private Graphic Graphic => _gfx ??= GetComponent<Graphic>()!;
}
