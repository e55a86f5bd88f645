namespace Tidewake.Game.Battle;

/// <summary>Marks the sea where an air strike is on its way.</summary>
public class AirStrikeAreaController : Component
{
    public Renderer? MainRenderer;

    /// <summary>The HUD counts down above it.</summary>
    public Transform TimeTrans = null!;

    public float TimeLeft { get; private set; }

    public void SetTime(float seconds) => TimeLeft = seconds;

    protected override void Awake() => MainRenderer?.Material.Color = ColorThemeManager.sInstance.SightReadyColor;

    protected override void Update()
    {
        if (TimeLeft <= 0)
            return;
        TimeLeft = MathF.Max(TimeLeft - Time.Delta, 0);
        if (TimeLeft == 0)
            SceneObject.SetActive(false);
    }
}
