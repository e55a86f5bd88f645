/*
 * Checks where a personal challenge marker draws the player's points between its own reward and
 * the next. InitItem sets the two rewards' points, SetItem places the moving point or the
 * triangle, and the helpers read the result from world corners, so the tests measure what is on
 * screen and not the layout values.
 */
namespace Tidewake.Game.Tests;

public class PersonalChallengeMarkerTests : DataTest
{
    private const int Reached = (int)EPersonalChallengeRewardState.COMPLETE;

    private static float CentreX(RectTransform rect)
    {
        // Corners run from bottom left through top left and top right to bottom right, so 0 and 2
        // lie across from each other and their mean is the centre.
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        return (corners[0].X + corners[2].X) / 2;
    }

    private static (float Start, float Length) Along(RectTransform line)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        line.GetWorldCorners(corners);
        return (corners[0].X, corners[2].X - corners[0].X);
    }

    /// <summary>
    /// Corners 0 and 1 are the bottom and top of the left edge.
    /// </summary>
    private static (float Bottom, float Top) Span(RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        return (corners[0].Y, corners[1].Y);
    }

    // Rewards at 10 and 35 points: the line runs from this marker's point to the next one's.
    [Theory]
    [InlineData(16.25f, 0.25f)]
    [InlineData(22.5f, 0.5f)]
    [InlineData(30f, 0.8f)]
    public void The_moving_point_stands_as_far_along_the_line_as_the_points_are_towards_the_next_reward(
        float points,
        float fraction
    )
    {
        var marker = UIRoot.Create<PersonalChallengeReward>();
        marker.InitItem(10, 35, 0, isLastOne: false);

        marker.SetItem(points, points, Reached, isUpdate: false);

        var (start, length) = Along(marker.RightLine);
        Assert.True(marker.ScoreIcon.SceneObject.ActiveSelf);
        // The fraction is (points - 10) / (35 - 10): 16.25 gives 6.25 / 25 = 0.25.
        Assert.Equal(fraction, marker.LineProgress.FillAmount, 3);
        Assert.Equal(start + fraction * length, CentreX(marker.ScoreIcon), 1);
    }

    [Fact]
    public void Points_on_the_reward_show_the_triangle_right_under_its_point()
    {
        var marker = UIRoot.Create<PersonalChallengeReward>();
        marker.InitItem(10, 35, 0, isLastOne: false);

        // Exactly on the reward there is no way along the line to show, so the triangle takes the
        // moving point's place.
        marker.SetItem(10, 10, Reached, isUpdate: false);

        var (triangle, line) = (marker.BottomTriangle.GetComponent<RectTransform>()!, marker.RightLine);
        Assert.True(triangle.SceneObject.ActiveSelf);
        Assert.False(marker.ScoreIcon.SceneObject.ActiveSelf);
        Assert.Equal(Along(line).Start, CentreX(triangle), 1);
        // The triangle's top edge touches the line's bottom edge.
        Assert.Equal(Span(line).Bottom, Span(triangle).Top, 1);
    }
}
