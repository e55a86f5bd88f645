namespace Tidewake.Engine.UI;

/// <summary>What a batch is drawn with. Neighbours with equal brushes share a batch.</summary>
/// <param name="Texture">Multiplied by the vertex colour.</param>
/// <param name="Material">Null for the plain look; otherwise its shader and properties give the look.</param>
/// <param name="Clip">Nothing is drawn outside this rectangle, in pixels. Never set on a world canvas.</param>
/// <param name="Shape">Where set, the alpha is also multiplied by that of this picture.</param>
/// <param name="BackdropBlur">
/// Above 0 the batch shows what was drawn before it, blurred by this many pixels: the colour is
/// mix(blurred, vertex colour, Uv1.X), and the alpha is the vertex's times the texture's.
/// </param>
/// <param name="KeptBackdrop">
/// Nonzero for a blurred backdrop that may keep its picture while it stands opaque over the whole screen, so that
/// what lies behind need not be drawn; it names the graphic, whose picture is taken afresh in any frame where what
/// lies behind is drawn.
/// </param>
public readonly record struct CanvasBrush(
    Texture Texture,
    Material? Material,
    Rect? Clip,
    MaskShape? Shape,
    float BackdropBlur,
    int KeptBackdrop = 0
);
