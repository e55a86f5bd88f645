namespace Tidewake.Game.Lobby;

/// <summary>A scene's pre-battle cut scene: while it plays, the HUD and the battle camera are off.</summary>
public class CutsceneController : Component
{
    /// <summary>The subtitle layer.</summary>
    public Transform? DialogParent;

    /// <summary>Raised when the cut scene's object is destroyed.</summary>
    public Action? OnEnd;

    public float StartedTime => 0;

    /// <summary>The name of the film is not used: the cut scene's own timeline plays.</summary>
    public void Play(string name)
    {
        if (!SceneObject.ActiveInHierarchy)
            SceneObject.SetActive(true);
    }

    public void End() => Destroy(SceneObject);

    /// <summary>The cut scene's timeline calls it when it has played through.</summary>
    public void OnMovieFinished() => End();

    protected override void Awake() => DialogParent?.SceneObject.SetActive(false);

    protected override void Start()
    {
        InGameHudManager.sInstance?.DisableHud();
        if (BattleManager.sInstance?.BattleCamera is { } camera)
            camera.Enabled = false;
    }

    protected override void OnDisable()
    {
        if (InGameHudManager.sInstance is { } hud && hud != null)
            hud.EnableHud();
        if (
            BattleManager.sInstance is { } battle
            && battle != null
            && battle.BattleCamera is { } camera
            && camera != null
        )
            camera.Enabled = true;
    }

    protected override void OnDestroy()
    {
        if (
            FakeOceanHelper.sInstance is { } ocean
            && ocean != null
            && ocean.SeaFollower is { } follower
            && follower != null
        )
            follower.SetTargetCamera(null);
        OnEnd?.Invoke();
    }
}
