/*
 * Shows a short summary of a user's record. Assigning UserData writes the battle totals, has
 * UIPlayerInfoDetail.ShowLadder draw the ladder, and then sets the league, which for another
 * player in a running league arrives later by callback. Layout binds the widgets and has to run
 * before the first assignment.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A player's battles, win rate, kills, ladder rank and league, as the player info box shows them.</summary>
public partial class WarInfoPanel : UIComponent
{
    public Text BattleAmount = null!;
    public Text WinRate = null!;
    public Text KillAmount = null!;
    public Text LadderLevel = null!;
    public Text LeagueLevel = null!;
    public UILadderLevel ladderIcon = null!;
    public UINewLeagueIcon NewLeagueIcon = null!;

    private UserInfo? mUserData;

    public UserInfo? UserData
    {
        get => mUserData;
        set
        {
            mUserData = value;
            // Without a user only the three figures are blanked; the ladder and league widgets are
            // not touched.
            if (value == null)
            {
                BattleAmount.Value = WinRate.Value = KillAmount.Value = "";
                return;
            }
            // A user without battle data gets a newly made total, so the lines below need no null
            // checks.
            var total = value.Battle?.TotalRodazeRiroInfo ?? new();
            BattleAmount.Value = Util.ToThousand(total.BattleAmount);
            WinRate.Value = TruncatedPercent(total.WinRate);
            KillAmount.Value = Util.ToThousand(total.KillAmount);
            UIPlayerInfoDetail.ShowLadder(value.RankBattleScore, LadderLevel, ladderIcon);
            SetLeagueInfoText(value);
        }
    }

    /// <summary>0.5678 reads 56%.</summary>
    public static string TruncatedPercent(float share) => (int)(share * 100) + "%";

    /// <summary>
    /// Nobody is rated before the league starts. The own score is read directly, while another
    /// player's is fetched and shown only if this panel still exists and the answer holds a league
    /// record.
    /// </summary>
    private void SetLeagueInfoText(UserInfo user)
    {
        var league = PlayerDataManager.sInstance.LeagueDataManager;
        if (league.IsNotStart)
            Show(-1);
        else if (user.UserId == PlayerDataManager.sInstance.CurrentPlayerData.UserId)
            Show(league.Score, hasScore: true);
        else
            LocalCacheManager.sInstance.GetLeagueUserInfo(user.UserData, info =>
            {
                if (this != null && info?.League is { } record)
                    Show(record.GetCurrSeasonScore());
            });

        void Show(int score, bool hasScore = false)
        {
            // The own score counts as rated whatever its sign, through hasScore. A fetched score
            // of -1 reads "no rating" with the icon of level id 0, while an own score of -1 would
            // still go through GetLeagueCupText and SetLevelInfoByScore.
            var rated = hasScore || score >= 0;
            LeagueLevel.Value = rated ? Util.GetLeagueCupText(score, true) : Loc.Text("LOC_LEAGUE_NO_RATING");
            if (rated)
                NewLeagueIcon.SetLevelInfoByScore(score, true);
            else
                NewLeagueIcon.SetLevelInfoByLevelId(0, true);
        }
    }

    /// <summary>
    /// Each field puts a caption beside its value; ladder and league add a small icon, which
    /// ShowLadder and SetLeagueInfoText fill along with the text.
    /// </summary>
    private Node Layout() =>
        Column(
                Field("LOC_BATTLE_RECORD_BATTLES", Number().Bind(out BattleAmount)),
                Field("LOC_BATTLE_RECORD_WIN_RATE", Number().Bind(out WinRate)),
                Field("LOC_BATTLE_RECORD_KILLS", Number().Bind(out KillAmount)),
                Field(
                    "LOC_LADDER",
                    Embed<UILadderLevel>().Size(40).Bind(out ladderIcon),
                    Label().Bind(out LadderLevel)
                ),
                Field(
                    "LOC_LEAGUE",
                    Embed<UINewLeagueIcon>().Size(40).Bind(out NewLeagueIcon),
                    Label().Bind(out LeagueLevel)
                )
            )
            .Gap(8);
}
