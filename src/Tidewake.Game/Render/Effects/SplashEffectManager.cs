namespace Tidewake.Game.Render;

/// <summary>Throws an overlay such as spray across the battle screen, one at a time.</summary>
public class SplashEffectManager : Singleton<SplashEffectManager>
{
    private SplashEffectController? mCurrentEffect;

    public SplashEffectController? CurrentEffect => IsCurrentPlayingEffect ? mCurrentEffect : null;
    public bool IsCurrentPlayingEffect => mCurrentEffect != null;

    /// <summary>Null when another overlay is still showing.</summary>
    public SplashEffectController? PlaySplashEffect2D(SceneObject? effect)
    {
        if (effect == null || IsCurrentPlayingEffect || InputManager.sInstance == null)
            return null;
        var overlay = IngameEffectPool.SpawnLocalEffect(effect, InputManager.sInstance.Transform);
        return mCurrentEffect = overlay.GetComponent<SplashEffectController>();
    }

    public void OnCurrentEffectEnd() => mCurrentEffect = null;
}
