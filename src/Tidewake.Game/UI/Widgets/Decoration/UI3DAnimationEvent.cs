/*
 * Rents a texture on waking and has AnimationCamera draw into it, so that the interface can show
 * it through TargetTexture. The On methods receive the clips' events and pass them to the
 * callbacks or play a sound.
 */
namespace Tidewake.Game.UI;

/// <summary>Films a 3D animation for the interface to show, and passes on the events of its clips.</summary>
public class UI3DAnimationEvent : MonoSingleton<UI3DAnimationEvent>
{
    private const int TextureWidth = 1024;
    private const int TextureHeight = 512;
    private const float DepthAfterKeyEvent = 89;

    public Camera AnimationCamera = null!;
    public Animator? CurrenAnimator;

    /// <summary>Runs once, and is then forgotten.</summary>
    public Action? OnAnimationFinished;
    public Action<int>? OnReceiveKeyEvent;
    public string?[] SfxNames = [];

    private RenderTexture? mRt;

    public RenderTexture? TargetTexture => mRt;

    public void OnAnimationStart() { }

    public void OnReceiveEvent(int key)
    {
        OnReceiveKeyEvent?.Invoke(key);
        AnimationCamera.Depth = DepthAfterKeyEvent;
    }

    /// <summary>
    /// The callback is cleared after it has run, so a new one assigned from inside it is cleared as
    /// well.
    /// </summary>
    public void OnAnimationFinish()
    {
        OnAnimationFinished?.Invoke();
        OnAnimationFinished = null;
    }

    /// <summary>
    /// An index outside the list, or an empty name, plays nothing.
    /// </summary>
    public void OnPlaySfx(int index)
    {
        if (SfxNames.ElementAtOrDefault(index) is { Length: > 0 } name)
            Sounds.Play(name);
    }

    public void ReleaseRT() => mRt?.Release();

    public void OnRenderTexture() =>
        AnimationCamera.TargetTexture = mRt = RenderTexture.Rent(TextureWidth, TextureHeight, hasDepth: true);

    protected override void InitOnAwake() => OnRenderTexture();
}
