namespace Tidewake.Game.Battle;

/// <summary>Lets work that only matters to the eye run just while its object is drawn.</summary>
public class RenderCallbackListener : Component, IWillRender
{
    /// <summary>Raised once for each camera that is about to draw the object.</summary>
    [NotCopied]
    public Action? OnBeforeRenderListener;

    public void OnWillRender(Camera camera) => OnBeforeRenderListener?.Invoke();
}
