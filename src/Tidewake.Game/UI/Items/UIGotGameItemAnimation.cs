/*
 * Shows received items as boxes that float up and vanish, spaced a short delay apart.
 * PlayAnimation puts items into a shared queue and starts Flush if the queue was empty; Flush
 * takes them out in order and clones, fills and animates a box for each. With the default times
 * three items start at 0, 0.2 and 0.4 seconds, so they overlap, and the last is gone after about
 * 1.4.
 */
namespace Tidewake.Game.UI;

/// <summary>Lets freshly got items rise and fade, one after another.</summary>
public partial class UIGotGameItemAnimation : MonoSingleton<UIGotGameItemAnimation>
{
    public float TweenDeltaHeight = 300;
    public float TweenTime = 1;
    public float DeltaGenrateTime = 0.2f;
    public Transform RewardParent = null!;
    public UIGameItemBox RewardItem = null!;

    private readonly Queue<GameItemBase> mGameItems = [];

    /// <summary>Made on its first use in a scene.</summary>
    public static new UIGotGameItemAnimation sInstance =>
        MonoSingleton<UIGotGameItemAnimation>.sInstance
        ?? Dormancy.Outside(() => UIRoot.Create<UIGotGameItemAnimation>(SortOrder.Description));

    /// <summary>
    /// A reward id without data gives a null array, which the other overload ignores.
    /// </summary>
    public void PlayAnimation(int rewardId) =>
        PlayAnimation(RewardDataManager.sInstance.GetData(rewardId)?.Select(row => row.CovertToResource()).ToArray());

    public void PlayAnimation(GameItemBase[]? items)
    {
        if (items is null or [])
            return;
        AudioManager.sInstance?.PlaySfx(AudioManager.ClipType.SFX_GOODS_RECEIVING);
        // Read before the items go in, as the count cannot be zero afterwards. Items added while
        // others still wait are left to the routine already at work.
        var wasIdle = mGameItems.Count == 0;
        Array.ForEach(items, mGameItems.Enqueue);
        if (wasIdle)
            StartRoutine(Flush());
    }

    private IEnumerator Flush()
    {
        while (mGameItems.TryDequeue(out var item))
        {
            var box = Instantiate(RewardItem, RewardParent);
            box.SetGameItem(item);
            // Under an inactive parent nothing would be seen, so the box is dropped and the next
            // item follows without a delay.
            if (!box.SceneObject.ActiveInHierarchy)
            {
                Destroy(box.SceneObject);
                continue;
            }
            // Kept hidden until the end of the frame if it is not yet initialized, so that an
            // unfinished box is not drawn.
            box.SceneObject.SetActive(false);
            if (!box.IsInitialized)
                yield return Wait.EndOfFrame;
            box.SceneObject.SetActive(true);
            box.SceneObject.GetOrAddComponent<CanvasGroup>().TweenAlpha(0, TweenTime).WithEase(Ease.Linear);
            // The rise and the fade last equally long, so the box is already invisible when it is
            // destroyed.
            box.Transform.TweenLocalPositionY(TweenDeltaHeight, TweenTime).OnComplete(() => Destroy(box.SceneObject));
            yield return Wait.Seconds(DeltaGenrateTime);
        }
    }

    private Node Layout() =>
        Area(Prototype(Embed<UIGameItemBox>().At(Edge.Centre)).Bind(out RewardItem))
            .Untouchable()
            .Bind(out RewardParent);
}
