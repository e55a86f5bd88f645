namespace Tidewake.Game.Lobby;

/// <summary>
/// A commander on his card with the buttons that act on him once he is chosen: his skills, to take command of the page's
/// ship, or to leave his own. The recruitment row shows the running draw's picture and leads to the shop.
/// </summary>
public partial class UICommanderBarrackItem : ListItem, IListItem<CommanderBarrackItemData>
{
    private const int PictureKeptDays = 30;

    public UICommanderItem CommanderItem = null!;
    public RectTransform CardSlot = null!;

    /// <summary>Made as the row first shows the recruitment.</summary>
    public SceneObject? DrawCommanderGroup;
    public RawImage? DrawCommanderImage;

    /// <summary>Made, with its buttons, as the row is first selected.</summary>
    public SceneObject? SelectedGroup;
    public SceneObject InvalidMark = null!;
    public Text TipText = null!;
    public SceneObject? SkillButton;
    public SceneObject? FightButton;
    public SceneObject? DisembarkButton;
    public SceneObject CardRedHint = null!;
    public SceneObject? SkillRedHint;

    private UICommanderItem? mCommanderInfoItem;

    public CommanderBarrackItemData? Data { get; set; }

    public void SetData(CommanderBarrackItemData data)
    {
        Data = data;
        SetDrawCommanderActivity();
        SetCommanderItem(data.CommanderInfo);
        SetSelected(data.IsSelected);
        SetInvalidStatus();
        SceneObject.Name = Index.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void SetDrawCommanderActivity()
    {
        var activity = Data?.CommanderActivity;
        if (activity != null)
            MakeRecruitmentGroup().SetActive(true);
        else
            DrawCommanderGroup?.SetActive(false);
        if (activity?.BaseConfig.IconUrl is { Length: > 0 } url)
            LocalCacheManager.sInstance.LoadImageFromCacheOrDownload(url, ShowDrawPicture, PictureKeptDays);
    }

    /// <summary>Has what the cards of these commanders show laid into the atlas ahead, at the size they are drawn here.</summary>
    internal void LayInTextsAhead(IReadOnlyCollection<CommanderRuntimeInfo> commanders) =>
        CommanderItem.LayInTextsAhead(commanders, CardScale);

    public void SetCommanderItem(CommanderRuntimeInfo? commander)
    {
        if (mCommanderInfoItem == null)
        {
            mCommanderInfoItem = Instantiate(CommanderItem, CardSlot);
            mCommanderInfoItem.Transform.SetAsFirstSibling();
            // At its own size, shrunk about its middle into the slot, which the slot's layout centres it in.
            mCommanderInfoItem.DrawAt(CardScale);
        }
        // The card's red hint sits on the card, so that the recruitment row shows none.
        CardSlot.SceneObject.SetActive(commander != null);
        if (commander != null)
            mCommanderInfoItem.Init(commander);
    }

    public void SetSelected(bool isSelected)
    {
        if (Data is not { } data)
            return;
        if (data.IsDrawCommanderItem)
        {
            SelectedGroup?.SetActive(false);
            return;
        }
        data.IsSelected = isSelected;
        if (isSelected)
            MakeSelectionGroup();
        if (SelectedGroup != null)
        {
            SelectedGroup.SetActive(isSelected);
            DisembarkButton?.SetActive(data.IsCurrentShip);
            FightButton?.SetActive(!data.IsCurrentShip && data.InvalidStatus == 0);
            SkillButton?.SetActive(data.CommanderInfo?.IsInStauts(CommanderInvalidStatus.InBattle) != true);
        }
        SetRedHint();
    }

    public void SetInvalidStatus()
    {
        if (Data is not { } data)
            return;
        InvalidMark.SetActive(data.InvalidStatus > 0);
        TipText.Value = Loc.Text(data.InvalidStatus.HasFlag(CommanderInvalidStatus.InBattle) ? "LOC_INGAME" : "");
    }

    public void SetRedHint()
    {
        if (Data is not { CommanderInfo: { } commander } data)
            return;
        var canLearn = commander.SkillAvaLearnNum > 0;
        CardRedHint.SetActive(!data.IsSelected && canLearn);
        SkillRedHint?.SetActive(data.IsSelected && canLearn);
    }

    public void OnItemClick()
    {
        if (Data is not { } data)
            return;
        if (data.IsDrawCommanderItem)
        {
            UIManager.sInstance.OpenPage(UIPAGE_TYPE.SHOPPANEL, OpenDrawTab);
            return;
        }
        if (data.IsSelected || data.CommanderInfo?.IsInStauts(CommanderInvalidStatus.InBattle) == true)
            return;
        SetSelected(true);
        data.OnSelectedEvent?.Invoke(data);
    }

    public void OnCommanderSkillClick() => Raise(Data?.OnShowSkillEvent);

    public void OnCommanderFightClick() => Raise(Data?.OnFightEvent);

    public void OnCommanderDisembarkClick() => Raise(Data?.OnDisembarkEvent);

    public void OnDrawCommanderCommentClick() { }

    protected override void Start()
    {
        base.Start();
        OnClick.AddListener(OnItemClick);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetRedHint();
        if (Data != null)
            SetDrawCommanderActivity();
    }

    protected override void OnDestroy()
    {
        if (Data?.CommanderActivity is { } activity)
            LocalCacheManager.sInstance.ReleaseCachedTexture(activity.BaseConfig.IconUrl);
        base.OnDestroy();
    }

    private static void OpenDrawTab(UIPage? page) => (page as ShopPanelManager)?.SetDrowBoxToggleOn(-1);

    private void ShowDrawPicture(Texture picture)
    {
        if (this != null && DrawCommanderImage != null)
            DrawCommanderImage.Texture = picture;
    }

    private void Raise(Action<CommanderBarrackItemData>? handler)
    {
        if (Data != null)
            handler?.Invoke(Data);
    }
}
