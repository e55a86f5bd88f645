/*
 * Checks that a voice name matches on whole numbers only: server 17 is not taken for 7, nor user
 * 1234 for 12, and the channel prefix may be absent.
 */
namespace Tidewake.Game.Tests;

public class SpeakingMarkTests
{
    [Theory]
    [InlineData("TeamChannel_7_1234", 7, 1234u, true)]
    [InlineData("TeamChannel_7_1234", 7, 12u, false)]
    [InlineData("TeamChannel_17_1234", 7, 1234u, false)]
    [InlineData("7_1234", 7, 1234u, true)]
    [InlineData("12_45", 12, 4u, false)]
    [InlineData("", 7, 0u, false)]
    public void A_voice_name_lights_only_the_member_whose_ids_it_holds_whole(
        string voiceName,
        int server,
        uint user,
        bool lights
    ) => Assert.Equal(lights, SpeakingMark.Names(voiceName, server, user));
}
