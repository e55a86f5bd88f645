namespace Tidewake.Game.Render;

/// <summary>Plays one of its animator's states, chosen at random, at a fixed interval.</summary>
public class RandomAnimPlay : Component
{
    public string[] AnimNames = [];
    public float IntervalTime = 1;

    /// <summary>For each state, the seconds after which it is told to end; 0 for never.</summary>
    public int[] StayTime = [];

    private Animator? animator;

    protected override void Start()
    {
        animator = GetComponent<Animator>();
        InvokeRepeating(PlayAnim, IntervalTime, IntervalTime);
    }

    private void PlayAnim()
    {
        var index = SharedRandom.Range(0, AnimNames.Length);
        if (AnimNames.ElementAtOrDefault(index) is not { Length: > 0 } state)
            return;
        animator?.Play(state);
        if (StayTime.ElementAtOrDefault(index) is not 0 and var seconds)
            Invoke(CoolTime, seconds);
    }

    private void CoolTime() => animator?.SetTrigger("value");
}
