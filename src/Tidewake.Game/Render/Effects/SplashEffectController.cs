namespace Tidewake.Game.Render;

/// <summary>A screen overlay, which makes way for the next when it goes.</summary>
public class SplashEffectController : Component
{
    protected override void OnDisable()
    {
        if (SplashEffectManager.sInstance.CurrentEffect == this)
            SplashEffectManager.sInstance.OnCurrentEffectEnd();
    }
}
