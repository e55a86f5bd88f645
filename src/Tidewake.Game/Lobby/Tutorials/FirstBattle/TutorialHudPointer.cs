namespace Tidewake.Game.Lobby;

/// <summary>A lesson's hint that stands over the HUD part it points at, wherever the HUD has put that part.</summary>
public class TutorialHudPointer : Component
{
    public InGameTutorialManager.ETutorialHudType Target;

    /// <summary>From the part's centre, in canvas units.</summary>
    public Vector2 Offset;

    protected override void OnEnable() => Follow();

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        var manager = InGameTutorialManager.sInstance;
        if (manager == null || manager.GetHudObjectByType(Target)?.Transform is not RectTransform part)
            return;
        if (Transform is not RectTransform own || Canvas.Above(own) is not { } canvas)
            return;
        var centre = part.TransformPoint(new Vector3(part.Rect.Center, 0));
        own.Position = centre + new Vector3(Offset * canvas.ScaleFactor, 0);
    }
}
