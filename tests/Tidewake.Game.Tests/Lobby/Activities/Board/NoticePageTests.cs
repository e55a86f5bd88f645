namespace Tidewake.Game.Tests;

public class NoticePageTests : PlayerTest
{
    private static ActivityConfigBase Notice(string buttons) =>
        new()
        {
            ActivityId = 10009,
            ActivityType = (int)ACTIVE_TYPE.Notice,
            Title = "Harbour Office",
            Content = "The yards are open.",
            ButtonText = buttons,
        };

    [Theory]
    [InlineData("", false, 0f)]
    [InlineData("{\"text\":\"Read\",\"url\":\"https://a.example/one\"}", true, 95f)]
    [InlineData("{\"text\":\"Read\"}", false, 95f)]
    public void A_button_shows_with_a_text_and_a_target_and_the_bar_makes_room_for_it(
        string buttons,
        bool isShown,
        float bottom
    )
    {
        var page = UIRoot.Create<UITextAnnounce>();
        page.RefrashPage(Notice(buttons));
        Play();

        Assert.Equal(isShown, page.Goto.SceneObject.ActiveSelf);
        Assert.False(page.SecondButton.SceneObject.ActiveSelf);
        Assert.Equal(buttons != "", page.BgObject.ActiveSelf);
        Assert.Equal(bottom, page.MiddleBgTrans.OffsetMin.Y);
        Assert.Equal("The yards are open.", page.Content!.Value);
    }

    [Fact]
    public void An_address_opens_in_the_browser_before_a_page_and_each_button_keeps_its_own_target()
    {
        var opened = new List<Uri>();
        WebAddress.Opener = opened.Add;
        var page = UIRoot.Create<UITextAnnounce>();
        page.RefrashPage(
            Notice(
                "{\"text\":\"One\",\"url\":\"https://a.example/one\",\"page\":\"20\","
                    + "\"text2\":\"Two\",\"url2\":\"https://a.example/two\"}"
            )
        );
        Play();

        page.SecondButton.Press();
        page.Goto.Press();
        Assert.Equal([new Uri("https://a.example/two"), new Uri("https://a.example/one")], opened);
        WebAddress.Opener = null;
    }
}
