/*
 * Lays out two tick strips that share one repeating texture, and scrolls them by shifting their UV
 * rectangles in opposite directions.
 */
namespace Tidewake.Game.Battle;

/// <summary>Two strips of graduations that run against each other while the player looks round.</summary>
public class ScaleAnima : UIComponent
{
    private static readonly Texture Ticks = PaintTicks();

    public RawImage TopScale = null!;
    public RawImage DownScale = null!;
    public float mMoveSpeed = 0.1f;

    public void ScaleMove(float dir)
    {
        // The remainder keeps the offset between -1 and 1, and the texture repeats at each whole
        // unit, so the wrap is unseen: 0.95 + 0.1 gives 0.05. A dir of 0 moves the same way as a
        // negative one.
        var x = (DownScale.UvRect.X + (dir > 0 ? mMoveSpeed : -mMoveSpeed)) % 1;
        DownScale.UvRect = DownScale.UvRect with { X = x };
        TopScale.UvRect = TopScale.UvRect with { X = -x };
    }

    private static Texture PaintTicks()
    {
        var ticks = Texture.Generate(16, 2, (u, _) => Color.White.WithAlpha(u < 0.15f ? 0.6f : 0));
        ticks.Wrap = TextureWrap.Repeat;
        return ticks;
    }

    private static Node Strip(Edge side) =>
        new Node("Scale")
            .With<RawImage>(strip =>
                (strip.Texture, strip.UvRect, strip.RaycastTarget) = (Ticks, new Rect(0, 0, 8, 1), false)
            )
            .Height(6)
            .Dock(side, 6);

    private Node Layout() => Area(Strip(Edge.Top).Bind(out TopScale), Strip(Edge.Bottom).Bind(out DownScale));
}
