namespace Tidewake.Engine.UI;

public enum CanvasMode
{
    /// <summary>Over everything; world positions are screen pixels.</summary>
    Overlay,

    /// <summary>Fills the view of one camera and stands in front of it. Without a camera it is an overlay.</summary>
    Camera,

    /// <summary>Stands in the scene like any object.</summary>
    World,
}
