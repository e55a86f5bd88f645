/*
 * Checks the login advert's action button: whether it shows, where it stands and what a click
 * does. The advert's ButtonText is JSON parsed by SetAdsPreview, and the click acts on what was
 * parsed.
 */
namespace Tidewake.Game.Tests;

public class LoginAdvertTests : PlayerTest
{
    private static ActivityConfigNotice Advert(string buttons, uint position = 0) =>
        new()
        {
            Config = new ActivityConfigBase
            {
                ActivityId = 10209,
                ActivityType = (int)ACTIVE_TYPE.Advertisement,
                ButtonText = buttons,
            },
            button_pos = position,
        };

    /// <summary>
    /// Position 1 puts the button at -350 and 3 at 350; 2 centres it. It needs a text and a numeric
    /// page other than 0, and a picture in url_1 hides it too. A null x means that the button has
    /// not moved.
    /// </summary>
    [Theory]
    [InlineData("{\"text\":\"Go\",\"page\":\"23\"}", 1u, true, -350f)]
    [InlineData("{\"text\":\"Go\",\"page\":\"23\"}", 3u, true, 350f)]
    [InlineData("{\"text\":\"Go\",\"page\":\"0\"}", 2u, false, 0f)]
    [InlineData("{\"text\":\"Go\",\"page\":\"shop\"}", 0u, false, null)]
    [InlineData("{\"page\":\"23\"}", 0u, false, null)]
    [InlineData("{\"text\":\"Go\",\"page\":\"23\",\"url_1\":\"/pictures/Notice/Button.png\"}", 0u, false, null)]
    public void The_action_button_shows_for_a_page_and_a_text_where_the_advert_places_it(
        string buttons,
        uint position,
        bool isShown,
        float? x
    )
    {
        var page = UIRoot.Create<UIAdPage>();
        // Read before the preview, which may move the button.
        var before = page.ConfirmBtn.Transform.LocalPosition.X;
        page.SetAdsPreview(Advert(buttons, position));
        Assert.Equal(isShown, page.ConfirmBtn.ActiveSelf);
        Assert.Equal(x ?? before, page.ConfirmBtn.Transform.LocalPosition.X);
    }

    [Fact]
    public void A_button_without_a_page_but_with_a_text_dismisses_the_advert_and_counts_it_shown()
    {
        var page = UIRoot.Create<UIAdPage>();
        page.SetAdsPreview(Advert("{\"text\":\"Later\",\"page\":\"x\"}"));
        page.OnJumpToTarget();
        Play();
        Assert.True(page == null);
        // Loaded from storage, so the count must have been saved by the click.
        var record = SaveStore.Load<AdvertiseLocalDataManager>(Player.AdsData.SaveIdentifier);
        Assert.Equal(1, record.GetLocalData(10209, out _)!.CurrentTimes);
    }
}
