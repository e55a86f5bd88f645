/*
 * Init makes a hidden card for each drawn item, queues it and starts a repeating timer; each tick
 * takes one card off the queue, shows it and slides it to its place. The queue is the state that
 * the dealing and the closing share: while it holds cards, OnClose cuts the dealing short and
 * keeps the box open, and once it is empty, OnClose closes. Init has to follow Show, as it
 * supplies the items and starts the timer.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// Deals the drawn commanders onto the screen one by one. The first close finishes the dealing; the second closes,
/// and the duplicate pop-up follows when duplicates gave EXP.
/// </summary>
public partial class UICommanderDrawBox : UIPopBoxBase<UICommanderDrawBox>
{
    public const string DrawClip = "CommanderDrawAnim";

    private const float FirstDeal = 0.95f;
    private const float DealInterval = 0.15f;
    private const float SlideSeconds = 0.2f;
    private const float FadeSeconds = 0.25f;

    public AnimationPlayer Anim = null!;
    public UICommanderItem GameItemTemplate = null!;
    public Vector2 Size = new(UICommanderItem.CardWidth, UICommanderItem.CardHeight);
    public Vector2 Space = new(24, -28);
    public RectTransform SpawnPoinTransform = null!;

    private GameItemBase[] mGameItemDataList = [];
    private readonly Queue<UICommanderItem> mSpawnedGameItemList = new();

    public void Init(GameItemBase[]? gameItemList)
    {
        // With null no card is made; the timer still starts, and its first tick finds the queue
        // empty and stops it.
        if (gameItemList != null)
        {
            mGameItemDataList = gameItemList;
            CreateGameItemList();
        }
        InvokeRepeating(PlaySpawnGameItemAnim, FirstDeal, DealInterval);
    }

    public override void OnClose()
    {
        if (mSpawnedGameItemList.Count > 0)
        {
            CancelInvoke();
            PlaySpawnGameItemAnimImme();
            return;
        }
        base.OnClose();
        UICommanderDuplicateExpBox.TryShow(false);
    }

    /// <summary>
    /// Counts from the parent's centre, where the cards are anchored. Neighbours stand Size.X +
    /// Space.X / 2 apart: with Size.X 100, Space.X 24 and three cards, x is -100, 12 and 124.
    /// </summary>
    public Vector2 CalPosistion(int idx)
    {
        var count = mGameItemDataList.Length;
        return new(Space.X * idx + (idx + 0.5f) * Size.X - (Space.X * idx + Size.X * count) / 2, Space.Y);
    }

    private void CreateGameItemList()
    {
        foreach (var item in mGameItemDataList)
        {
            var card = Instantiate(GameItemTemplate, SpawnPoinTransform);
            card.SceneObject.SetActive(false);
            card.Init(new CommanderRuntimeInfo(item.GameItemId));
            var rect = card.RectTransform;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Half, Half, Half);
            rect.SizeDelta = Size;
            mSpawnedGameItemList.Enqueue(card);
        }
    }

    private static Vector2 Half => new(0.5f, 0.5f);

    private void PlaySpawnGameItemAnim()
    {
        if (!mSpawnedGameItemList.TryDequeue(out var card))
        {
            CancelInvoke();
            return;
        }
        // The card has already left the queue, so of five cards the first leaves 4 and gets 5 - 1
        // - 4 = 0, and the last gets 4.
        var index = mGameItemDataList.Length - 1 - mSpawnedGameItemList.Count;
        card.SceneObject.SetActive(true);
        card.RectTransform.TweenAnchoredPosition(CalPosistion(index), SlideSeconds);
        var group = card.GetComponent<CanvasGroup>() ?? card.SceneObject.AddComponent<CanvasGroup>();
        group.Alpha = 0;
        group.TweenAlpha(1, FadeSeconds);
        AudioManager.sInstance?.PlaySfx(AudioManager.ClipType.SFX_OPEN_BOX);
        if (mSpawnedGameItemList.Count == 0)
            CancelInvoke();
    }

    private void PlaySpawnGameItemAnimImme()
    {
        Anim.Stop();
        Anim.Sample(DrawClip, 1);
        // The cards were created in deal order, so the child index serves as the deal index, for
        // cards already dealt and for those still hidden.
        for (var i = 0; i < SpawnPoinTransform.ChildCount; i++)
        {
            var child = (RectTransform)SpawnPoinTransform.GetChild(i);
            child.KillTweens(complete: true);
            child.AnchoredPosition = CalPosistion(i);
            var group = child.SceneObject.GetComponent<CanvasGroup>() ?? child.SceneObject.AddComponent<CanvasGroup>();
            group.Alpha = 1;
            child.SceneObject.SetActive(true);
        }
        // An empty queue lets the next OnClose through.
        mSpawnedGameItemList.Clear();
    }
}
