/*
 * Toggles the battle HUD between its normal and its cleared layout. OnClick advances State and
 * passes the result to ShowHud, which sets canvas alphas, switches objects on or off and fades the
 * torpedo sight's template through FadeSight.
 */
namespace Tidewake.Game.UI;

/// <summary>Clears the battle HUD for filming. It destroys its object on waking, unless a patch replaces that.</summary>
public class UIControllerForRecorder : Component
{
    private const float SightAlpha = 0.13671875f;

    public SceneObject[] CanvasGroupsForLevel1 = [];
    public SceneObject[] CanvasGroupsForLevel2 = [];
    public SceneObject[] DeactiveObjects = [];

    /// <summary>1 while the HUD is cleared.</summary>
    public int State;

    /// <summary>Switches between the two layouts; a negative state counts up to the normal one, a click at a time.</summary>
    public void OnClick()
    {
        // From 0 the clicks alternate between 1 and 0. From -2 the first click gives -1 and
        // changes nothing on screen; the second gives 0 and shows the normal HUD.
        State = State == 1 ? 0 : State + 1;
        if (State >= 0)
            ShowHud(State == 0);
    }

    public Color SetColorAlpha(Color color, float alpha) => color.WithAlpha(alpha);

    protected override void Awake() => DestroyImmediate(SceneObject);

    protected override void Start()
    {
        // ShowHud reads the CanvasGroup of each part without a null check, so each must have one
        // beforehand.
        foreach (var part in CanvasGroupsForLevel1.Concat(CanvasGroupsForLevel2))
            part.GetOrAddComponent<CanvasGroup>();
    }

    private void ShowHud(bool isShown)
    {
        foreach (var part in CanvasGroupsForLevel1)
            part.GetComponent<CanvasGroup>()!.Alpha = isShown ? 1 : 0;
        // Parts of the second level stay opaque in both layouts.
        foreach (var part in CanvasGroupsForLevel2)
            part.GetComponent<CanvasGroup>()!.Alpha = 1;
        foreach (var part in DeactiveObjects)
            part.SetActive(isShown);

        var sights = GunSightController.sInstance;
        BattleManager
            .sInstance.AvatarShip?.Trans.GetComponentInChildren<DirectionMesh>(includeInactive: true)
            ?.SceneObject.SetActive(isShown);
        sights.GetComponentInChildren<UITorpedoSightController>(includeInactive: true)?.SceneObject.SetActive(isShown);
        // The sight found in the scene is switched on or off above; the template has the alpha of
        // its colours changed instead.
        if (sights.TorpedoSightTemplate?.GetComponent<UITorpedoSightController>() is { } template)
            FadeSight(template, isShown ? SightAlpha : 0);
    }

    /// <summary>
    /// Replaces only the alpha, so the sight's hues survive being cleared and shown again.
    /// </summary>
    private void FadeSight(UITorpedoSightController sight, float alpha)
    {
        sight.InRotColor = SetColorAlpha(sight.InRotColor, alpha);
        sight.InRotColor2 = SetColorAlpha(sight.InRotColor2, alpha);
        sight.OutRotColor = SetColorAlpha(sight.OutRotColor, alpha);
        sight.OutRotColor2 = SetColorAlpha(sight.OutRotColor2, alpha);
        sight.LineInRotColor = SetColorAlpha(sight.LineInRotColor, alpha);
        sight.LineOutRotColor = SetColorAlpha(sight.LineOutRotColor, alpha);
        sight.PredictionSectorMesh = SetColorAlpha(sight.PredictionSectorMesh, alpha);
        sight.PredictionLineColor = SetColorAlpha(sight.PredictionLineColor, alpha);
    }
}
