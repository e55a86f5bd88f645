namespace Tidewake.Game.Core;

/// <summary>Marks a position or an area in a scene for whoever edits it. It does nothing at run time.</summary>
public class SceneExt : Component
{
    public bool showLabel = true;
    public bool showLine;
    public bool showSlider;
    public bool showRadius;
    public bool showCircleHandleCap = true;
    public bool showSphereHandleCap;
    public bool showGUI;
    public Vector3 sliderPos = Vector3.UnitZ;
    public float areaRadius = 1;
    public float circleSize;
    public float circleSize2;
}
