using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Tests;

public class FriendInvitationViewTests() : PlayerTest
{
    // In a view as tall as the friends page's on a wide screen, the stages and their tip stand in the middle of the
    // room between the tabs and the share button, not under the tabs over an empty foot.
    [Fact]
    public void The_invitation_stages_stand_in_the_middle_of_the_view_s_height()
    {
        InviteFriendsActivity view = null!;
        using (Dormancy.UntilBuilt())
            Area(Embed<InviteFriendsActivity>().Bind(out view).Size(1800, 1000)).Overlay();
        Step(3);

        var tabs = view.InviteProgressToggle.RectTransform.ScreenRect;
        var share = view.InviteBtn.RectTransform.ScreenRect;
        var stages = view.GetComponentInChildren<ScrollView>()!.RectTransform.ScreenRect;
        var tip = view.ProgressTip.RectTransform.ScreenRect;
        var (roomFrom, roomTo) = tabs.Center.Y < share.Center.Y ? (tabs.YMax, share.YMin) : (share.YMax, tabs.YMin);
        var blockFrom = MathF.Min(MathF.Min(stages.YMin, stages.YMax), MathF.Min(tip.YMin, tip.YMax));
        var blockTo = MathF.Max(MathF.Max(stages.YMin, stages.YMax), MathF.Max(tip.YMin, tip.YMax));

        Assert.True(roomTo - roomFrom > blockTo - blockFrom + 200, "the view leaves room around its stages");
        Assert.Equal((roomFrom + roomTo) / 2, (blockFrom + blockTo) / 2, 24f);
    }
}
