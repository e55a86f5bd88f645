namespace Tidewake.Game.Tests;

public class LabelStackTests
{
    private static LabelPlate Plate(float x, float y) =>
        new()
        {
            X = x,
            Bottom = y,
            Top = y + 50,
            HalfWidth = 100,
        };

    [Fact]
    public void A_farther_label_is_raised_over_each_nearer_one_that_it_would_cover()
    {
        // The second sits on the first; the third, clear of the first, covers the raised second.
        LabelPlate[] plates = [Plate(0, 0), Plate(40, 10), Plate(150, 60), Plate(500, 0)];
        LabelStack.Lift(plates);
        Assert.Equal([0f, 42, 44, 0], plates.Select(plate => plate.Lift));
    }

    [Fact]
    public void Labels_side_by_side_or_one_over_the_other_stay_where_they_are()
    {
        LabelPlate[] plates = [Plate(0, 0), Plate(200, 0), Plate(0, 50)];
        LabelStack.Lift(plates);
        Assert.All(plates, plate => Assert.Equal(0, plate.Lift));
    }

    [Fact]
    public void A_label_that_would_reach_over_the_ceiling_is_crowded_out_and_no_other_keeps_clear_of_it()
    {
        // The third goes up past the second to 112..162, over the ceiling; the fourth, which it would have pushed up
        // as well, keeps its place; the fifth is placed over the ceiling already.
        LabelPlate[] plates = [Plate(0, 0), Plate(0, 60), Plate(150, 55), Plate(300, 100), Plate(600, 120)];
        LabelStack.Lift(plates, ceiling: 150);
        Assert.Equal([false, false, true, false, true], plates.Select(plate => plate.Crowded));
        Assert.Equal([0f, 0, 57, 0, 0], plates.Select(plate => plate.Lift));
    }

    [Fact]
    public void Where_many_ships_meet_the_labels_stand_at_most_three_high_and_the_farthest_are_crowded_out()
    {
        // Eight ships nearly in one place, nearest first: two go up over the nearest, one on the other; the rest would
        // have stood higher still.
        var plates = Enumerable.Range(0, 8).Select(i => Plate(i * 3, i)).ToArray();
        LabelStack.Lift(plates);
        Assert.Equal([false, false, false, true, true, true, true, true], plates.Select(plate => plate.Crowded));
        Assert.Equal([0f, 51, 102], plates.Take(3).Select(plate => plate.Lift));
    }
}
