/*
 * Fills the result page from the live battle: the player's figures, ship, rewards and honours.
 * ShowPvpBattleResult drives it, first with the blocks common to the modes, then with the steps
 * that adjust them for the world cup and for survival modes. Honours start closed and pop in one
 * at a time, through delayed calls that share mHonorItemList. Reward items are drawn in pooled
 * boxes, which are freed before each fill.
 */
using static Client.GAME_MODE;

namespace Tidewake.Game.Battle;

public partial class PvpBattleResultPanel
{
    private const float FirstHonorDelay = 0.35f;
    private const float NextHonorDelay = 0.1f;

    public SceneObject RodazeRiroRoot;
    public Text PlayerNameText;
    public SceneObject SelfBattleInfoObj;
    public SceneObject DeadValue;
    public Text DeadNumText;
    public SceneObject DamageValue;
    public Text DamageNumText;
    public SceneObject TeamscoreValue;
    public Text TeamplayScoreText;
    public SceneObject KillValue;
    public Text KillNumText;
    public SceneObject ScoreValue;
    public Text ScoreText;
    public SceneObject WaveValue;
    public Text WaveText;
    public SceneObject RemainShipValue;
    public Text RemainShipText;
    public SceneObject RemainTimeValue;
    public Text RemainTimeText;
    public SceneObject NPCHPValue;
    public Text NPCHPText;
    public UIAdditiveRewardMoney BattleRewardMoney;
    public SceneObject RewardDetailBtn;
    public Transform RewardContainer;
    public SceneObject RewardTitleRoot;
    public UIGameItemBox GameItemTemplate;
    public HonorShelf Honors;

    /// <summary>
    /// Made on first use, because GameItemTemplate has its value only once Layout has run.
    /// </summary>
    private ObjectPool<UIGameItemBox>? mGameItemPool;

    // Those that have yet to pop in.
    private List<UIBattleHonorButton> mHonorItemList = [];

    /// <summary>
    /// Does nothing without a PvpResult. The world cup and survival steps must stay after
    /// ShowOwnBlocks and the figures, since they override visibility and texts set there.
    /// </summary>
    private void ShowPvpBattleResult()
    {
        if (Live.PvpResult is not { } result)
            return;
        var mode = Live.GameMode;
        (mRodazeRiroCount, mUserResultData) = (result.ShipDataCount, Live.AvatarBattleData);
        Board.ShowMode(mode, (int)(result.ScoreInfo?.SceneId ?? 0));
        // Reads mRodazeRiroCount for the details tab, so it must follow the assignment above.
        ShowOwnBlocks(mode);
        if (mUserResultData is { } own)
        {
            (DamageNumText.Value, KillNumText.Value) = (Util.ToThousand(own.Damage), own.KillAmount.ToString());
            // The merit and the team play group their digits as the damage beside them does.
            (DeadNumText.Value, TeamplayScoreText.Value) = (
                own.ShipDeadNum.ToString(),
                Util.ToThousand(own.TeamplayScore)
            );
            ScoreText.Value = Util.ToThousand(own.Exploit);
            Board.ShowShip(
                own.ShipName,
                own.ShipLevel,
                own.ShipType,
                (own.IsGoldShip, own.IsLimitedShip, own.IsEliteShip)
            );
            Board.ShowFate(own.ShipId, own.ShipLevel, mode, own.ShipDeadNum);
        }
        InitReward(result);
        SetResult(result);
        SetVideoBtn();
        SetUIForWorldCup(mode);
        if (GameMatchManager.IsPveExistenceMode(mode))
            SetUIOnPveExistenceResult(mode);
        SetBattleId(result.BattleId);
    }

    private void ShowOwnBlocks(GAME_MODE mode)
    {
        BattleEventToggle.SceneObject.SetActive(mRodazeRiroCount != null);
        TeamBattleToggle.SceneObject.SetActive(true);
        RodazeRiroRoot.SetActive(true);
        SelfBattleInfoObj.SetActive(true);
        ScoreValue.SetActive(mode != GmChiji);
        var player = Account.CurrentPlayerData;
        // A space parts the title from the name, as a fleet's tag is parted from it.
        PlayerNameText.Value = TitleDataManager.sInstance.GetTitleData(player.TitleId) is { } title
            ? title.GetLocTitleNameWithBrackets(true) + " " + player.Name
            : player.Name;
    }

    private void ShowMoney(bool isShown)
    {
        BattleRewardMoney.SceneObject.SetActive(isShown);
        RewardDetailBtn.SetActive(isShown);
    }

    private void InitReward(PvpBattleResult result)
    {
        SetRewardMoneyInfo(result);
        SetRewardItem(result.Reward);
        // The player's own entry is the one with IsAvata set. If it or its honours are missing,
        // Show gets null, which it treats as no honours.
        mHonorItemList = Honors.Show(Live.FriendsOrderList.Find(player => player.IsAvata)?.BattleHornorList?.Honors);
        // Closes the honours before the first delay runs. The first then opens after 0.35 and each
        // next one 0.1 later, so the third opens at 0.55.
        mHonorItemList.ForEach(honour => honour.OpenOrCloseAni(false));
        Invoke(ShowHonorItems, FirstHonorDelay);
    }

    private void SetRewardMoneyInfo(PvpBattleResult result) => BattleRewardMoney.Reward = result.Reward;

    /// <summary>
    /// Opens the head of the list, removes it and schedules itself again; the call that finds the
    /// list empty ends the chain. The list is a copy made by Show, so removing from it leaves the
    /// shelf's pool alone.
    /// </summary>
    private void ShowHonorItems()
    {
        if (mHonorItemList.Count == 0)
            return;
        mHonorItemList[0].OpenOrCloseAni(true);
        mHonorItemList.RemoveAt(0);
        Invoke(ShowHonorItems, NextHonorDelay);
    }

    private void SetRewardItem(RewardDetailed? reward)
    {
        (mGameItemPool ??= new(GameItemTemplate)).FreeAll();
        var items =
            reward == null
                ? []
                : BattleResultPushDataManager.SelectBattleRewardItem(reward.ToItemBaseArray(true), reward);
        // OfType skips null entries as well as items of other types.
        foreach (var item in items.OfType<GameItemBase>())
        {
            var box = mGameItemPool.Allocate(RewardContainer);
            box.SetGameItem(item);
            box.HideItemBG();
        }
        // Counted after the fill, so the whole section disappears when no item got a box.
        RewardTitleRoot.SetActive(mGameItemPool.AllocatedObjects.Count > 0);
    }

    /// <summary>
    /// Can hide the tile but never reveal it: a tile that is already inactive stays so in every
    /// mode.
    /// </summary>
    private void SetUIForWorldCup(GAME_MODE mode) =>
        TeamscoreValue.SetActive(TeamscoreValue.ActiveSelf && mode != GmWorldCup);

    private void SetUIOnPveExistenceResult(GAME_MODE mode)
    {
        var isGuard = mode == GmPveTeamExistenceGuard;
        // Must run before Result is read below, as Init is what sets it.
        PveCoopResultPanel.Init(mode);
        foreach (
            var block in (SceneObject[])[TeamBattleToggle.SceneObject, DeadValue, TeamscoreValue, KillValue, ScoreValue]
        )
            block.SetActive(false);
        foreach (var block in (SceneObject[])[ScoreDetailBtn.SceneObject, WaveValue, RemainShipValue, RemainTimeValue])
            block.SetActive(true);
        // Damage and escort exclude each other: the guard mode shows the escort's percentage in
        // place of the damage.
        DamageValue.SetActive(!isGuard);
        NPCHPValue.SetActive(isGuard);
        // Cleared first, so that an earlier battle's figures do not stay in these tiles when there
        // is no result.
        WaveText.Value = RemainShipText.Value = RemainTimeText.Value = NPCHPText.Value = "";
        if (PveCoopResultPanel.Result is not { } result)
            return;
        (DamageNumText.Value, WaveText.Value, RemainShipText.Value) = (
            Util.ToThousand(result.Damage),
            result.Wave.ToString(),
            result.RemainShip.ToString()
        );
        (RemainTimeText.Value, NPCHPText.Value) = (Util.NumToSecond((int)result.RemainTime), result.NPCHP + "%");
    }
}
