namespace Tidewake.Game.Lobby;

/// <summary>
/// Opens a crate on screen: the closed crate, then after a moment it bursts open with a sound and the rewards
/// come in one by one to centred rows. After a shop draw it offers to draw the same crate again.
/// </summary>
public partial class UIBoxRewardBoard : DrawBoxBuyer
{
    public const string PrefabPath = "UI/Prefab/BoxRewardBoard";

    private const float FirstRowLow = 140;
    private const float FirstRowHigh = 300;
    private const float RowStep = 200;
    private const float SkipSpeed = 1000;
    private const int PaintItemType = 17;

    public RawImage[] BoxIcon = new RawImage[2];
    public RawImage[] OpenedBoxIcon = new RawImage[2];
    public SceneObject[] FXObjects = new SceneObject[2];
    public RectTransform RewardsParent = null!;
    public UIGameItemBox GameItemTemplate = null!;
    public Transform ScrollTrans = null!;
    public SceneObject ScrollGameObject = null!;
    public GridLayoutGroup RewardGrid = null!;
    public int RowLimit = 3;
    public float ShowItemTime = 0.95f;
    public float ItemIntervalTime = 0.25f;
    public float PlaySoundDelayTime;
    public Vector2 BoxOffset = new(Pitch, 140);
    public SceneObject? BuyButtonGroup;

    private List<BoxItemAnimation> mAnimationList = [];
    private GameItemBase[] mItems = [];
    private bool mPlayedAnimation;
    private BoxType mBoxType;
    private bool mIsSequenceRunning;

    public float CellSize => RewardGrid.CellSize.X;

    public int ItemNumPerRow => RewardGrid.FixedColumns;

    /// <summary>Opens the crate item's own board, its pictures from the item's icon.</summary>
    public static void Show(int boxId, GameItemBase[] items)
    {
        if (UIRoot.Load<UIBoxRewardBoard>(PrefabPath) is not { } board)
            return;
        board.Begin(BoxType.RESOURCE_BOX, items);
        var mode = (int)BoxType.RESOURCE_BOX;
        board.FXObjects[mode].SetActive(true);
        if (ItemInfoDataManager.sInstance.GetItemInfoData(boxId) is { } item)
        {
            ResourceLoadHelper.LoadTexture(item.IconPath, board.BoxIcon[mode]);
            ResourceLoadHelper.LoadTexture(item.IconPath + "_open", board.OpenedBoxIcon[mode]);
            board.Invoke(board.PlayGameItemEffect, board.ShowItemTime);
        }
        board.BuyButtonGroup?.SetActive(false);
    }

    /// <summary>Opens a board of the given mode with the caller's closed and open pictures.</summary>
    public static void Show(int type, Texture? box, Texture? boxOpen, GameItemBase[] items)
    {
        var board = UIRoot.Load<UIBoxRewardBoard>(PrefabPath);
        UILoading.sInstance.Hide();
        if (board == null)
            return;
        board.Begin((BoxType)type, items);
        if (box != null && boxOpen != null)
        {
            board.BoxIcon[type].Texture = box;
            board.OpenedBoxIcon[type].Texture = boxOpen;
        }
        board.FXObjects[type].SetActive(true);
        board.Invoke(board.PlayGameItemEffect, board.ShowItemTime);
    }

    /// <summary>Leaves the board once every reward is in place; before that, brings them all in at once.</summary>
    public void OnCloseClick()
    {
        if (mPlayedAnimation)
        {
            Destroy(SceneObject);
            if (PlayerDataManager.sInstance.CommanderManager.CurrentCommanderExpAddList != null)
                UICommanderDuplicateExpBox.TryShow(true);
            else
                UIShipRecycle.TryShow();
            UIShopDrawBoxPanel.ClearCurrentBoxDataForRewardBoard();
        }
        else
        {
            KillAnimation();
            SetBuyButtons();
        }
    }

    /// <summary>The crate bursts open: its sound, then the rewards.</summary>
    public void PlayGameItemEffect()
    {
        Invoke(PlayOpenSound, PlaySoundDelayTime);
        var mode = (int)mBoxType;
        BoxIcon[mode].SceneObject.SetActive(false);
        OpenedBoxIcon[mode].SceneObject.SetActive(true);
        OpenedBoxIcon[mode]
            .Transform.TweenScale(Vector3.One, ItemIntervalTime)
            .From(new Vector3(1.3f, 1.3f, 1))
            .WithEase(Ease.OutQuad)
            .WithTarget(this);
        mIsSequenceRunning = true;
        StartRoutine(BringRewardsIn(mItems));
    }

    /// <summary>The centre of each reward, row by row, the rows centred on 0.</summary>
    public List<Vector2> CalPosition(int count)
    {
        var positions = new List<Vector2>();
        var perRow = Math.Max(1, ItemNumPerRow);
        var rows = (int)Math.Ceiling((float)count / perRow);
        BoxOffset.Y = rows < RowLimit ? FirstRowLow : FirstRowHigh;
        for (var row = 0; row < rows; row++)
        {
            var inRow = row == rows - 1 ? count - perRow * row : perRow;
            var y = BoxOffset.Y - RowStep * row;
            for (var k = 0; k < inRow; k++)
                positions.Add(new Vector2((k - (inRow - 1) / 2f) * BoxOffset.X, y));
        }
        return positions;
    }

    public void SetBuyButtons()
    {
        mCurBoxData = UIShopDrawBoxPanel.GetCurrentBoxDataForRewardBoard();
        if (mCurBoxData is not { } box || BuyButtonGroup == null)
            return;
        if (Announce.GetDrawBoxLeftTimes(box) > 0 || box.Times < 1)
        {
            BuyButtonGroup.SetActive(true);
            SetPrice();
        }
    }

    public override void DrawBoxRequest(bool isMultiDraw)
    {
        Destroy(SceneObject);
        base.DrawBoxRequest(isMultiDraw);
    }

    protected override void OnLeavingForMoney() => Destroy(SceneObject);

    private void Begin(BoxType type, GameItemBase[] items)
    {
        mBoxType = type;
        foreach (var effect in FXObjects)
            effect.SetActive(false);
        mItems = items;
    }

    private void PlayOpenSound() => AudioManager.sInstance?.PlaySfx(AudioManager.ClipType.SFX_OPEN_BOX);

    private IEnumerator BringRewardsIn(GameItemBase[] items)
    {
        mAnimationList = [];
        var targets = CalPosition(items.Length);
        // The rows of a large haul start where the crate stands: it makes way for them.
        if (BoxOffset.Y >= FirstRowHigh)
            FXObjects[(int)mBoxType].SetActive(false);
        for (var i = 0; i < items.Length; i++)
        {
            var box = Instantiate(GameItemTemplate, RewardsParent);
            box.SetGameItem(items[i]);
            box.ShowDetailView = items[i].ItemType != (GameItemType)PaintItemType;
            box.Itembackground.Enabled = false;
            // The rows stand far enough apart for each reward's name under it; a name takes the room between its box
            // and the next, and a second line, for a long language's names are wider than the box.
            box.ShowName((BoxOffset.X - Theme.Gap - CellSize) / 2);
            var animation = new BoxItemAnimation { Item = box };
            animation.Play(ItemIntervalTime, targets[i], CellSize);
            mAnimationList.Add(animation);
            yield return Wait.Seconds(ItemIntervalTime);
        }
        var needsScroll = (float)items.Length / ItemNumPerRow > RowLimit;
        ScrollGameObject.SetActive(needsScroll);
        if (needsScroll)
            foreach (var animation in mAnimationList)
                animation.Item.Transform.SetParent(ScrollTrans, keepWorldPose: false);
        mPlayedAnimation = true;
        mIsSequenceRunning = false;
        SetBuyButtons();
    }

    /// <summary>Ends the crate's opening at once and lets the rest of the rewards in without delay.</summary>
    private void KillAnimation()
    {
        if (GetComponentInChildren<Animator>(includeInactive: true) is { } animator)
            animator.Speed = SkipSpeed;
        ItemIntervalTime = 0;
        if (IsInvoking(PlayGameItemEffect))
        {
            CancelInvoke(PlayGameItemEffect);
            PlayGameItemEffect();
        }
        else if (mIsSequenceRunning)
            foreach (var animation in mAnimationList)
                animation.DoKill();
        else if (!mPlayedAnimation)
            PlayGameItemEffect();
    }

    /// <summary>One reward coming in: it grows and fades in while it moves to its place.</summary>
    public class BoxItemAnimation
    {
        private const float StartScale = 0.2f;

        public UIGameItemBox Item = null!;

        public void Play(float time, Vector2 targetPos, float cellSize)
        {
            if (Item.GetComponent<Animator>() is { } animator)
                Destroy(animator);
            var rect = (RectTransform)Item.Transform;
            rect.TweenScale(rect.LocalScale, time)
                .From(new Vector3(StartScale, StartScale, 1))
                .WithEase(Ease.OutQuad)
                .WithTarget(Item);
            var group = Item.SceneObject.GetOrAddComponent<CanvasGroup>();
            group.TweenAlpha(group.Alpha, time).From(0).WithEase(Ease.OutQuad).WithTarget(Item);
            (rect.AnchorMin, rect.AnchorMax) = (new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
            rect.SizeDelta = new Vector2(cellSize, cellSize);
            rect.TweenLocalPosition(new Vector3(targetPos.X, targetPos.Y, 0), time)
                .WithEase(Ease.Linear)
                .WithTarget(Item)
                .OnComplete(Item.PlayEffect);
        }

        public void DoKill() => Item.KillTweens(complete: true);
    }
}
