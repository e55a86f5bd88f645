namespace Tidewake.Game.UI;

/// <summary>Makes the scaler beside it match the height on screens wider than the standard, and the width on others.</summary>
public class CanvasScaleModifier : Component
{
    private const float ERROR_VALUE = 0.01f;

    public Vector2 StandardResolution = new(1366, 768);
    public bool Inverse;

    protected override void Awake()
    {
        var excess = Screen.Aspect - StandardResolution.X / StandardResolution.Y;
        var matchesHeight = Inverse ? excess < -ERROR_VALUE : excess > ERROR_VALUE;
        GetComponent<CanvasScaler>()!.MatchWidthOrHeight = matchesHeight ? 1 : 0;
        DestroyImmediate(this);
    }
}
