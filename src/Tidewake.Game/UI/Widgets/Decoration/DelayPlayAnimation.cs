/*
 * Plays the state StateName on its object's Animator once StartDelay seconds have passed, and does
 * nothing without an Animator.
 */
namespace Tidewake.Game.UI;

public class DelayPlayAnimation : Component
{
    public int StartDelay;
    public string StateName = "";

    private Animator? mAnimator;

    protected override void Start()
    {
        mAnimator = GetComponent<Animator>();
        StartRoutine(PlayAfterDelay());
    }

    private IEnumerator PlayAfterDelay()
    {
        yield return Wait.Seconds(StartDelay);
        mAnimator?.Play(StateName);
    }
}
