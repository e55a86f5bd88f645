/*
 * Loads a leaderboard page by page and shows it with the player's own row. SetRank resets the
 * state and asks for page 1; each reply enters OnUpdateRank, which fetches the users of that page,
 * and OnUsers adds them to mRankList and hands the whole list to RankList. Scrolling to the end
 * asks for the next page with the same type and extra id. The own row is filled separately from
 * the latest page and a user record that is kept across boards.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One leaderboard of players, page by page as the list reaches its end, with the player's own row apart.</summary>
public partial class UILadderRank : UIComponent
{
    public UIRankList RankList = null!;
    public RectTransform PlayerInfo = null!;
    public SceneObject NoRankItemHint = null!;
    public SceneObject RankPanel = null!;

    public Action<UIRankItem>? OnRankItemClickListener;

    private readonly List<RankItemData> mRankList = [];
    private RANK_TYPE mCurrRankType = RANK_TYPE.RankCount;
    private RankPageInfo? mCurrRankPageInfo;
    private UIRankItem? mPlayerRankItem;
    private UserInfo? mPlayerUserInfo;
    private Func<RankPageInfo, RankInfo>? mGetPlayerRankInfoFunc;
    private int mExtraId;

    public RANK_TYPE CurrentRankType => mCurrRankType;

    protected override void Start()
    {
        RankList.OnRankItemClickListener = OnRankItemClick;
        RankList.Scroll.OnValueChanged.AddListener(position => OnRankListValueChanged(position.Y));
    }

    public void SetRank(RANK_TYPE rankType, int extraId, Func<RankPageInfo, RankInfo>? getPlayerRankInfo)
    {
        RankPanel.SetActive(true);
        // While this is null, scrolling asks for no page and the own row is not filled, until the
        // new board's first reply.
        mCurrRankPageInfo = null;
        mRankList.Clear();
        (mCurrRankType, mExtraId, mGetPlayerRankInfoFunc) = (rankType, extraId, getPlayerRankInfo);
        UILoading.sInstance.Show(0.5f);
        PlayerDataManager.sInstance.RankManager.SendGetRankAsPage(rankType, 1, extraId, OnUpdateRank);
    }

    public void OnUpdateRank(RankPageInfo page)
    {
        UILoading.sInstance.Hide();
        // Drops a late reply for a board of another type than the one now chosen.
        if (page.RankType != mCurrRankType)
            return;
        mCurrRankPageInfo = page;
        if (page.Ranks.Length > 0)
        {
            UILoading.sInstance.Show(0.5f);
            LocalCacheManager.sInstance.GetMultiUserInfo([.. page.Ranks.Select(entry => entry.userData)], records =>
                OnUsers(page, records)
            );
        }
        UpdatePlayerRankItem();
    }

    private void OnUsers(RankPageInfo page, List<UserInfo> records)
    {
        // Page 1 restarts the list, so receiving it twice does not list its players twice.
        if (page.CurrPage == 1)
            mRankList.Clear();
        UILoading.sInstance.Hide();
        RankItemData.AddProfiled(mRankList, mCurrRankType, page, records);
        if (RankList.ShowPage(mRankList, page))
            UpdateNoRankItemHint();
    }

    public void UpdatePlayerRankItem()
    {
        if (mPlayerUserInfo != null)
        {
            SetPlayerRankItem(mPlayerUserInfo);
            return;
        }
        LocalCacheManager.sInstance.GetNewUserInfo(PlayerDataManager.sInstance.CurrentPlayerData.UserData, record =>
        {
            // Kept even if the component has gone; a null record leaves the next call to fetch
            // again.
            mPlayerUserInfo = record;
            if (this != null)
                SetPlayerRankItem(record);
        });
    }

    public void SetPlayerRankItem(UserInfo? user)
    {
        if (user == null || mCurrRankPageInfo is not { } page)
            return;
        // The caller's function goes first; without one, or when it returns null, the page's own
        // entry serves.
        var own = mGetPlayerRankInfoFunc?.Invoke(page) ?? page.GetSelfRankInfo();
        if (mPlayerRankItem == null)
        {
            mPlayerRankItem = RankList.NewOwnRow(PlayerInfo);
            mPlayerRankItem.MakeBackgroundTransparent();
        }
        // A new object each time, because SetData ignores one it already holds.
        mPlayerRankItem.SetData(new RankItemData(mCurrRankType, own, user));
    }

    public void UpdateNoRankItemHint() => NoRankItemHint.SetActive(RankList.Count == 0);

    public void OnRankListValueChanged(float position)
    {
        // Position 0 is the end of the list. On page 2 of 5, with 40 rows loaded and 12 needed to
        // fill the view, page 3 is requested.
        if (position != 0 || mCurrRankPageInfo is not { } page || !RankList.HasNextPage(page, mRankList.Count))
            return;
        UILoading.sInstance.Show(0.5f);
        PlayerDataManager.sInstance.RankManager.SendGetRankAsPage(
            mCurrRankType,
            page.CurrPage + 1,
            mExtraId,
            OnUpdateRank
        );
    }

    public void OnRankItemClick(UIRankItem item) => OnRankItemClickListener?.Invoke(item);
}
