/*
 * Polls the left mouse button each frame and, on a press, moves one shared marker to the pointer,
 * activates it and plays its animation. Start caches the marker's transform and optional animator,
 * so HintEffect must be set before then.
 */
namespace Tidewake.Game.UI;

/// <summary>Plays a marker, on an overlay canvas, wherever the player clicks.</summary>
public class SceneClickHintController : Component
{
    public SceneObject HintEffect = null!;

    private Transform HintTrans = null!;
    private Animator? mAnim;

    protected override void Start() => (HintTrans, mAnim) = (HintEffect.Transform, HintEffect.GetComponent<Animator>());

    protected override void Update()
    {
        if (!Input.WasPressed(Key.MouseLeft))
            return;
        HintTrans.Position = Input.PointerPosition.WithZ(0);
        HintEffect.SetActive(true);
        mAnim?.Play("ClickHint", 0);
    }
}
