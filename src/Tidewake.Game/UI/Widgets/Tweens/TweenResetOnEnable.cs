namespace Tidewake.Game.UI;

/// <summary>Rewinds tweens, and plays them again, each time that its object is shown.</summary>
public class TweenResetOnEnable : Component
{
    /// <summary>When left empty, those of its object and its active children.</summary>
    public TweenMain[] Tweens = [];
    public bool AutoPlay = true;

    protected override void Awake()
    {
        if (Tweens.Length == 0)
            Tweens = GetComponentsInChildren<TweenMain>();
    }

    protected override void OnEnable()
    {
        foreach (var tween in Tweens)
        {
            tween.ResetToBeginning();
            if (AutoPlay)
                tween.Play();
        }
    }
}
