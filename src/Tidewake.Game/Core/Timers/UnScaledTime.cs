namespace Tidewake.Game.Core;

/// <summary>Real time for animations that run whatever the time scale. A hitch counts as one second at most.</summary>
public class UnScaledTime : Component
{
    private static UnScaledTime? Instance;

    private float RealTime = Time.RealSinceStartup;
    private float RealDeltaTime;

    public static float time => Running.RealTime;
    public static float deltaTime => Running.RealDeltaTime;

    private static UnScaledTime Running
    {
        get
        {
            if (Instance == null)
            {
                Instance = new SceneObject("_UnScaledTime").AddComponent<UnScaledTime>();
                KeepAcrossScenes(Instance.SceneObject);
            }
            return Instance;
        }
    }

    protected override void Update()
    {
        var now = Time.RealSinceStartup;
        (RealDeltaTime, RealTime) = (Maths.Clamp01(now - RealTime), now);
    }
}
