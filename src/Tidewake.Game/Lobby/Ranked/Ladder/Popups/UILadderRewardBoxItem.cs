/*
 * Draws the card of one rank type: name, icon, reward box, score span and a mark if the player's
 * score falls in that type. Setting LadderLevel triggers UpdateUI, which reads the current season
 * and the player's record afresh. A click goes through ShowDetailReward to the static ShowRewards,
 * which fills the shared rewards panel.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>One rank type's reward box, the scores it spans, and a mark where the player stands.</summary>
public partial class UILadderRewardBoxItem : UIComponent
{
    /// <summary>
    /// Rank types below this use the bronze picture and ignore clicks: 1 is bronze, 2 is not.
    /// </summary>
    private const int LowestBoxedRank = 2;

    public Text Level = null!;
    public Text ScoreLevel = null!;
    public RawImage LevelIcon = null!;
    public RawImage RewardBox = null!;
    public RawImage BronzeRewardBox = null!;
    public SceneObject PlayerMark = null!;

    private int mLadderLevel;
    private bool mIsBronze;

    public int LadderLevel
    {
        get => mLadderLevel;
        set
        {
            mLadderLevel = value;
            UpdateUI();
        }
    }

    public void UpdateUI()
    {
        Level.Value = LadderLevelConfig.GetLadderLevelDesc(mLadderLevel);
        ResourceLoadHelper.LoadTexture(LadderLevelConfig.GetLadderIconPath(mLadderLevel), LevelIcon);
        // Must be set before the texture is loaded below, since it picks the picture that receives
        // it; ShowDetailReward reads it later too.
        mIsBronze = mLadderLevel < LowestBoxedRank;
        BronzeRewardBox.SceneObject.SetActive(mIsBronze);
        RewardBox.SceneObject.SetActive(!mIsBronze);
        ResourceLoadHelper.LoadTexture(
            LadderLevelConfig.GetBoxIconPath(mLadderLevel),
            mIsBronze ? BronzeRewardBox : RewardBox
        );
        var ladder = PlayerDataManager.sInstance.LadderRankManager;
        var season = ladder.GetCurrentData();
        var own = season?.GetLadderLevelList(mLadderLevel) ?? [];
        var above = season?.GetLadderLevelList(mLadderLevel + 1) ?? [];
        // The span ends one point below the first score of the next rank type: starts of 1000 and
        // 1500 give 1000 to 1499. With no higher type it is open, as in "1000+"; with no levels of
        // its own the text stays untouched.
        if (own.Length > 0 && above.Length > 0)
            ScoreLevel.Value = string.Format(
                CultureInfo.InvariantCulture,
                "{0}-{1}",
                Util.ToThousand(own[0].RankLevelScore),
                Util.ToThousand(above[0].RankLevelScore - 1)
            );
        else if (own.Length > 0)
            ScoreLevel.Value = string.Format(
                CultureInfo.InvariantCulture,
                "{0}+",
                Util.ToThousand(own[0].RankLevelScore)
            );
        // A missing record counts as score 0. With no season, or no level for the score, the
        // comparison with null is false and the mark is hidden.
        PlayerMark.SetActive(
            season?.GetDataAsScore((int)(ladder.RankBattleData?.Score ?? 0))?.RankType == mLadderLevel
        );
    }

    public void ShowDetailReward()
    {
        // The list pattern fails on null as well as on an empty list, so past this point a first
        // level exists.
        if (
            mIsBronze
            || PlayerDataManager.sInstance.LadderRankManager.GetCurrentData()?.GetLadderLevelList(mLadderLevel)
                is not [var first, ..]
        )
            return;
        ShowRewards(first, mLadderLevel);
    }

    /// <summary>
    /// A rank type's rewards, those of its first level; a ship or other special item opened from them hides the list of
    /// reward boxes, which would cover its page.
    /// </summary>
    public static void ShowRewards(LadderLevelConfig first, int rankType)
    {
        // One level can name several reward ids; an id without data adds nothing.
        var items = first
            .RewardId.SelectMany(id => RewardDataManager.sInstance.GetData((int)id) ?? [])
            .Select(row => row.CovertToResource())
            .ToArray();
        UICheckRewardsPanel.Refrash(items, "LOC_LADDER_REWARD_TIPS", LadderLevelConfig.GetLadderLevelDesc(rankType));
        // Replaces the handler of an earlier call, and does nothing if the panel or the box list
        // does not exist.
        UICheckRewardsPanel.Instance?.OnClickSpecialItem = _ => UILadderReawrdBoxList.Instance?.Hide();
    }

    private Node Layout() =>
        Card(
                Picture().Size(72).Centred().Bind(out LevelIcon),
                Label().Bold().Centred().Bind(out Level),
                Stack(Picture().Size(96).Bind(out RewardBox), Picture().Size(96).Bind(out BronzeRewardBox).Hidden())
                    .Size(96)
                    .Centred(),
                Caption().Tint(Theme.Quiet).Centred().Bind(out ScoreLevel),
                // The mark's room is kept on every card, so that the cards stand level.
                Stack(Icon(Glyph.MapMarker, 28).Tint(Theme.Amber).Bind(out PlayerMark).Hidden()).Size(28).Centred()
            )
            .Gap(8)
            .Pad(12)
            .Width(180)
            .OnClick(ShowDetailReward);
}
