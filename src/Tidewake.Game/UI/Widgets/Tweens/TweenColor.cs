namespace Tidewake.Game.UI;

/// <summary>Tweens the colour of its object's graphic. It knows no offsets, and takes its first step as it starts.</summary>
public class TweenColor : ValueTween<TweenColor, Color>
{
    private Graphic? _gfx;

    public override Color value
    {
        get => Graphic.Color;
        set => Graphic.Color = value;
    }

    private Graphic Graphic => _gfx ??= GetComponent<Graphic>()!;

    protected override Color Add(Color a, Color b) => a + b;

    protected override Color Lerp(Color start, Color end, float t) => Color.Lerp(start, end, t);

    protected override void Start() => Update();

    protected override void OnUpdate(float factor, bool isFinished) => value = Lerp(from, to, factor);
}
