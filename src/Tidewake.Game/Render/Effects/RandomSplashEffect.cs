/*
 * Each time it is enabled, draws a new image, alpha, scale, mirroring and place, then fades the
 * image out after a delay.
 */
namespace Tidewake.Game.Render;

/// <summary>An overlay that never looks the same twice.</summary>
public class RandomSplashEffect : SplashEffectController
{
    private const float ShowTime = 2.5f;
    private const float FadeTime = 0.5f;

    public Graphic? Effect;
    public Graphic[] Images = [];
    public Vector2[] Positions = [];
    public Vector2 XPositionRange;
    public Vector2 YPositionRange;
    public bool XFlip;
    public bool YFlip;
    public Vector2 ScaleRange = Vector2.One;
    public Vector2 AlphaRange = Vector2.One;

    protected override void OnEnable()
    {
        if (Images.Length > 0)
            PickImage();
        if (Effect == null)
            return;
        var image = Effect.Transform;
        // A fade left from an earlier showing would otherwise go on pulling down the alpha that is
        // set next.
        Effect.KillTweens();
        Effect.Color = Effect.Color with { A = Draw(AlphaRange) };
        var size = Draw(ScaleRange);
        image.LocalScale = new(size * Sign(image.LocalScale.X, XFlip), size * Sign(image.LocalScale.Y, YFlip), 1);
        var place = Positions.Length > 0 ? Pick(Positions) : new(Draw(XPositionRange), Draw(YPositionRange));
        // A place of exactly zero, which unset ranges also give, leaves the image where it is.
        if (place != Vector2.Zero)
            image.LocalPosition = new(place, 0);
        Effect.TweenAlpha(0, FadeTime).WithDelay(ShowTime);
    }

    private static float Draw(Vector2 range) => float.Lerp(range.X, range.Y, Random.Shared.NextSingle());

    private static T Pick<T>(T[] choices) => choices[Random.Shared.Next(choices.Length)];

    /// <summary>
    /// Keeps the sign that the scale has, or reverses it in about half the calls when flipping is
    /// allowed. A scale of -2 that may not flip gives false == false, hence -1; 0 counts as
    /// positive.
    /// </summary>
    private static float Sign(float scale, bool mayFlip) =>
        (scale >= 0) == (mayFlip && Random.Shared.Next(2) == 0) ? -1 : 1;

    private void PickImage()
    {
        // Replaces Effect, so that the rest of OnEnable works on the image picked here.
        Effect = Pick(Images);
        foreach (var image in Images)
            image.SceneObject.SetActive(image == Effect);
    }
}
