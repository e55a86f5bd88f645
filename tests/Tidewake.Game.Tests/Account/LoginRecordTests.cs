/*
 * Checks what the client works out around login: the queue wait's text, the notice's time window
 * and the switches in the version answer. JSON is handed straight to the parsers, with no server.
 * The switches land in static fields that outlast each VersionInfo, so the order of the answers
 * matters.
 */
using System.Text;

namespace Tidewake.Game.Tests;

public class LoginRecordTests : EngineTest
{
    /// <summary>
    /// At 3605 seconds, one hour and five seconds, the zero minutes drop out and 01:05 is left.
    /// </summary>
    [Theory]
    [
        InlineData(0, "00"),
        InlineData(59.9f, "59"),
        InlineData(60, "01:00"),
        InlineData(3605, "01:05"),
        InlineData(3661, "01:01:01")
    ]
    public void Queue_time_leaves_out_the_parts_that_are_zero(float seconds, string text) =>
        Assert.Equal(text, QueuePage.FormatWait(seconds));

    /// <summary>
    /// The answer's own time is 12:00:00: a start one second earlier shows the notice, half a
    /// second earlier does not, and an end equal to that time hides it.
    /// </summary>
    [Theory]
    [
        InlineData("11:59:59", "12:00:01", true),
        InlineData("11:59:59.5", "13:00", false),
        InlineData("11:00", "12:00", false)
    ]
    public void Notice_is_shown_from_a_whole_second_inside_its_time(string start, string end, bool isShown)
    {
        var notice = new NoticeInfo();
        notice.ParseNotice(
            Encoding.UTF8.GetBytes(
                $$"""{"time":"2030-06-12 12:00","msg":[null,{"title":"t","msg":"m","start_time":"2030-06-12 {{start}}","end_time":"2030-06-12 {{end}}"}]}"""
            )
        );
        Assert.Equal(isShown, notice.ShowNotice);
    }

    [Fact]
    public void Version_switches_keep_their_values_until_an_answer_names_them()
    {
        var first = Version(
            """  "disable_world_chat":1, "enable_gm_code":1, "ios_card_code":"1", "bundle_hidden_ship":1  """
        );
        Assert.Equal((true, 7u, 0u), (first.RequestSuccess, first.CurrDesignDataVersion, first.CurrLuaVersion));
        Assert.False(UIMiscSetting.sHideOwnedShip);

        // Naming ios_card_code alone turns sHideOwnedShip from false to true, while world chat
        // keeps the first answer's switch.
        Version("""  "ios_card_code":0  """);
        Assert.True(UIChat.DisableWorldChat && UIMiscSetting.sShowiOSRedeem && UIMiscSetting.sHideOwnedShip);
        // The chat's sending reads the switch that the answer writes.
        Assert.True(ChatDataManger.EnableGmCode);
        // A value that is no number, here "x", reads as off.
        Version("""  "disable_world_chat":"x", "enable_gm_code":0  """);
        Assert.False(UIChat.DisableWorldChat || ChatDataManger.EnableGmCode);
    }

    private static VersionInfo Version(string switches)
    {
        var version = new VersionInfo();
        version.ParseVersion(
            Encoding.UTF8.GetBytes(
                $$"""{"ret":0,"cur_version":3,"min_version":7,"client_version":1,"version_path":"","client_url":"","client_url_type":0,"score1":0,"score2":0,{{switches}}}"""
            )
        );
        return version;
    }
}
