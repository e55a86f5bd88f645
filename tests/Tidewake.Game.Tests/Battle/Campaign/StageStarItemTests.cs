/*
 * Checks the text, colours and marks of a row that shows one star condition of a stage. Each test
 * builds a row and a condition, sets the row from the condition, then updates its status with a
 * progress of 3 and reads back what it shows.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Tests;

public class StageStarItemTests : DataTest
{
    public StageStarItemTests() => Loaded(LocalizationManager.sInstance);

    /// <summary>
    /// A needed amount of 5 fills the placeholder, so no progress is added. An amount of 0 leaves
    /// {0} in the text, and " (3/0)" follows it, wrapped in a colour tag only while the condition
    /// is unmet.
    /// </summary>
    [Theory]
    [InlineData(5, false, "Sink 5 enemy ships")]
    [InlineData(0, false, "Sink {0} enemy ships<color=#5BBCE4> (3/0)</color>")]
    [InlineData(0, true, "Sink {0} enemy ships (3/0)")]
    public void Progress_follows_only_a_text_that_kept_its_placeholder(int need, bool isAchieved, string expected)
    {
        var row = Show();
        var condition = Condition(need, endCheck: 0);
        row.SetStar(false, condition, isMain: true, isMultiLine: true);
        row.UpdateStarStatus(isAchieved, condition, 3);
        Assert.Equal(expected, row.Desc.Value);
        Assert.Equal(isAchieved, row.FinishedTag!.ActiveSelf);
        Assert.Equal(isAchieved ? row.ScuccessColor : row.DescColor, row.Desc.Color);
    }

    [Fact]
    public void A_condition_judged_at_the_end_shows_no_progress_and_the_first_row_is_the_main_task()
    {
        var (main, side) = (Show(), Show());
        var condition = Condition(0, endCheck: 1);
        main.SetStar(false, condition, isMain: true, isMultiLine: false);
        side.SetStar(false, condition, isMain: false, isMultiLine: false);
        Assert.Equal("Main task: Sink {0} enemy ships", main.TaskType!.Value);
        // Only the start is compared, as the side row's label goes on after these words.
        Assert.StartsWith("Side task", side.TaskType!.Value);
        Assert.Equal(
            (true, false),
            (main.MainTaskImage!.SceneObject.ActiveSelf, main.SubTaskImage!.SceneObject.ActiveSelf)
        );
        Assert.Equal(
            (false, true),
            (side.MainTaskImage!.SceneObject.ActiveSelf, side.SubTaskImage!.SceneObject.ActiveSelf)
        );

        // The amount is 0 here too, so the placeholder stays; it is the end check that keeps the
        // progress away.
        main.UpdateStarStatus(false, condition, 3);
        Assert.Equal("Sink {0} enemy ships", main.Desc.Value);
    }

    /// <summary>
    /// Need decides whether the text keeps its placeholder, and endCheck 1 marks a condition judged
    /// only when the battle ends.
    /// </summary>
    private static StageStarData Condition(int need, int endCheck) =>
        new(
            new raid_star_raw
            {
                id = 1,
                star_type = 2,
                need_amount = need,
                endcheck = endCheck,
                loc_id = "LOC_RAID_STAR_SINK",
            }
        );

    private static UIStageStarItem Show()
    {
        // Filled by Bind while the area is built, hence the null that is never returned.
        UIStageStarItem shown = null!;
        using (Dormancy.UntilBuilt())
            Area(Embed<UIStageStarItem>().Bind(out shown)).Overlay();
        return shown;
    }
}
