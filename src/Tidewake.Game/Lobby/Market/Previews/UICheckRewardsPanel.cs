/*
 * Fills one reused window with rewards through the static Refrash and RefrashWithInfo methods,
 * which load it on first use through GetInstance. Crates and the RefrashWithInfo calls also store
 * the rewards, with any rates and shares, and an InfoMode; OnClickInfoBtn reads that state later
 * to choose what UIDropRatePanel lists. RefreshDesc resets the mode and hides the optional parts,
 * so it must run before the code that turns them on. Closing hides the window and drops the stored
 * lists, while the pooled icons and labels stay for the next showing.
 */
using System.Text.Json;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The shared preview of what a crate, a pack, a lot or a reward holds: its rewards, and for a crate its guaranteed
/// reward and chances; the info button opens the drop-rate or compensation list.
/// </summary>
public partial class UICheckRewardsPanel : UIComponent
{
    public const string TemplatePath = "UI/Prefab/UICheckRewardsPanel";

    /// <summary>Set by a caller; called when a ship, paint, commander or port reward is clicked.</summary>
    public Action<UIGameItemBox>? OnClickSpecialItem;

    public Text Title = null!;
    public Text DescText = null!;
    public Button CloseBtn = null!;
    public Button InfoBtn = null!;
    public Transform RewardParent = null!;
    public UIGameItemBox RewardItemPrefab = null!;
    public Text GuarantedText = null!;
    public Transform ProbalityParent = null!;
    public Text Probability = null!;
    public Color StrColor = Theme.Quiet;

    private ObjectPool<UIGameItemBox>? mRewardItemPool;
    private ObjectPool<Text>? mProbabiltyPool;
    /// <summary>
    /// Objects that OnCloseShipAndPaintPage shows again. Their order counts, because OnCloseClick
    /// looks at the last one alone.
    /// </summary>
    private List<SceneObject>? mNeedDisactiveObjectList;
    /// <summary>
    /// These three lists feed the info button. Rates and shares pair with the items by index, and
    /// null rates keep the two rate modes from opening anything.
    /// </summary>
    private List<GameItemBase>? mRewardItems;
    private List<float>? mRewardRates;
    private List<int>? mRewardShares;
    private InfoMode mInfoMode;
    private bool mCompensationGoldFirst;

    private static UICheckRewardsPanel? mInstance;

    /// <summary>
    /// Reading this does not load the panel: it is null until GetInstance has made one, unlike
    /// UIDropRatePanel.Instance.
    /// </summary>
    public static UICheckRewardsPanel? Instance => mInstance != null ? mInstance : null;

    public InfoMode Mode => mInfoMode;
    public bool CompensationGoldFirst => mCompensationGoldFirst;

    public IReadOnlyList<UIGameItemBox> Icons => mRewardItemPool?.AllocatedObjects ?? [];

    /// <summary>
    /// A newly loaded panel is hidden at once, so asking for it shows nothing until one of the show
    /// methods activates it. If the load gives nothing the result is null, and the static callers
    /// then do nothing.
    /// </summary>
    public static UICheckRewardsPanel? GetInstance()
    {
        if (mInstance == null && UIRoot.Load<UICheckRewardsPanel>(TemplatePath) is { } panel)
        {
            mInstance = panel;
            panel.SceneObject.SetActive(false);
        }
        return mInstance != null ? mInstance : null;
    }

    /// <summary>
    /// The title is finished text while the description is a key. The mode stays None, so the info
    /// button is hidden.
    /// </summary>
    public static void Refrash(GameItemBase[] items, string descKey, string title) =>
        GetInstance()?.ShowItems(items, descKey, title);

    /// <summary>Nothing at all happens for a reward id that the reward table does not know.</summary>
    public static void Refrash(int rewardId, string descKey, string titleKey)
    {
        if (GetInstance() is { } panel && RewardDataManager.sInstance.GetData(rewardId) is { } rows)
            panel.ShowItems([.. rows.Select(row => row.CovertToResource())], descKey, Loc.Text(titleKey));
    }

    public static void Refrash(ActivityConfigDrawBox box, string descKey) => GetInstance()?.ShowCrate(box, descKey);

    /// <summary>The info button shows exactly when a reward has a compensation. The items add to those of earlier calls.</summary>
    public static void RefrashWithInfo(bool goldFirst, GameItemBase[] items, string descKey, string title)
    {
        if (GetInstance() is not { } panel)
            return;
        // Comes before the info button is set, since it hides that button and resets the mode.
        panel.RefreshDesc(descKey);
        // Rates and shares of an earlier call would not pair with the list once items are added to
        // it.
        panel.mRewardRates = null;
        panel.mRewardShares = null;
        (panel.mRewardItems ??= []).AddRange(items);
        panel.ShowOpen(items, title);
        panel.mCompensationGoldFirst = goldFirst;
        // Tests the whole gathered list, not only this call's items, and reads the gold-first
        // flag, which therefore has to be set before it.
        var hasCompensation = panel.HasCompensation();
        panel.InfoBtn.SceneObject.SetActive(hasCompensation);
        panel.mInfoMode = hasCompensation ? InfoMode.Compensation : InfoMode.None;
    }

    /// <summary>
    /// Each item pairs with the rate at its own place; the items replace those of earlier calls. With shares, items
    /// that come together in one draw (the same share, side by side) are listed as one line with one chance.
    /// </summary>
    public static void RefrashWithInfo(
        GameItemBase[] items,
        string descKey,
        string title,
        List<float> rates,
        List<int>? shares = null
    )
    {
        if (GetInstance() is not { } panel)
            return;
        panel.RefreshDesc(descKey);
        // The caller's own list is kept, not a copy, so a change made to it before the info button
        // is clicked shows in the chances. The items below are copied.
        panel.mRewardRates = rates;
        panel.mRewardShares = shares;
        panel.mRewardItems = [.. items];
        panel.ShowOpen(items, title);
        panel.mCompensationGoldFirst = false;
        panel.InfoBtn.SceneObject.SetActive(true);
        // Needs no test for a compensation, because UIDropRatePanel.Show falls back to the rates
        // alone when no reward has one.
        panel.mInfoMode = InfoMode.Both;
    }

    /// <summary>
    /// The rows of every reward id as items, each with its own id's rate: an id without rows adds nothing, one with
    /// several gives each the same rate, and an id past the end of the rates gives a missing one (NaN). Each item's
    /// share is the place of its id, so the rows of one id, which one draw brings together, are listed as one.
    /// </summary>
    public static (List<GameItemBase> Items, List<float> Rates, List<int> Shares) RowsWithRates(
        IReadOnlyList<int> rewardIds,
        IReadOnlyList<float> rates
    )
    {
        // Say ids A, B and C come with rates 5 and 2, where A has two rows, B none and C one. The
        // result is three items with rates 5, 5, NaN and shares 0, 0, 2.
        var items = new List<GameItemBase>();
        var itemRates = new List<float>();
        var shares = new List<int>();
        for (var i = 0; i < rewardIds.Count; i++)
            foreach (var row in RewardDataManager.sInstance.GetData(rewardIds[i]) ?? [])
            {
                items.Add(row.CovertToResource());
                itemRates.Add(i < rates.Count ? rates[i] : float.NaN);
                shares.Add(i);
            }
        return (items, itemRates, shares);
    }

    /// <summary>
    /// Adding the same object twice keeps its first place in the list.
    /// </summary>
    public void AddToDisactiveListOnClickShipAndPaint(SceneObject target)
    {
        mNeedDisactiveObjectList ??= [];
        if (!mNeedDisactiveObjectList.Contains(target))
            mNeedDisactiveObjectList.Add(target);
    }

    protected override void Start()
    {
        CloseBtn.OnClick.AddListener(OnCloseClick);
        InfoBtn.OnClick.AddListener(OnClickInfoBtn);
    }

    /// <summary>
    /// Takes off the same two handlers that Start added.
    /// </summary>
    protected override void OnDestroy()
    {
        CloseBtn.OnClick.RemoveListener(OnCloseClick);
        InfoBtn.OnClick.RemoveListener(OnClickInfoBtn);
    }

    private void ShowItems(GameItemBase[] items, string descKey, string title)
    {
        RefreshDesc(descKey);
        ShowOpen(items, title);
    }

    private void ShowOpen(GameItemBase[] items, string title)
    {
        ShowRewardItems(items);
        SceneObject.SetActive(true);
        Title.Value = title;
    }

    /// <summary>
    /// Puts the window back to its plain state: no guaranteed line, chances or info button. Callers
    /// that want any of these turn them on afterwards.
    /// </summary>
    private void RefreshDesc(string descKey)
    {
        mInfoMode = InfoMode.None;
        GuarantedText.SceneObject.SetActive(false);
        InfoBtn.SceneObject.SetActive(false);
        ProbalityParent.SceneObject.SetActive(false);
        var text = Loc.Text(descKey);
        // An empty text hides the column around it as well, so that no blank block is left above
        // the rewards.
        DescText.Transform.Parent!.SceneObject.SetActive(text != "");
        DescText.SceneObject.SetActive(text != "");
        DescText.Value = text;
    }

    private void ShowRewardItems(IReadOnlyList<GameItemBase> items)
    {
        mRewardItemPool ??= new ObjectPool<UIGameItemBox>(RewardItemPrefab);
        // Every icon goes back before new ones are taken, so the window holds exactly the items of
        // this call.
        mRewardItemPool.FreeAll();
        for (var i = 0; i < items.Count; i++)
        {
            var icon = mRewardItemPool.Allocate(RewardParent);
            icon.SetGameItem(items[i]);
            // A reused icon may stand anywhere under the parent, so its place is set to keep the
            // order of the items.
            icon.Transform.SiblingIndex = i;
            icon.CommanderRepeateGameObject?.SetActive(false);
            if (
                items[i].ItemType
                is GameItemType.SHIP
                    or GameItemType.PAINT
                    or GameItemType.AVATAR_PORTRAIT
                    or GameItemType.COMMANDER
                    or GameItemType.PORT
            )
            {
                // A pooled icon may still carry this handler from an earlier use. Removing it
                // first, which does nothing when it is absent, keeps one click from calling it
                // twice.
                icon.onClick -= OnClickRewardItem;
                icon.onClick += OnClickRewardItem;
                icon.OnSpecialPreviewPageCloseCallback = OnCloseShipAndPaintPage;
            }
            if (icon.IsOwnTheItem)
                icon.SetMiddleString(Loc.Text("LOC_STORE_CRATE_OWNED"));
        }
    }

    private void ShowCrate(ActivityConfigDrawBox box, string descKey)
    {
        SceneObject.SetActive(true);
        RefreshDesc(descKey);
        // The title arrives through a callback, so the last crate's title is cleared first and
        // cannot stand over this one's rewards meanwhile.
        Title.Value = "";
        LocalCacheManager.sInstance.GetLocalizedString(box.BaseInfo.Title, title =>
        {
            // The title object may be gone by the time the text arrives.
            if (Title != null)
                Title.Value = title ?? "";
        });
        var (items, itemRates, shares) = RowsWithRates(box.Rewards, box.GetRewardRates);
        (mRewardItems, mRewardRates, mRewardShares) = (items, itemRates, shares);
        ShowRewardItems(items);
        ShowGuaranteed(box);
        // Comes after ShowGuaranteed and starts by hiding ProbalityParent, so this call decides
        // whether that column is seen.
        ShowProbabilities(box);
        mCompensationGoldFirst = false;
        var hasCompensation = HasCompensation();
        InfoBtn.SceneObject.SetActive(hasCompensation || box.ShowNewDropRate);
        // The mode follows the same two tests as the button: a compensation without the new drop
        // rate gives Compensation, both give Both, and neither gives None with the button hidden.
        mInfoMode =
            hasCompensation && box.ShowNewDropRate ? InfoMode.Both
            : box.ShowNewDropRate ? InfoMode.DropRate
            : hasCompensation ? InfoMode.Compensation
            : InfoMode.None;
    }

    private void ShowGuaranteed(ActivityConfigDrawBox box)
    {
        if (!box.IsShowGuaranteedReward())
        {
            GuarantedText.SceneObject.SetActive(false);
            ProbalityParent.SceneObject.SetActive(false);
            return;
        }
        // Only the first row of the guaranteed reward is named; an id without rows leaves the name
        // blank.
        var first = RewardDataManager.sInstance.GetData(box.GuaranteedRewardId)?.FirstOrDefault();
        GuarantedText.Value = Loc.Format(
            "LOC_CRATE_INFO_GUARANTEED_DESC",
            first?.CovertToResource().Name ?? "",
            box.GuaranteedMaxTime
        );
        GuarantedText.SceneObject.SetActive(true);
        ProbalityParent.SceneObject.SetActive(true);
    }

    // The lines are an object of objects, each with a server text "desc" and a value "val" shown as it comes.
    private void ShowProbabilities(ActivityConfigDrawBox box)
    {
        ProbalityParent.SceneObject.SetActive(false);
        // Empty data is ruled out before it would be parsed. A crate with ShowNewDropRate gives
        // its chances through the info button instead.
        if (string.IsNullOrEmpty(box.Data) || box.ShowNewDropRate || ParseObject(box.Data) is not { } lines)
            return;
        ProbalityParent.SceneObject.SetActive(true);
        mProbabiltyPool ??= new ObjectPool<Text>(Probability);
        mProbabiltyPool.FreeAll();
        foreach (var line in lines.EnumerateObject())
        {
            if (line.Name == "")
                continue;
            // An entry may be an object or a string that holds one as JSON. {"desc":"A","val":5}
            // gives the same line in either form, because both become text for ParseObject, and
            // the val is shown as 5.
            var value =
                line.Value.ValueKind == JsonValueKind.String ? line.Value.GetString() ?? "" : line.Value.GetRawText();
            if (ParseObject(value) is not { } entry)
                continue;
            var desc = Member(entry, "desc");
            var val = Member(entry, "val");
            var label = mProbabiltyPool.Allocate(ProbalityParent);
            // A reused label still holds its old line, which would show until the callback fills
            // it.
            label.Value = "";
            LocalCacheManager.sInstance.GetLocalizedString(desc, text =>
            {
                if (label == null)
                    return;
                label.Value = string.Format(
                    "{0}{1} {2} {3}",
                    Util.WrapColor("", StrColor),
                    Util.WrapColor(text, GlobalDefine.COLOR_T02),
                    Util.WrapColor("-", GlobalDefine.COLOR_T02),
                    Util.WrapColor(val, GlobalDefine.COLOR_T03)
                );
            });
        }
    }

    /// <summary>
    /// Gives null both for malformed JSON and for JSON that is not an object, so a bad entry is
    /// skipped and the rest are still shown.
    /// </summary>
    private static JsonElement? ParseObject(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            // The element belongs to the document, which is disposed on return; without Clone,
            // reading it afterwards would throw.
            return document.RootElement.ValueKind == JsonValueKind.Object ? document.RootElement.Clone() : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// The entry must be an object, as ParseObject ensures, because TryGetProperty throws on other
    /// kinds. A missing member gives an empty text, a string loses its quotes, and a number keeps
    /// its written form, so 2.50 stays 2.50.
    /// </summary>
    private static string Member(JsonElement entry, string name) =>
        !entry.TryGetProperty(name, out var member) ? ""
        : member.ValueKind == JsonValueKind.String ? member.GetString() ?? ""
        : member.GetRawText();

    /// <summary>
    /// False when no rewards are stored. The answer depends on mCompensationGoldFirst, so set that
    /// first.
    /// </summary>
    public bool HasCompensation() => mRewardItems?.Any(item => item.HasCompensation(mCompensationGoldFirst)) == true;

    /// <summary>
    /// Does nothing in mode None or when the lists the mode needs are missing. DropRate asks for
    /// the single list, Both for the full one.
    /// </summary>
    public void OnClickInfoBtn()
    {
        var panel = UIDropRatePanel.Instance;
        switch (mInfoMode)
        {
            case InfoMode.DropRate when mRewardRates != null && mRewardItems != null:
                panel?.Show(false, mRewardItems, mRewardRates, false, mRewardShares);
                break;
            case InfoMode.Compensation when mRewardItems != null:
                panel?.ShowCompensation(mCompensationGoldFirst, mRewardItems);
                break;
            case InfoMode.Both when mRewardRates != null && mRewardItems != null:
                panel?.Show(mCompensationGoldFirst, mRewardItems, mRewardRates, true, mRewardShares);
                break;
        }
    }

    /// <summary>
    /// Dropping the lists matters beyond tidiness: the gold-first RefrashWithInfo adds to whatever
    /// is stored, so the next showing starts from nothing only because of this.
    /// </summary>
    public void OnCloseClick()
    {
        (mRewardItems, mRewardRates, mRewardShares) = (null, null, null);
        SceneObject.SetActive(false);
        ProbalityParent.SceneObject.SetActive(false);
        // If the last object is already active the list has done its work and is emptied. If it is
        // inactive the list is kept, so that closing the preview page can still show the objects
        // again.
        if (mNeedDisactiveObjectList is [.., var last] && last != null && last.ActiveSelf)
            mNeedDisactiveObjectList.Clear();
    }

    private void OnClickRewardItem(UIGameItemBox icon)
    {
        // The type is tested again because a pooled icon may keep its handler while it shows
        // another kind of item. Portraits are subscribed too, but stop here.
        if (
            icon.ItemType
            is not (GameItemType.SHIP or GameItemType.PAINT or GameItemType.COMMANDER or GameItemType.PORT)
        )
            return;
        OnClickSpecialItem?.Invoke(icon);
        // Runs after the caller's action, so objects which that action added are dropped as well
        // and no page closing later brings them back.
        if (icon.ItemType == GameItemType.PORT)
            mNeedDisactiveObjectList?.Clear();
    }

    /// <summary>
    /// The list is not emptied here, so the same objects are shown again after the next preview
    /// page too. Those destroyed meanwhile are passed over.
    /// </summary>
    private void OnCloseShipAndPaintPage()
    {
        foreach (var target in mNeedDisactiveObjectList ?? [])
            if (target != null)
                target.SetActive(true);
    }
}
