/*
 * Runs one paged leaderboard for an event mode. SetRank clears the rows and asks for page 1; each
 * answer comes to OnUpdateRank, which adds fleet and ship rows at once but first looks up profiles
 * for user boards, finishing in OnProfiles. Both paths end in Show, which hands the collected rows
 * to RankList. Reaching the end of the scroll requests the page after the last one received.
 * Subclasses decide which rank types count as user, fleet or ship boards, so SetRank has to run
 * before any page can be placed.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// One leaderboard of an event mode, of players, fleets or ships, page by page as the list reaches its end, with the
/// player's own row apart. The modes differ in which boards are of which kind and in how the own row shows.
/// </summary>
public abstract partial class EventRankList : UIComponent
{
    public UIRankList RankList = null!;
    public RectTransform PlayerInfo = null!;
    public SceneObject NoRankItemHint = null!;
    public SceneObject RankPanel = null!;
    public Text RankTip = null!;
    public SceneObject SelfRankGroup = null!;

    public Action<UIRankItem>? OnRankItemClickListener;

    private readonly List<RankItemData> mRankList = [];
    private RANK_TYPE mCurrRankType = RANK_TYPE.RankCount;
    /// <summary>
    /// The last accepted page, null from SetRank until an answer arrives; while it is null,
    /// scrolling requests nothing.
    /// </summary>
    private RankPageInfo? mCurrRankPageInfo;
    private int mExtraId;
    private bool mIsUserRank;
    private bool mIsFleetRank;
    private bool mIsShipRank;
    private UIRankItem? mPlayerRankItem;
    private UserInfo? mPlayerUserInfo;
    private FleetInfo? mFleet;

    public RANK_TYPE CurrentRankType => mCurrRankType;

    protected abstract bool IsUserRank(RANK_TYPE type);

    protected abstract bool IsFleetRank(RANK_TYPE type);

    protected abstract bool IsShipRank(RANK_TYPE type);

    /// <summary>Whether the own row's group shows for a row on a board of this kind.</summary>
    protected virtual bool ShowsSelfGroup(bool isFleetRank) => !isFleetRank;

    /// <summary>What the own row's view does once it is made.</summary>
    protected virtual void PlaceOwnRow(UIRankItem view) { }

    protected virtual bool HasClearOwnRow => false;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    protected override void Start()
    {
        RankList.Scroll.OnValueChanged.AddListener(position => OnRankListValueChanged(position.Y));
        RankList.OnRankItemClickListener = OnRankItemClick;
    }

    /// <summary>
    /// The kind flags are worked out once here and reused for each page, so type and flags must
    /// change together. A type that matches no kind is still requested, but its pages add no rows.
    /// </summary>
    public void SetRank(RANK_TYPE rankType, int extraId)
    {
        RankPanel.SetActive(true);
        mCurrRankPageInfo = null;
        mRankList.Clear();
        (mExtraId, mCurrRankType) = (extraId, rankType);
        (mIsUserRank, mIsFleetRank, mIsShipRank) = (IsUserRank(rankType), IsFleetRank(rankType), IsShipRank(rankType));
        RankTip.Value = Loc.Text(Util.ToOldEnumString("LOC_HINT_", rankType.ToString()));
        UILoading.sInstance.Show(0.5f);
        Player.RankManager.SendGetRankAsPage(rankType, 1, extraId, OnUpdateRank);
    }

    public void OnUpdateRank(RankPageInfo page)
    {
        UILoading.sInstance.Hide();
        // An answer for a board the player has since left is dropped, or its rows would mix with
        // those of the current one.
        if (page.RankType != mCurrRankType)
            return;
        mCurrRankPageInfo = page;
        if (mIsUserRank)
        {
            UILoading.sInstance.Show(0.5f);
            LocalCacheManager.sInstance.GetMultiUserInfo([.. page.Ranks.Select(entry => entry.userData)], profiles =>
                OnProfiles(page, profiles)
            );
        }
        else if (mIsFleetRank || mIsShipRank)
        {
            mRankList.AddRange(page.Ranks.Select(entry => new RankItemData(mCurrRankType, entry, null)));
            Show(page);
        }
        // On a user board this runs before the profiles arrive, so the own row does not wait for
        // the other rows.
        UpdatePlayerRankItem();
    }

    private void OnProfiles(RankPageInfo page, List<UserInfo> profiles)
    {
        // The board may have changed again during the profile lookup, so the type is tested a
        // second time.
        if (page.RankType != mCurrRankType)
        {
            UILoading.sInstance.Hide();
            return;
        }
        // Clearing on page 1 keeps a repeated first page from being listed twice.
        if (page.CurrPage == 1)
            mRankList.Clear();
        UILoading.sInstance.Hide();
        RankItemData.AddProfiled(mRankList, mCurrRankType, page, profiles);
        Show(page);
    }

    private void Show(RankPageInfo page)
    {
        if (RankList.ShowPage(mRankList, page))
            UpdateNoRankItemHint();
    }

    public void OnRankListValueChanged(float position)
    {
        // Position 0 is the end of the list. The row count goes into HasNextPage along with the
        // page, so a finished list sends no request.
        if (position != 0 || mCurrRankPageInfo is not { } page || !RankList.HasNextPage(page, mRankList.Count))
            return;
        UILoading.sInstance.Show(0.5f);
        Player.RankManager.SendGetRankAsPage(mCurrRankType, page.CurrPage + 1, mExtraId, OnUpdateRank);
    }

    public void OnRankItemClick(UIRankItem item) => OnRankItemClickListener?.Invoke(item);

    public void UpdateNoRankItemHint() => NoRankItemHint.SetActive(RankList.Count == 0);
}
