namespace Tidewake.Game.Tests;

public class PromotionListTests() : PlayerTest
{
    protected override INeedInitialize[] MoreTables => [RewardDataManager.sInstance];

    [Fact]
    public void The_list_scrolls_by_the_cell_height_and_the_spacing_of_its_grid()
    {
        var panel = UIRoot.Create<LeaguePromotionRewardPanel>();
        var season = new LeagueConfigData();
        for (var id = 1; id <= 11; id++)
            season.LevelRewards.Add(new LeagueLevelReward { LevelId = id });
        panel.ItemGrid.Spacing = new Vector2(0, 10);
        Step();
        var viewport = panel.ItemScrollRect.Viewport.Rect.Height;
        Assert.True(viewport > 0);
        // With 11 levels and the fifth the highest, cells of (viewport - 10) / 2 put it half way:
        // 1 - 4 (h + s) / (h + 9 (h + s) - viewport) = 1 - 4 (h + s) / 8 (h + s) = 0.5.
        panel.ItemGrid.CellSize = panel.ItemGrid.CellSize with { Y = (viewport - 10) / 2 };
        panel.Show(season, season.LevelRewards[4]);
        Step(2);
        Assert.Equal(0.5f, panel.ItemScrollRect.VerticalNormalizedPosition, 4);
    }
}
