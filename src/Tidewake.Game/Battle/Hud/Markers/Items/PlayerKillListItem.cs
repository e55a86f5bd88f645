/*
 * Runs one pooled line of text through its life: Initialize fills it, slides it in and sets the
 * timer, Despawn fades it and returns it to the effect pool, and OnDespawned shortens the caller's
 * queue.
 */
namespace Tidewake.Game.Battle;

/// <summary>A line of a list of sinkings: it slides in, stays a while and fades.</summary>
public class PlayerKillListItem : Component, IPooled
{
    private const float EntryX = 465;
    private const float EntryTime = 1;
    private const float StayTime = 10;
    private const float FadeTime = 0.5f;

    public Text KillText = null!;

    /// <summary>
    /// The queue of lines on show, which the caller passes in; nothing here adds to it.
    /// </summary>
    private Queue<PlayerKillListItem>? mPool;

    public void Initialize(UITipController.KillData kill, Queue<PlayerKillListItem> shownLines)
    {
        (KillText.Value, mPool) = (kill.content, shownLines);
        Transform.KillTweens();
        Transform.LocalPosition = new(EntryX, 0, 0);
        Transform.TweenLocalPositionX(0, EntryTime).WithEase(Ease.OutCubic);
        // The fade of an earlier use left the group clear.
        GetComponent<CanvasGroup>()?.Alpha = 1;
        Invoke(Despawn, StayTime);
    }

    public void Despawn()
    {
        if (GetComponent<CanvasGroup>() is { } group)
            group.TweenAlpha(0, FadeTime).OnComplete(() => IngameEffectPool.DespawnEffect(Transform));
        else
            IngameEffectPool.DespawnEffect(Transform);
    }

    /// <summary>
    /// Drops the oldest entry, whichever line that is, so the queue stays right only while lines
    /// leave in the order they came.
    /// </summary>
    public void OnDespawned(SpawnPool pool) => mPool?.TryDequeue(out _);

    private Node Layout() => Label().Shadowed().Faded(1).Size(EntryX, 32).Bind(out KillText);
}
