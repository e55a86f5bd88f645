/*
 * Checks the box that shows received or previewed rewards, and the one that lists what did not
 * fit. Show fills the cells for a box type; received items start at scale zero and grow in turn as
 * frames are stepped, while previews stand at full size at once. Both boxes are shared instances,
 * so a test sets the columns or the cap it relies on.
 */
namespace Tidewake.Game.Tests;

public class RewardBoxTests : DataTest
{
    /// <summary>
    /// The counts are 10, 20, 30 and so on, so a cell can be told by its count.
    /// </summary>
    private static GameItemBase[] Gold(int count) =>
        [.. Enumerable.Range(1, count).Select(i => new GameItemBase(0, GameItemType.GOLD, i * 10))];

    [Fact]
    public void Received_items_grow_in_one_by_one_and_the_view_follows_from_the_third_row()
    {
        var box = UIGetRewardBox.sInstance;
        // Four columns put 13 items in four rows, with the ninth opening the third row and the
        // thirteenth the fourth.
        box.rewardLayout.FixedColumns = 4;
        List<(int Grown, float Position, bool Locked)> seen = [];
        var okCount = 0;

        box.Show(Gold(13), GetRewardBoxButtonType.Ok, GetRewardBoxType.GotReward, () => okCount++);
        var cells = box.RewardParents[0]!.GetComponentsInChildren<UIGameItemBox>();
        Assert.All(cells, cell => Assert.Equal(Vector3.Zero, cell.Transform.LocalScale));
        // The frame limit ends the loop if the items never finish growing.
        for (var frame = 0; frame < 600 && seen.LastOrDefault().Grown < 13; frame++)
        {
            Step();
            var grown = cells.Count(cell => cell.Transform.LocalScale == Vector3.One);
            // A step is noted only when the number of grown cells changes, so each count has one
            // position to check.
            if (seen.Count == 0 || seen[^1].Grown != grown)
                seen.Add((grown, box.RewardScrollRect.VerticalNormalizedPosition, !box.RewardScrollRect.Enabled));
        }
        RunFor(0.2f);

        Assert.Equal(13, seen[^1].Grown);
        // The last step is left out, because the view may be unlocked again by then.
        Assert.All(seen.SkipLast(1), step => Assert.True(step.Locked));
        // Position 1 is the top and 0 the bottom, so the third row stands halfway and the fourth
        // at the end.
        Assert.Equal(0.5f, seen.Single(step => step.Grown == 9).Position);
        Assert.Equal(0f, seen.Single(step => step.Grown == 13).Position);
        Assert.True(box.RewardScrollRect.Enabled && box.RewardScrollBar.Interactable);

        box.onEscape();
        // Escape closes the box and counts as OK, so the callback runs once.
        Assert.Equal((false, 1), (box.BoxPanel.ActiveSelf, okCount));
    }

    [Fact]
    public void A_preview_shows_its_items_at_once_and_the_cancel_type_has_no_ok_button()
    {
        var box = UIGetRewardBox.sInstance;
        box.Show(Gold(3), GetRewardBoxButtonType.Cancel, GetRewardBoxType.StarRewardShow);
        box.SetStarRewardNum(2, 3);

        Assert.All(box.RewardParents[1]!.GetComponentsInChildren<UIGameItemBox>(), cell =>
            Assert.Equal(Vector3.One, cell.Transform.LocalScale)
        );
        Assert.False(box.OkButtons[1].ActiveSelf);
        Assert.False(box.RewardPanels[0].ActiveSelf);
        // Too few stars are written in the colour for a shortage; 3 of 3 below changes the colour
        // and hides the notice.
        Assert.Equal("<color=" + GlobalDefine.COLOR_UNENOUGH + ">2/3</color>", box.StarNum.Value);
        Assert.True(box.NoEnoughStar.ActiveSelf);
        box.SetStarRewardNum(3, 3);
        Assert.Equal("<color=" + GlobalDefine.COLOR_T03 + ">3/3</color>", box.StarNum.Value);
        Assert.False(box.NoEnoughStar.ActiveSelf);
    }

    [Fact]
    public void A_reward_id_without_rows_shows_nothing_and_keeps_the_callbacks()
    {
        var box = UIGetRewardBox.sInstance;
        box.Show(-5, GetRewardBoxButtonType.Ok, GetRewardBoxType.GotReward);
        Assert.False(box.BoxPanel.ActiveSelf);

        var okCount = 0;
        box.Show(Gold(2), GetRewardBoxButtonType.Ok, GetRewardBoxType.NormalRewardShow, () => okCount++);
        // If this callback had replaced the first one, the count at the end would be 10 and not 1.
        box.Show(-5, GetRewardBoxButtonType.Ok, GetRewardBoxType.GotReward, () => okCount += 10);
        Assert.True(box.BoxPanel.ActiveSelf);
        Assert.Empty(box.RewardParents[2]!.GetComponentsInChildren<UIGameItemBox>());
        box.OnClickOk();
        Assert.Equal(1, okCount);
    }

    [Fact]
    public void Equipment_beyond_the_free_bag_places_is_listed_with_the_bag_as_reason()
    {
        ShipEquipmentDataManager.sInstance.ShipEquipmentCap = 2;
        var overflowBox = UIGetResrouceItemFaildBox.sInstance;
        // Two free places take two of the five pieces of item 7, which leaves 3 of it and all 3 of
        // item 8. Gold needs no place in the bag and is not listed.
        GameItemBase[] equipment = [new(7, GameItemType.EQUIP, 5), new(8, GameItemType.EQUIP, 3), Gold(1)[0]];

        // With the check limited to resources, a full bag does not count and the box stays closed.
        Assert.False(overflowBox.TryShow(equipment, onlyCheckResouceFull: true));
        Assert.True(overflowBox.TryShow(equipment, onlyCheckResouceFull: false));

        var listed = overflowBox.RewardGroup.GetComponentsInChildren<UIGameItemBox>();
        Assert.Equal([(7, 3), (8, 3)], listed.Select(cell => (cell.GameItem!.GameItemId, cell.GameItem.Count)));
        Assert.Equal(string.Format(Loc.Text("LOC_EQUIP_UPPERLIMIT"), 2), overflowBox.Over.Value);
        overflowBox.onEscape();
        Assert.False(overflowBox.BoxPanel.ActiveSelf);
    }

    [Fact]
    public void A_second_fleet_claim_appends_its_items_which_grow_in_after_the_shown_ones()
    {
        var box = UIGetRewardBox.sInstance;
        box.ShowInFleet(Gold(3));
        // Time for the first claim to begin growing before the second one arrives.
        RunFor(0.5f);
        box.ShowInFleet(Gold(2));
        // Inactive cells are included, so appended items are counted even before their turn.
        var cells = box.RewardParents[0]!.GetComponentsInChildren<UIGameItemBox>(includeInactive: true);
        Assert.Equal(5, cells.Length);
        Assert.Equal(Vector3.Zero, cells[4].Transform.LocalScale);

        RunFor(5);
        Assert.All(cells, cell => Assert.Equal(Vector3.One, cell.Transform.LocalScale));
        // The second claim's 10 and 20 stand behind the first claim's items and are not merged
        // with them.
        Assert.Equal([10, 20, 30, 10, 20], cells.Select(cell => cell.GameItem!.Count));
    }
}
