/*
 * Draws one task of the token board and answers the board's questions about it. Init picks a size
 * from the task, makes either an item box or a ship button for the first reward, then loads the
 * background and tip for that size and state. The size indexes the offsets and the rings, so those
 * arrays must keep the same order. The board calls SetEffect to light the node and IsAlreadyHave
 * to learn whether its reward is marked as owned.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// A node of the collection-token board: its reward in an item box, or a ship card for a final task that pays a
/// ship, on a background of its size and state, with a tip over it and a light that the board switches on.
/// </summary>
public partial class UICollectionTokenItem : UIComponent
{
    /// <summary>
    /// These three values are indices into TipOffset, ResourceOffset and Effects, and LoadBgTexture
    /// chooses its names by them. A new size needs an entry in each.
    /// </summary>
    private const int NormalSize = 0;
    private const int FinalSize = 1;
    private const int FinalShipSize = 2;

    public RawImage HelpRawImage = null!;
    public SceneObject AlreadyHave = null!;
    /// <summary>
    /// In each pair of names, index 0 is the texture before the task is acquired and index 1 the
    /// one after.
    /// </summary>
    public string[] NormalBgNames = ["NormalBg", "NormalBgAcquired"];
    public string[] FinalBgNames = ["FinalBg", "FinalBgAcquired"];
    public string[] FinalShipBgNames = ["FinalShipBg", "FinalShipBgAcquired"];
    public string[] TipNames = ["Tip", "TipAcquired"];

    // The tip stands over each size of node clear of the rings drawn round it: the light of its size, and the
    // selection's frame, which is the node's size and 30 more.
    public Vector2[] TipOffset = [new(0, 144), new(0, 152), new(0, 168)];
    /// <summary>
    /// Insets of the item box from the node's edges, in the order left, bottom, right, top. On a
    /// node 180 wide, 34 on both sides leaves the box 112.
    /// </summary>
    public Vector4[] ResourceOffset = [new(22, 22, 22, 22), new(34, 34, 34, 34), new(20, 40, 20, 20)];
    public SceneObject[] Effects = [];

    public uint ID;
    public UIGameItemBox? GameItem;
    public UIShipPackageShipButton? ShipButton;

    private RawImage mNewBgRawImage = null!;
    private SceneObject? mEffect;

    public bool IsEffectOn => mEffect != null && mEffect.ActiveSelf;

    /// <summary>
    /// Only the first reward decides between the two final sizes, so a ship listed second gives a
    /// plain final node. A task that is not final is of normal size even when it pays a ship.
    /// </summary>
    public static int SizeIndexOf(ActivityCollectionTokenTask task) =>
        task.token_task_type != TOKEN_TASK_TYPE.Finally ? NormalSize
        : FirstReward(task)?.ItemType == GameItemType.SHIP ? FinalShipSize
        : FinalSize;

    /// <summary>
    /// The callback runs after the background has loaded and the node has taken its size, so a
    /// caller that needs the node's real size should wait for it.
    /// </summary>
    public void Init(
        ActivityCollectionTokenTask task,
        bool isAcquired,
        string texturePath,
        UIGameItemBox itemTemplate,
        UIShipPackageShipButton shipTemplate,
        Action callback
    )
    {
        mNewBgRawImage = GetComponent<RawImage>()!;
        // The background stays off until its texture has arrived, so that the node is not drawn
        // blank or at the size the layout gave it.
        mNewBgRawImage.Enabled = false;
        ID = task.token_task_id;
        SceneObject.Name = ID.ToString(CultureInfo.InvariantCulture);
        var reward = FirstReward(task);
        var size = SizeIndexOf(task);
        if (size == FinalShipSize)
            MakeShipButton(shipTemplate, reward!);
        else
            MakeItemBox(itemTemplate, reward, size);
        LoadBgTexture(mNewBgRawImage, size, isAcquired, texturePath, () =>
        {
            // The node takes the texture's own size, which the selection frame and the arrows then
            // measure from. Without a texture it keeps its former size.
            if (mNewBgRawImage.Texture is { } texture)
                RectTransform.SizeDelta = new Vector2(texture.Width, texture.Height);
            mNewBgRawImage.Enabled = true;
            callback();
        });
        HelpRawImage.RectTransform.AnchoredPosition = TipOffset[size];
        HelpRawImage.SceneObject.SetActive(false);
        // The tip is hidden until its texture is in. The load may end after the node is gone,
        // hence the null check in the callback.
        ResourceLoadHelper.LoadTexture(texturePath + TipNames[isAcquired ? 1 : 0], HelpRawImage, _ =>
        {
            if (HelpRawImage != null)
                HelpRawImage.SceneObject.SetActive(true);
        });
        // One of the two branches applies, since Init makes a box or a ship button according to
        // the size.
        if (GameItem != null)
        {
            var inset = ResourceOffset[size];
            GameItem.RectTransform.AnchorMin = Vector2.Zero;
            GameItem.RectTransform.AnchorMax = Vector2.One;
            GameItem.RectTransform.OffsetMin = new Vector2(inset.X, inset.Y);
            // The far corner's offsets are negative because they are measured inwards from the top
            // right anchor.
            GameItem.RectTransform.OffsetMax = new Vector2(-inset.Z, -inset.W);
            GameItem.SetIsGotSimple(isAcquired);
            // The node is round, so its veil is too.
            if (isAcquired && GameItem.GotTip.GetComponent<Plate>() is { } veil)
                veil.Skin = Skin.Flat.Rounded();
            // The owned mark is for a reward the player has although this task is not acquired; an
            // acquired task shows its got mark instead. The strip lets taps through to the node.
            if (!isAcquired && GameItem.IsOwnTheItem)
            {
                GameItem.SetMiddleString(Loc.Text("LOC_STORE_CRATE_OWNED"));
                GameItem.MiddleBg.RaycastTarget = false;
            }
        }
        else if (ShipButton != null)
        {
            ShipButton.SetIsGot(isAcquired);
            AlreadyHave.SetActive(
                !isAcquired && PlayerDataManager.sInstance.ShipPackage.GetOwnShipData(reward!.GameItemId) != null
            );
        }
    }

    /// <summary>
    /// An unknown size loads nothing and never calls back, so Init would leave the background
    /// switched off.
    /// </summary>
    public void LoadBgTexture(RawImage image, int sizeIndex, bool isAcquired, string texturePath, Action callback)
    {
        var names = sizeIndex switch
        {
            NormalSize => NormalBgNames,
            FinalSize => FinalBgNames,
            FinalShipSize => FinalShipBgNames,
            _ => null,
        };
        if (names == null)
            return;
        ResourceLoadHelper.LoadTexture(texturePath + names[isAcquired ? 1 : 0], image, _ => callback());
    }

    /// <summary>
    /// Reads the answer from what is drawn and not from the player's data, so it means something
    /// only after Init and is as old as the last Init.
    /// </summary>
    public bool IsAlreadyHave() => GameItem != null ? GameItem.MiddleBg.SceneObject.ActiveSelf : AlreadyHave.ActiveSelf;

    /// <summary>
    /// Does nothing until Init has made the ring.
    /// </summary>
    public void SetEffect(bool isOn) => mEffect?.SetActive(isOn);

    public void OnHelpClick()
    {
        if (GameItem != null)
            GameItem.OnClick();
        else if (ShipButton?.ShipData is { } ship)
            ShipPreviewPage.Show(ship.ShipId, null, null, null);
    }

    /// <summary>
    /// A second Init keeps the box made first, together with its reward and ring. A task without a
    /// reward gets an empty box.
    /// </summary>
    private void MakeItemBox(UIGameItemBox template, GameItemBase? reward, int size)
    {
        if (GameItem != null)
            return;
        GameItem = Instantiate(template, Transform);
        GameItem.SceneObject.SetActive(true);
        GameItem.Transform.LocalPosition = Vector3.Zero;
        if (reward != null)
            GameItem.SetGameItem(reward);
        GameItem.HideItemBG();
        // First among the siblings, the box is drawn beneath the tip, the badge and the help
        // button, which would otherwise be covered.
        GameItem.Transform.SetAsFirstSibling();
        // A tap on the node chooses it; its help button describes the reward.
        GameItem.SceneObject.GetOrAddComponent<CanvasGroup>().BlocksRaycasts = false;
        MakeEffect(size);
    }

    private void MakeShipButton(UIShipPackageShipButton template, GameItemBase reward)
    {
        if (ShipButton != null)
            return;
        ShipButton = Instantiate(template, Transform);
        ShipButton.SceneObject.SetActive(true);
        ShipButton.Transform.LocalPosition = Vector3.Zero;
        ShipButton.Transform.SetAsFirstSibling();
        ShipButton.ItemBgImage.Enabled = false;
        ShipButton.SceneObject.GetOrAddComponent<CanvasGroup>().BlocksRaycasts = false;
        var ship = new ShipData(reward.GameItemId);
        // A ship lent for a limited time is shown with its whole term still left, so the limit and
        // the time remaining get the same value.
        if (reward.UseableLimitTime > 0)
            (ship.LimitUseableTime, ship.LimitShipLeftUseableTime) = (reward.UseableLimitTime, reward.UseableLimitTime);
        ShipButton.ShipData = ship;
        ShipButton.ButtonLight.SceneObject.SetActive(false);
        ShipButton.UnRegister();
        MakeEffect(FinalShipSize);
    }

    /// <summary>
    /// Each node gets its own copy of the ring for its size, because the board lights several nodes
    /// of a chain at once. The copy starts switched off.
    /// </summary>
    private void MakeEffect(int size)
    {
        if (size >= Effects.Length)
            return;
        mEffect = Instantiate(Effects[size], Transform);
        mEffect.SetActive(false);
        mEffect.GetComponent<RectTransform>()!.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>
    /// Null when the reward list is empty; callers then treat the task as one without a ship.
    /// </summary>
    private static GameItemBase? FirstReward(ActivityCollectionTokenTask task) =>
        task.reward.ToGameItemArray() is [var first, ..] ? first : null;
}
