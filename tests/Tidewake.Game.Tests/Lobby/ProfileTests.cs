/*
 * Checks the small rules behind the profile and avatar pages by calling static comparers and
 * helpers directly, so no player, server or page has to be set up. The profile part covers the
 * order of ship lines, the cut-off win rate, the mode icon path and the modes that count kills.
 * The avatar part covers the scroll position of the grid and the rule that lists a row.
 */
namespace Tidewake.Game.Tests;

public class ProfileTests
{
    private static RodazeRiroInfoData Line(int index, int battles = 0, float winRate = 0, ulong damage = 0) =>
        new()
        {
            ShipInfo = new()
            {
                Index = index,
                BattleAmount = battles,
                WinRate = winRate,
                SingleFieldDamage = damage,
            },
        };

    [Fact]
    public void Ship_lines_sort_by_their_key_and_then_by_their_place_in_the_server_list()
    {
        // The equal lines are put in with index 2 before 0, so the result shows the tie rule and
        // not the order of insertion. Descending mirrors the whole order, ties included: 1, 2, 0.
        List<RodazeRiroInfoData> lines = [Line(2, battles: 5), Line(0, battles: 5), Line(1, battles: 9)];
        lines.Sort(RodazeRiroInfoData.SortByUse);
        Assert.Equal([0, 2, 1], lines.Select(line => line.ShipInfo.Index));
        lines.Sort(RodazeRiroInfoData.DescendingSortByUse);
        Assert.Equal([1, 2, 0], lines.Select(line => line.ShipInfo.Index));

        // These rates differ by 0.1 only; a comparer that cut the difference to a whole number
        // would see them as equal and sort by index alone.
        lines = [Line(0, winRate: 0.6f), Line(1, winRate: 0.5f), Line(2, winRate: 0.5f)];
        lines.Sort(RodazeRiroInfoData.SortByWinRate);
        Assert.Equal([1, 2, 0], lines.Select(line => line.ShipInfo.Index));
        lines.Sort(RodazeRiroInfoData.DescendingSortByWinRate);
        Assert.Equal([0, 2, 1], lines.Select(line => line.ShipInfo.Index));

        lines = [Line(0, damage: 30_000), Line(1, damage: 2_000_000_000), Line(2, damage: 30_000)];
        lines.Sort(RodazeRiroInfoData.SortByDamage);
        Assert.Equal([0, 2, 1], lines.Select(line => line.ShipInfo.Index));
    }

    /// <summary>
    /// Rounding would give 57% and 100% for the first two rows; a rate must reach the full percent
    /// before it is shown.
    /// </summary>
    [Theory]
    [InlineData(0.5678f, "56%")]
    [InlineData(0.999f, "99%")]
    [InlineData(0f, "0%")]
    public void The_battle_summary_truncates_the_win_rate(float share, string shown) =>
        Assert.Equal(shown, WarInfoPanel.TruncatedPercent(share));

    /// <summary>
    /// The mode is padded to two digits, and only result 0 adds "_f"; both 1 and -1 leave the plain
    /// icon.
    /// </summary>
    [Theory]
    [InlineData(4, 0, "UI/Texture/LoadingScreenBG/ModeIcon_04_f")]
    [InlineData(25, 1, "UI/Texture/LoadingScreenBG/ModeIcon_25")]
    [InlineData(13, -1, "UI/Texture/LoadingScreenBG/ModeIcon_13")]
    public void A_history_line_names_its_mode_icon_and_marks_a_defeat(int mode, int result, string path) =>
        Assert.Equal(path, HistoryBattleInfoItem.ModeIconPath(new() { GameMode = mode, BattleResult = result }));

    [Fact]
    public void Kill_modes_count_kills_and_others_count_the_score()
    {
        Assert.True(HistoryBattleInfoItem.IsKillMode(GAME_MODE.GmChiji));
        Assert.True(HistoryBattleInfoItem.IsKillMode(GAME_MODE.GmRankBattle));
        Assert.False(HistoryBattleInfoItem.IsKillMode(GAME_MODE.GmPveRaid));
    }
}

public class AvatarPageTests
{
    [Theory]
    [InlineData(8, 10, 0f)]
    [InlineData(4, 9, 0.5f)]
    [InlineData(0, 4, 1f)]
    [InlineData(3, 4, 1f)]
    [InlineData(0, 0, 1f)]
    public void The_grid_scrolls_to_the_line_of_the_chosen_cell(int index, int count, float position) =>
        Assert.Equal(position, AvatarPortraitPanel.GridPosition(index, count));

    /// <summary>
    /// With show rule 0 a negative version hides the row; with 1 the row appears once it is
    /// unlocked; with 2 it stays hidden although unlocked.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, true)]
    [InlineData(0, 1, false, true)]
    [InlineData(0, -1, false, false)]
    [InlineData(1, 3, false, false)]
    [InlineData(1, 3, true, true)]
    [InlineData(2, 0, true, false)]
    public void A_row_is_listed_by_its_version_gate_and_its_show_rule(
        int showHide,
        int version,
        bool isUnlocked,
        bool isListed
    )
    {
        var row = new AvatarInfoData(new avatar_info_raw { show_hided_avatar = showHide, show_version = version })
        {
            UnlockedData = isUnlocked ? new UnlockedAvatarData() : null,
        };
        Assert.Equal(isListed, AvatarPortraitPanel.IsAvailableVersion(row));
    }
}
