/*
 * Draws the start button and raises OnTouchMoveListener once the caption's animation has had time
 * to finish. Layout builds the clip and attaches it to the caption, Awake fetches its player, and
 * a press runs PlayTextAnim.
 */
namespace Tidewake.Game.Account;

/// <summary>The start button, whose caption swells once before the game starts.</summary>
public class OnLoginClick : Component
{
    private const float AnimationSeconds = 0.2f;

    public readonly Signal OnTouchMoveListener = new();
    public Text TargetText;

    private AnimationPlayer mTextAnim;

    public void PlayTextAnim()
    {
        mTextAnim.Rewind();
        mTextAnim.Play();
        // A second press inside the 0.2 seconds drops the pending call and starts the wait again,
        // so quick presses start the game once.
        CancelInvoke(OnGameStart);
        Invoke(OnGameStart, mTextAnim.Clip!.Length);
    }

    public void OnGameStart() => OnTouchMoveListener.Invoke();

    protected override void Awake() => mTextAnim = TargetText.GetComponent<AnimationPlayer>()!;

    private Node Layout()
    {
        // The caption grows from 1 to 1.12 at 0.1 seconds and is back at 1 at 0.2.
        var swell = new AnimationClip("Swell", AnimationSeconds).Scale(
            "",
            (0, Vector3.One),
            (AnimationSeconds / 2, Vector3.One * 1.12f),
            (AnimationSeconds, Vector3.One)
        );
        var caption = Label("LOC_START_GAME")
            .FontSize(Theme.TitleSize)
            .Bold()
            .Tint(Theme.Ground)
            .Bind(out TargetText)
            .With<AnimationPlayer>(player => (player.Clip, player.PlayAutomatically) = (swell, false));
        return Button(caption, PlayTextAnim, Emphasis.Primary).Size(432, 96);
    }
}
