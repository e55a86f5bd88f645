/*
 * Keeps the harbour's tile in step with the market in two ways. Refresh reads the active market
 * anew when the manager reports a change or the player's level unlocks it, and stores its state
 * and end time. Tick works from those stored values to write the time left and to move from
 * preview to open to hidden. The tile hides by deactivating its own object, which also stops the
 * tick until Refresh shows it again.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The harbour's way into the black market: whether it is in preview or open, with a coarse time left.</summary>
public partial class UIBlackMarketEntrance : UIComponent
{
    private const float TickSeconds = 5;

    public SceneObject PreviewIcon = null!;
    public SceneObject OpenIcon = null!;
    public Text LeftTime = null!;

    private bool mIsSystemUnlocked;
    private ActivityConfigBlackMarket? mActiveMarket;
    private BlackMarketState mCurrentState;
    private int mCurrentStateEndTime;
    /// <summary>
    /// Tells OnDestroy whether Awake found the player data and hooked the events, so that it undoes
    /// just what was done.
    /// </summary>
    private bool mIsSubscribed;

    private static BlackMarketDataManager Market => PlayerDataManager.sInstance.BlackMarketDataManager;

    protected override void Awake()
    {
        mIsSystemUnlocked = false;
        if (PlayerDataManager.sInstance != null)
        {
            TestUnlock();
            // Hooked from Awake to OnDestroy and not while enabled, because a hidden tile is
            // inactive and must still hear the update that brings it back.
            Market.BlackMarketUpdate += Refresh;
            PlayerDataManager.sInstance.OnUpdatePlayerData += OnPlayerDataChanged;
            mIsSubscribed = true;
        }
        Refresh();
    }

    protected override void OnDestroy()
    {
        if (!mIsSubscribed)
            return;
        Market.BlackMarketUpdate -= Refresh;
        PlayerDataManager.sInstance.OnUpdatePlayerData -= OnPlayerDataChanged;
    }

    /// <summary>
    /// The zero delay writes the time as soon as the tile appears, not after the first 5 seconds.
    /// </summary>
    protected override void OnEnable() => InvokeRepeating(Tick, 0, TickSeconds);

    protected override void OnDisable() => CancelInvoke(Tick);

    private void TestUnlock()
    {
        var row = SystemUnlockDataManager.sInstance.GetDataByJumpId(BlackMarketDataManager.BLACK_MARKET_JUMP_ID);
        // A missing unlock row counts as locked. With a row of level 12, a player of level 11 is
        // locked out and one of level 12 gets in.
        mIsSystemUnlocked = row != null && PlayerDataManager.sInstance.CurrentPlayerData.Level >= row.Level;
    }

    private bool ShouldShow => mIsSystemUnlocked && Market.IsOpenNow();

    public void Refresh()
    {
        (mActiveMarket, mCurrentState, mCurrentStateEndTime) = (null, BlackMarketState.None, 0);
        if (ShouldShow && Market.GetActiveMarket() is { } market)
        {
            mActiveMarket = market;
            mCurrentState = market.GetCurrentState();
            // Any other state leaves 0, on which Tick returns without touching the tile.
            mCurrentStateEndTime = mCurrentState switch
            {
                BlackMarketState.Open => market.EndTime,
                BlackMarketState.Preview => market.PreviewEndTime,
                _ => 0,
            };
        }
        SceneObject.SetActive(ShouldShow);
        PreviewIcon.SetActive(mCurrentState == BlackMarketState.Preview);
        OpenIcon.SetActive(mCurrentState == BlackMarketState.Open);
    }

    private void Tick()
    {
        if (mActiveMarket is not { } market || mCurrentStateEndTime <= 0)
            return;
        var left = mCurrentStateEndTime - MarketClock.Now;
        // Once less than a second is left, a preview turns into the open market here, by the clock
        // and without waiting for the manager.
        if (left >= 1)
            LeftTime.Value = Coarse(left);
        else if (mCurrentState == BlackMarketState.Preview)
        {
            (mCurrentState, mCurrentStateEndTime) = (BlackMarketState.Open, market.EndTime);
            PreviewIcon.SetActive(false);
            OpenIcon.SetActive(true);
            // Held at 0 in case the market's own end has passed too; the next tick then hides the
            // tile.
            LeftTime.Value = Coarse(Math.Max(0, market.EndTime - MarketClock.Now));
        }
        else
        {
            (mActiveMarket, mCurrentState, mCurrentStateEndTime) = (null, BlackMarketState.None, 0);
            LeftTime.Value = "";
            SceneObject.SetActive(false);
        }
    }

    private static string Coarse(int seconds) => Util.ConvertBigTime(TimeSpan.FromSeconds(seconds));

    private void OnPlayerDataChanged()
    {
        // Player data changes often, and an unlocked tile needs no further level test.
        if (mIsSystemUnlocked)
            return;
        TestUnlock();
        Refresh();
    }

    public void OnBlackMarketClicked()
    {
        // Asked again on the click, since the market may have closed since the last tick.
        if (!ShouldShow)
            SceneObject.SetActive(false);
        else
            UIManager.sInstance.OpenPage(UIPAGE_TYPE.BLACK_MARKET);
    }
}
