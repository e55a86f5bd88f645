/*
 * Opens the invitation, daily, referral and card boxes in turn and follows their pictures. The
 * invitation is checked by the thumbnail file it writes, while the other three pass on to a
 * UIShareBox, where the picture is sent. Each box has to be closed before the next is opened,
 * since they share the same Send button and the one box variable.
 */
namespace Tidewake.Scenarios;

public static class ShareBoxScenarios
{
    private static string Thumbnail => Path.Combine(Application.DataPath, "ShareThumb", "Thumbnail.png");

    [Scenario]
    public static void The_invitation_daily_and_referral_boxes_hand_their_pictures_to_the_share_box(Player player)
    {
        player.SignIn();
        var invite = UIInviteShareBox
            .Show()!
            .Init(
                Loc.Text("LOC_FRIENDINVITE_1"),
                Loc.Text("LOC_FRIENDINVITE_DES_1"),
                Loc.Text("LOC_FRIENDINVITE_DES_1"),
                "https://tidewake.example/join"
            );
        player.WaitFor("Invite a friend");
        Assert.True(File.Exists(Thumbnail));
        // Kept to show that a second invitation, opened below with other texts, leaves the
        // existing thumbnail unwritten.
        var written = File.GetLastWriteTimeUtc(Thumbnail);
        player.Picture("invitation");
        invite.OnClose();
        UIInviteShareBox.Show()!.Init("Invite", "Invite", "Again", "https://tidewake.example/join").OnClose();
        Assert.Equal(written, File.GetLastWriteTimeUtc(Thumbnail));

        var picture = AnnounceDataManager
            .sInstance.LocalConfigData.Surveys.Single()
            .SurveyDataConfig.Items[0]
            .BackgroundUrl;
        // Collecting the callback's answers shows both that it reported success and that it was
        // called just once.
        var shared = new List<bool>();
        UIDailyShareBox.Show()!.Init(picture, shared.Add);
        var box = player.WaitFor<UIShareBox>();
        player.Picture("daily share", 1);
        player.Click("Send");
        // The daily box stays open beneath the share box and closes with it. The comparison with
        // null relies on a destroyed box counting as null, as the local is not reassigned.
        player.WaitUntil(() => box == null && SceneObject.FindFirst<UIDailyShareBox>() == null, 5, "both boxes closed");
        Assert.Equal([true], shared);

        UIFriendReferShareBox.Show()!.Init();
        box = player.WaitFor<UIShareBox>();
        // Unlike the daily box, the referral box is already gone once the share box is up.
        Assert.Null(SceneObject.FindFirst<UIFriendReferShareBox>());
        player.Picture("referral share", 1);
        player.Click("Send");
        player.WaitUntil(() => box == null, 5, "the share box closed");

        // No battle has been fought in this session, and the box shows the invitation card.
        UIBattleResultShareBox.Show()!.Init();
        player.WaitFor("Join me with the ID", 5);
        var card = SceneObject.FindFirst<UIBattleResultShareBox>()!.InviteFriendForUIInfoShare;
        var gifts = card.RewardParent.GetComponentsInChildren<UIGameItemBox>();
        // Assert.All passes on an empty list, so the gifts must first be shown to exist.
        Assert.NotEmpty(gifts);
        Assert.All(gifts, gift =>
        {
            // The card's boxes are the small kind, counts included, without their frame.
            Assert.True(gift.MiniNum is { SceneObject.ActiveSelf: true } && !gift.Num.SceneObject.ActiveSelf);
            Assert.False(gift.Itembackground.Enabled);
        });
        player.Picture("invitation card", 1);
        player.Click("Share");
        box = player.WaitFor<UIShareBox>();
        player.Click("Send");
        player.WaitUntil(
            () => box == null && SceneObject.FindFirst<UIBattleResultShareBox>() == null,
            5,
            "both closed"
        );
        Assert.True(UIManager.sInstance.SceneObject.ActiveSelf);
        // Three pictures were sent in this scenario, and two of them count as battle shares.
        player.OnServer(account =>
            Assert.Equal(2, player.Server.Feature<Tidewake.Server.Activities.Shares>().BattleSharesToday(account))
        );
    }
}
