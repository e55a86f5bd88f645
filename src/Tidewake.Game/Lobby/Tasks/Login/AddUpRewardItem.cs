/*
 * Shows the reward for one number of login days and carries out its claim. AddUpReward calls
 * InitItem with the server's state for that day, or null, which picks the claim sign and builds
 * the icons. A click sends the claim unless the overflow box stops it, and the manager's
 * onReceiveRewardListener brings back the outcome. That event names no reward, so
 * mIsWaitingReceiveRewardRsp marks the item whose claim is being answered.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One login-days reward: not yet earned, to claim, or claimed.</summary>
public partial class AddUpRewardItem : UIComponent
{
    private const uint ClaimFromAllTime = 2;

    public Button GetRewardBtn = null!;
    public SceneObject CantNotGet = null!;
    public SceneObject AlreadyGet = null!;
    public Transform IconContainerTrans = null!;
    public Text TheDayText = null!;
    public Text DayText = null!;
    public UIGameItemBox GameItemTemplate = null!;

    private ObjectPool<UIGameItemBox>? mLoginRewardItemPool;
    private recv_reward_state? mMyRewardState;
    /// <summary>
    /// Counted from 0, so index 2 stands for the reward for 3 days.
    /// </summary>
    private int mIndex;
    private int mRewardId;
    /// <summary>
    /// Set while the icons are built; it decides both whether the overflow check is skipped and how
    /// a success is shown.
    /// </summary>
    private bool mIsContainShip;
    private bool mIsWaitingReceiveRewardRsp;

    private static LoginRewardDataManeger Manager => PlayerDataManager.sInstance.LoginRewarData;

    /// <summary>Names the confirmation of a box that offers more berths.</summary>
    public UICommonMessageBox CMessageBox
    {
        set => value.SetConfirmButtonText(Loc.Text("LOC_BUY_SHIP_SPACE"));
    }

    public void InitItem(recv_reward_state? state, int index, string theday)
    {
        (mMyRewardState, mIndex) = (state, index);
        SceneObject.Name = "AddUpRewardItem_" + index;
        TheDayText.Value = theday;
        DayText.Value = Loc.Text("LOC_SIGN_DAY_BEGINNER");
        mIsWaitingReceiveRewardRsp = false;
        GetRewardBtn.SceneObject.SetActive(state is { Recved: false });
        AlreadyGet.SetActive(state is { Recved: true });
        CantNotGet.SetActive(state is null);
        InitRewardIcon();
    }

    // The n-th item shows the reward for n days.
    public void InitRewardIcon()
    {
        // A day without a row gives id 0, and an id without reward data gives an item without
        // icons.
        mRewardId = Manager.AddUpRewardDic.GetValueOrDefault(mIndex + 1)?.RewardId ?? 0;
        mLoginRewardItemPool ??= new ObjectPool<UIGameItemBox>(GameItemTemplate);
        mLoginRewardItemPool.FreeAll();
        mIsContainShip = false;
        foreach (var row in RewardDataManager.sInstance.GetData(mRewardId) ?? [])
        {
            // One ship among the rewards is enough to mark the whole item.
            mIsContainShip |= row.IsShip;
            var box = mLoginRewardItemPool.Allocate(IconContainerTrans);
            box.SetReward(row, isFirstWinReward: false);
            box.HideItemBG();
        }
    }

    public void OnClickGetRewardBtn() => SendFofGetReward();

    public void SendFofGetReward()
    {
        // The overflow check comes first and opens its own box; with no state there is no entry to
        // claim, and nothing is sent.
        if (TryShowCanGotRewardBox() || mMyRewardState is not { } state)
            return;
        // Set before sending, so that the mark stands whenever the answer comes.
        mIsWaitingReceiveRewardRsp = true;
        NetworkManager.sInstance.Send(
            new recv_login_reward_req { Accumulate = ClaimFromAllTime, AccumulateLoginTime = state.LoginTime }
        );
    }

    /// <returns>Whether the overflow box stopped the claim. A ship is taken without the check.</returns>
    public bool TryShowCanGotRewardBox() =>
        !mIsContainShip && UIGetResrouceItemFaildBox.sInstance.TryShow(mRewardId, onlyCheckResouceFull: true);

    // Every item hears every outcome; only the one that claimed answers it.
    public void OnReceiveRewardListener(bool success)
    {
        if (success && mIsWaitingReceiveRewardRsp)
        {
            // A ship is celebrated by its effect and a return to the first page, the other rewards
            // by the reward box. The effect is left out if there is no ship controller.
            if (mIsContainShip)
            {
                ShipWareController.sInstance?.PlayBuyShipEffect();
                UIManager.sInstance.ReturnToFirstPage();
            }
            else
                UIGetRewardBox.sInstance.Show(mRewardId, GetRewardBoxButtonType.Ok, GetRewardBoxType.GotReward);
        }
        // Cleared after a failure too, or a later success of another item would be taken for this
        // one's.
        mIsWaitingReceiveRewardRsp = false;
    }

    protected override void Start() => GetRewardBtn.OnClick.AddListener(OnClickGetRewardBtn);

    protected override void OnEnable() => Manager.onReceiveRewardListener += OnReceiveRewardListener;

    protected override void OnDisable() => Manager.onReceiveRewardListener -= OnReceiveRewardListener;
}
