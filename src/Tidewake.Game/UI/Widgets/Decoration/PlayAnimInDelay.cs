namespace Tidewake.Game.UI;

/// <summary>Starts its object's animation after a random delay, so that copies do not move in step.</summary>
public class PlayAnimInDelay : Component
{
    /// <summary>The shortest and the longest delay, in seconds.</summary>
    public Vector2 DelayRange;

    private AnimationPlayer? mAnim;

    public void PlayAnim() => mAnim?.Play();

    protected override void Awake()
    {
        mAnim = GetComponent<AnimationPlayer>();
        mAnim?.PlayAutomatically = false;
    }

    protected override void Start() => Invoke(PlayAnim, SharedRandom.Range(DelayRange.X, DelayRange.Y));
}
