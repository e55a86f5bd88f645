/*
 * Shows the winners of a royale and the player's own place in it. UpdateUI fills the screen at
 * once from the lists in BattleData, then, if there is a battle result, starts WaitForOwnResult
 * for figures that come late. GetWinners and GetRankOfMe both read Score as the place, 1 being the
 * win.
 */
namespace Tidewake.Game.Battle;

/// <summary>The player's place in a royale, and who won it.</summary>
public class UIBattleRoyaleResult : UIPlayersBattleResult
{
    private const int TeamSize = 3;

    public Text RankText;
    public SceneObject RankFirstRoot;
    public SceneObject RankCommonRoot;
    public SceneObject SingleMemberRoot;
    public UIBattleRoyaleResultHead SingleMemberResultHead;
    public SceneObject MultiMemberRoot;
    public UIBattleRoyaleResultHead[] MultiMemberResultHeads = [];

    public static List<BattleUserData> GetWinners()
    {
        if (BattleData.FriendsOrderList.Exists(player => player.Score == 1))
            return BattleData.FriendsOrderList;
        // Without a winner among the friends, the last enemy in first place leads, followed by at
        // most two of his team. With A and B of team 7 on place 1, in that order, the result is B,
        // then A; with nobody on place 1 it is empty.
        return BattleData.EnemyOrderList.FindLast(player => player.Score == 1) is { } first
            ?
            [
                first,
                .. BattleData
                    .EnemyOrderList.Where(player => player != first && player.TeamId == first.TeamId)
                    .Take(TeamSize - 1),
            ]
            : [];
    }

    /// <summary>
    /// Gives -1 if the player is not in the friends' list, and then neither rank heading shows.
    /// </summary>
    public static int GetRankOfMe() =>
        BattleData
            .FriendsOrderList.Find(player =>
                player.UserData.UserId == PlayerDataManager.sInstance.CurrentPlayerData.UserId
            )
            ?.Score
        ?? -1;

    protected override void UpdateUI()
    {
        SetResult();
        if (mBattleResult != null)
            StartRoutine(WaitForOwnResult());
    }

    private void SetResult()
    {
        var winners = GetWinners();
        // Must precede the heads, which copy the name when they are filled.
        winners.ForEach(TakeOwnName);
        SingleMemberRoot.SetActive(winners.Count == 1);
        MultiMemberRoot.SetActive(winners.Count > 1);
        // A lone winner has a head of his own. With two winners, two of the three heads are filled
        // and the third is switched off.
        foreach (var (i, head) in (winners.Count == 1 ? [SingleMemberResultHead] : MultiMemberResultHeads).Index())
        {
            head.SceneObject.SetActive(i < winners.Count);
            if (i < winners.Count)
                head.SetUserInfo(winners[i], ClassIconOf(winners[i]));
        }
        var place = GetRankOfMe();
        RankFirstRoot.SetActive(place == 1);
        RankCommonRoot.SetActive(place > 1);
        RankText.Value = Loc.Format("LOC_RANK_INGAME", place);
    }

    private Node Layout() =>
        Frame(
            Area(Verdict.Victory().Bind(out RankFirstRoot), Verdict.Ended().Bind(out RankCommonRoot)),
            Title().FontSize(64).Centred().Bind(out RankText),
            Winners(Embed<UIBattleRoyaleResultHead>().Bind(out SingleMemberResultHead)).Bind(out SingleMemberRoot),
            Winners(
                    Row(Repeat(TeamSize, _ => Embed<UIBattleRoyaleResultHead>().Width(376)))
                        .Bind(out MultiMemberResultHeads)
                )
                .Bind(out MultiMemberRoot)
        );

    private static Node Winners(Node heads) => Panel(Number("LOC_RESULT_WINNERS").Tint(Theme.Gold), heads);
}
