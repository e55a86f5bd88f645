namespace Tidewake.Engine.Rendering;

/// <summary>For an enabled component beside a renderer: called for each camera that is about to draw it. It may render other cameras.</summary>
public interface IWillRender
{
    void OnWillRender(Camera camera);
}
