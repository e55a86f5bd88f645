/*
 * Refreshes the small bonus box, at each redraw of the strip and once a second from the timer that
 * Start sets. The text lies in the box, so hiding the text's parent hides the box whole. Two lines
 * of bonus make the tall box and return early; every other text that is shown falls through to the
 * short box at the end.
 */
namespace Tidewake.Game.Lobby;

// The team's bonus while its activity runs, or the time until it ends for a player without a team.
public partial class TeamController
{
    private void UpdateTeamReward()
    {
        if (AnnounceDataManager.sInstance.GetTeamRewardConfigInTimeByType(TeamRewardType) is not { } reward)
        {
            TeamRewardText.Transform.Parent!.SceneObject.SetActive(false);
            return;
        }
        TeamRewardText.Transform.Parent!.SceneObject.SetActive(true);
        if (Team.IsInTeam)
        {
            // Without the fourth entry there is no bonus to show.
            if (reward.Percent.Count <= BonusEntry)
            {
                TeamRewardText.Transform.Parent!.SceneObject.SetActive(false);
                return;
            }
            var first = Bonus(reward.TeamMoneyType, reward.Percent[BonusEntry]);
            // Both lines use the same percentage and differ only in the icon of their money type.
            var second = Bonus(reward.TeamMoneyType_2, reward.Percent[BonusEntry]);
            // An unknown money type gives an empty line, and the line break is added only after a
            // first line that has text.
            TeamRewardText.Value = (first == "" ? "" : first + "\n") + second;
            if (first != "" && second != "")
            {
                TeamRewardRect.AnchoredPosition = TeamRewardRect.AnchoredPosition with { Y = 0 };
                TeamRewardRect.SizeDelta = TeamRewardRect.SizeDelta with { Y = TallRewardHeight };
                return;
            }
        }
        else if (reward.Config.GetLeftTimeSpan() is { TotalSeconds: >= 0 } left)
        {
            // Only the largest unit is shown: 1 day and 5 hours reads as 1 day, 90 minutes as 1
            // hour.
            TeamRewardText.Value =
                "<quad class=\"teambuff\">"
                + (
                    left.Days >= 1 ? Loc.Format("LOC_D", left.Days)
                    : left.Hours >= 1 ? Loc.Format("LOC_H", left.Hours)
                    : left.Minutes > 0 ? Loc.Format("LOC_M", left.Minutes)
                    : Loc.Format("LOC_S", left.TotalSeconds)
                );
        }
        TeamRewardRect.AnchoredPosition = TeamRewardRect.AnchoredPosition with { Y = ShortRewardY };
        TeamRewardRect.SizeDelta = TeamRewardRect.SizeDelta with { Y = ShortRewardHeight };
    }

    private static string Bonus(int moneyType, float percent)
    {
        var icon = moneyType switch
        {
            0 => "<quad class=\"silver\">",
            1 => "<quad class=\"gold\">",
            2 => "<quad class=\"privatehonor\">",
            _ => "",
        };
        // A percent of 0.15 becomes "+15%"; seven digits round off the noise of the float product,
        // and the invariant culture keeps the decimal point a point.
        return icon == ""
            ? ""
            : icon + "+" + (percent * 100).ToString("G7", System.Globalization.CultureInfo.InvariantCulture) + "%";
    }
}
