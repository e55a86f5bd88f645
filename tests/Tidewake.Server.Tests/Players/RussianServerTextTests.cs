/*
 * Takes one player through the places where the server words a text itself: a text query, the
 * calendar, an announcement and a simulated captain's private reply. It sets no Design of its own,
 * so the expected strings must change along with the shipped Russian sheets. The language is set
 * by the query and by the chat request, both sent before the calendar and the chat are used.
 * PrivateLine and Texts come from ServerTextTests.
 */
using System.Text.Json.Nodes;
using Google.Protobuf;
using Tidewake.Server.Activities;
using static Client.chat_msg.Types;

namespace Tidewake.Server.Tests;

/// <summary>The server's own texts, as the shipped sheets word them for a captain who reads Russian.</summary>
public sealed class RussianServerTextTests() : PlayerTest(typeof(ActivityCalendar))
{
    [Fact]
    public void A_query_the_calendar_an_announcement_and_a_captains_answer_read_in_Russian()
    {
        var (russian, _) = NewPlayer("Vera");
        russian.Receive();

        // The server transfer box asks for its "<LOC=id>" text.
        var answer = russian.Ask<active_langue_query>(
            new active_langue_query
            {
                Id = { "EastEurope_Severdata_transfer_ingame_message" },
                Langue = { nameof(E_LANGUAGE.RU) },
            }
        );
        russian.Ask(new change_chat_langue_req { LangueId = (uint)E_LANGUAGE.RU });
        var calendar = russian.Ask<active_config_rsp>(new active_config_req());
        var captains = Server.Feature<Captains>();
        var captain = Server.Call(() => captains.All.First(captains.IsOnline));
        russian.Ask(ServerTextTests.PrivateLine("Привет", captain.Id));
        // Empties the queue before the clock moves; the captain's reply is expected during the
        // minute that follows.
        russian.Receive();
        // The calendar's late notice begins half a minute after noon.
        RunFor(TimeSpan.FromMinutes(1));
        var lines = russian.Receive().OfType<chat_msg>().ToList();

        Assert.StartsWith("Капитаны этого сервера могут переехать в другой регион.", Assert.Single(answer.Result));
        Assert.Contains("\"Новости гавани\"", JsonFormatter.Default.Format(calendar));
        // A leftover prefix would mean that a text key reached the client unreplaced.
        Assert.DoesNotContain(TextBook.Prefix, JsonFormatter.Default.Format(calendar));
        Assert.Contains(
            "Началось: Новости гавани! Ищите на доске объявлений.",
            ServerTextTests.Texts(lines, CHANNEL.Announce)
        );
        Assert.Equal(["Попутного ветра, капитан! Чем могу помочь?"], ServerTextTests.Texts(lines, CHANNEL.Private));
    }
}
