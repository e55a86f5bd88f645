namespace Tidewake.Game.Battle;

/// <summary>Hides its object a moment after it is shown.</summary>
public class VoiceHintAni : Component
{
    public float ShowTime = 2;

    /// <summary>Rings that spread from a point of a map; hidden until replayed.</summary>
    public static Node Ripple(float size = 56) =>
        Ring(Theme.Bright, 3)
            .Size(size)
            .With<MiniMapEffectController>(pulse => pulse.SingleTime = 0.67f)
            .With<VoiceHintAni>()
            .Hidden();

    public static void Replay(SceneObject hint)
    {
        hint.SetActive(false);
        hint.SetActive(true);
    }

    protected override void OnEnable()
    {
        CancelInvoke(Hide);
        Invoke(Hide, ShowTime);
    }

    private void Hide() => SceneObject.SetActive(false);
}
