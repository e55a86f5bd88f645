namespace Tidewake.Game.UI;

/// <summary>Plays a marker, on an overlay canvas, wherever the player clicks.</summary>
public class SceneClickHintController : Component
{
    public SceneObject HintEffect = null!;

    protected override void Update()
    {
        if (!Input.WasPressed(Key.MouseLeft))
            return;
        HintEffect.Transform.Position = Input.PointerPosition.WithZ(0);
        HintEffect.SetActive(true);
        HintEffect.GetComponent<Animator>()?.Play("ClickHint", 0);
    }
}
