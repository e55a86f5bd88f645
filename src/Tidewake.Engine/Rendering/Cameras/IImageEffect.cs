namespace Tidewake.Engine.Rendering;

/// <summary>For an enabled component beside a camera: reworks its finished picture. Effects run in the order they were added.</summary>
public interface IImageEffect
{
    /// <summary>An effect that would only copy the picture says so here, which saves two passes over the whole screen.</summary>
    bool IsIdle => false;

    /// <summary>Must fill the destination with <see cref="Graphics.Blit"/>. A null destination is the screen.</summary>
    void OnRenderImage(RenderTexture source, RenderTexture? destination);
}
