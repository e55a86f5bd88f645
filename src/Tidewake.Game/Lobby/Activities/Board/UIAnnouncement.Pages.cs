namespace Tidewake.Game.Lobby;

// Between the gathered lists and the screen: the tabs shown, the tags of a page and their order, which page and tag
// are selected, and which page shows the selected activity.
public partial class UIAnnouncement
{
    private const int FriendInviteActivity = 10087;
    private const int NoticeType = (int)ACTIVE_TYPE.Notice;
    private const int NoticeExType = (int)ACTIVE_TYPE.NoticeEx;
    private const int PreviewType = (int)ACTIVE_TYPE.ActivityPreview;

    /// <summary>A tab shows exactly while its page lists something.</summary>
    public void CheckEachPageList()
    {
        foreach (var page in Pages)
            TabOf(page)!.SceneObject.SetActive(ConfigListOf(page)!.Count > 0);
    }

    public void OnPageSelect(AnnouncePage page) => TabOf(page)?.OnSelected();

    public void OnNewestActivityClick() => SwitchPage(AnnouncePage.Newest);

    public void OnAnnouncementClick() => SwitchPage(AnnouncePage.Announce);

    public void OnAnnouncement2Click() => SwitchPage(AnnouncePage.Announce2);

    public void OnReengageClick() => SwitchPage(AnnouncePage.Reengage);

    public void InitTagItem(ActivityConfigBase config)
    {
        // Made asleep in its place: a copy made awake at the root subscribed its dot, asked for its state and let go
        // of both again as it was hidden, for each of a page's tags, before the board showed it.
        var tag = NewTag();
        tag.SceneObject.SetActive(false);
        tag.Transform.LocalScale = Vector3.One;
        tag.OnToggleClick = OnClickTag;
        tag.SetTag(config, config.ActivityType);
        TagListOf(config.AnnouncePageType)?.Add(tag);
    }

    /// <summary>By sort value, lowest first; the screen follows the list.</summary>
    public void SortTagList(List<UIAnnounceTag> tagList)
    {
        tagList.Sort((a, b) => a.Config!.SortValue.CompareTo(b.Config!.SortValue));
        for (var i = 0; i < tagList.Count; i++)
            tagList[i].Transform.SiblingIndex = i;
    }

    public void DisableTagList(List<UIAnnounceTag> tagList)
    {
        foreach (var tag in tagList)
            tag.SceneObject.SetActive(false);
    }

    /// <summary>The page the board opens on: a jump's, else the page of a reward that waits, else the first listed.</summary>
    public void SwitchToRewardPage()
    {
        CheckEachPageList();
        AnnouncePage? page;
        if (mIsJumpToPage)
            page = mJumpToPage;
        else if (Activities.CheckIsHaveFirstRechargeRewardToGet(out var firstRecharge) && firstRecharge != null)
            page = firstRecharge.AnnouncePageType;
        else if (
            AnnCollectShipDataManager.sInstance.IsHaveRewardCanReceive(out var collect)
            && collect?.AnnouncePageType == mCurPage
        )
            page = mCurPage;
        else if (Player.AnnounceData.AchievedRewardActivityList is [var first, ..])
            page = (AnnouncePage)first.Page;
        else if (Player.InviteManager.IsShowInviteHint())
            page = AnnouncePage.Newest;
        else
            page = FirstListedPage();
        if (page is { } chosen)
            OnPageSelect(chosen);
    }

    private AnnouncePage? FirstListedPage()
    {
        foreach (var page in Pages)
        {
            if (ConfigListOf(page)!.Count > 0)
                return page;
        }
        return null;
    }

    public void SwitchToRewardTag()
    {
        if (mIsJumpToPage)
        {
            if (mJumpToActivity is { } jump)
                OnGetRewardClickTag(jump.ActivityType, jump.ActivityId);
            return;
        }
        if (
            Activities.CheckIsHaveFirstRechargeRewardToGet(out var firstRecharge)
            && firstRecharge?.AnnouncePageType == mCurPage
        )
        {
            OnGetRewardClickTag(firstRecharge.ActivityType, firstRecharge.ActivityId);
            return;
        }
        if (
            AnnCollectShipDataManager.sInstance.IsHaveRewardCanReceive(out var collect)
            && collect?.AnnouncePageType == mCurPage
        )
        {
            OnGetRewardClickTag(collect.ActivityType, collect.ActivityId);
            return;
        }
        if (Player.AnnounceData.AchievedRewardActivityList.Find(entry => entry.Page == (int)mCurPage) is { } waiting)
        {
            OnGetRewardClickTag(waiting.Type, waiting.ID);
            return;
        }
        if (mCurPage == AnnouncePage.Newest && Player.InviteManager.IsShowInviteHint())
            OnGetRewardClickTag(FriendInviteActivity, FriendInviteActivity);
        else
            SwitchToDefaultTag();
    }

    public void SwitchToDefaultTag()
    {
        if (TagListOf(mCurPage) is [var first, ..])
            first.OnSetToggleState();
    }

    /// <summary>No fallback: a tag that is not listed leaves the page empty.</summary>
    public void OnGetRewardClickTag(int type, int id) =>
        TagListOf(mCurPage)?.Find(tag => tag.ActiveType == type && tag.Config?.ActivityId == id)?.OnSetToggleState();

    public void OnClickTag(bool isToggle, ActivityConfigBase config)
    {
        if (isToggle && config == mActivityConfig)
            return;
        // One page at a time, even when the tag before lost its mark without a word to the board.
        if (isToggle)
            DisableAtivityTemplate();
        mActivityConfig = config;
        PageOf(config).Select(isToggle);
    }

    /// <summary>Hides every page of the board.</summary>
    public void DisableAtivityTemplate()
    {
        foreach (var page in (Component?[])[mPictureAnnounce, mTextAnnounce, mPreview, mPicture2Annouce])
            page?.SceneObject.SetActive(false);
        DisableActivityPages();
    }

    private void SwitchPage(AnnouncePage page)
    {
        foreach (var other in Pages)
            if (other != page)
                DisableTagList(TagListOf(other)!);
        DisableAtivityTemplate();
        mCurPage = page;
        var tags = TagListOf(page)!;
        if (tags.Count == 0)
            foreach (var activity in ConfigListOf(page)!)
                InitTagItem(activity);
        SortTagList(tags);
        var isShown = page == AnnouncePage.Reengage ? mReengageConfigList.Count > 0 : tags.Count > 0;
        if (isShown)
            foreach (var tag in tags)
                tag.SceneObject.SetActive(true);
        SwitchToRewardTag();
        ScrollToSelectedTag(tags);
        OnTopPageChange?.Invoke();
    }

    // A tag that the board selects far down a long list is brought into sight.
    private void ScrollToSelectedTag(List<UIAnnounceTag> tags)
    {
        var index = tags.FindIndex(tag => tag.GetComponent<Toggle>()!.IsOn);
        mTagScroll.VerticalNormalizedPosition = tags.Count > 1 && index > 0 ? 1 - (float)index / (tags.Count - 1) : 1;
    }

    private UIAnnounceTypeItem? TabOf(AnnouncePage page) =>
        page switch
        {
            AnnouncePage.Newest => NewestActivityTab,
            AnnouncePage.Announce => AnnounceTab,
            AnnouncePage.Announce2 => Announce2Tab,
            AnnouncePage.Reengage => ReengageTab,
            _ => null,
        };

    private static readonly AnnouncePage[] Pages =
    [
        AnnouncePage.Newest,
        AnnouncePage.Announce,
        AnnouncePage.Announce2,
        AnnouncePage.Reengage,
    ];

    /// <summary>The board's copy of a page template, made under the template parent on first use.</summary>
    private T CopyOf<T>(ref T? copy, T template)
        where T : Component
    {
        if (copy == null)
        {
            copy = NewPage(template);
            copy.SceneObject.SetActive(false);
        }
        return copy;
    }

    private T Shown<T>(ref T? copy, T template, bool isShown)
        where T : Component
    {
        var page = CopyOf(ref copy, template);
        page.SceneObject.SetActive(isShown);
        return page;
    }
}
