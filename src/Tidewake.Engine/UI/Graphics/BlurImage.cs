namespace Tidewake.Engine.UI;

/// <summary>Frosted glass: shows what lies behind it blurred, mixed with its colour. Its alpha fades all of that.</summary>
public class BlurImage : Image
{
    /// <summary>In canvas units.</summary>
    [field: Copied]
    public float Radius
    {
        get;
        set => field = Drawn(value);
    } = 16;

    private float mFadeTarget;
    private float mFadeSpeed;
    private Action? mOnFaded;

    /// <summary>How much of its colour covers the blurred picture, from 0 to 1.</summary>
    [field: Copied]
    public float ColorShare
    {
        get;
        set => SetLook(ref field, value);
    } = 0.5f;

    /// <summary>
    /// Whether it may show a still picture of what lies behind: while it stands opaque over the whole screen it keeps
    /// the picture that it took when it appeared, and the cameras beneath it draw nothing until it goes or fades. A
    /// change of the screen's size, the render scale or the quality takes the picture afresh.
    /// </summary>
    [field: Copied]
    public bool IsStill
    {
        get;
        set => SetLook(ref field, value);
    }

    internal override float BackdropBlur => Radius;

    // Without a picture of its own it is the colour over the blur alone, which the device then mixes without reading a
    // picture for its alpha: over the whole screen, a screen's worth of reads less in every frame that it stands.
    public override Texture? MainTexture => Sprite == null && Material == null ? Texture.White : base.MainTexture;

    // A picture of its own would let the screen show through its clear pixels.
    internal override int KeptBackdrop => IsStill && Sprite == null ? InstanceId : 0;

    /// <summary>Switches its object on and fades from nothing, in real time.</summary>
    public void FadeIn(float seconds, float opacity = 1)
    {
        SceneObject.SetActive(true);
        Tint = Tint.WithAlpha(0);
        Fade(opacity, seconds, null);
    }

    public void FadeOut(float seconds, Action? onFaded = null) => Fade(0, seconds, onFaded);

    protected override void Update()
    {
        if (mFadeSpeed == 0)
            return;
        Tint = Tint.WithAlpha(Maths.MoveTowards(Tint.A, mFadeTarget, mFadeSpeed * Time.UnscaledDelta));
        if (Tint.A == mFadeTarget)
            EndFade();
    }

    protected override void FillMesh(MeshBuilder mesh)
    {
        base.FillMesh(mesh);
        foreach (ref var vertex in mesh.Vertices)
            vertex.Uv1.X = ColorShare;
    }

    private void Fade(float target, float seconds, Action? onFaded)
    {
        (mFadeTarget, mOnFaded) = (target, onFaded);
        if (seconds > 0 && IsActiveAndEnabled && target != Tint.A)
            mFadeSpeed = Math.Abs(target - Tint.A) / seconds;
        else
            EndFade();
    }

    private void EndFade()
    {
        var onFaded = mOnFaded;
        (Tint, mFadeSpeed, mOnFaded) = (Tint.WithAlpha(mFadeTarget), 0, null);
        onFaded?.Invoke();
    }
}
