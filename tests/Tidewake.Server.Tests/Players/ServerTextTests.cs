/*
 * Checks that each client reads the server's texts in its own language and in English where a
 * translation is missing. A small German sheet is laid over the design, so the German results
 * depend on the entries given here. A query that names a language also switches the asking
 * client's calendar to it, and a separate request sets the chat language. The tests send these
 * first, empty the queue, and then compare what a German and an English client receive.
 */
using System.Text.Json.Nodes;
using Google.Protobuf;
using Tidewake.Server.Activities;
using static Client.chat_msg.Types;

namespace Tidewake.Server.Tests;

/// <summary>
/// Naming ActivityCalendar adds the features of its namespace, which PlayerTest would otherwise
/// leave out.
/// </summary>
public sealed class ServerTextTests() : PlayerTest(typeof(ActivityCalendar))
{
    private const string Transfer = "EastEurope_Severdata_transfer_ingame_message";

    /// <summary>
    /// Static and lazy, so the translated design is built once, at first use, and shared by the
    /// tests. LOC_SV_HARBOUR_OFFICE has no entry and therefore falls back to English, and the
    /// quotes in "Laden" put the escaping inside JSON to the test.
    /// </summary>
    private static readonly Lazy<Design> sGerman = new(() =>
        TranslatedDesign.With(
            E_LANGUAGE.DE,
            new Dictionary<string, string>
            {
                [Transfer] = "Kapitäne dieses Servers dürfen in eine andere Region umziehen.",
                ["LOC_SV_HARBOUR_NEWS"] = "Hafennachrichten",
                ["LOC_SV_GO_TO_THE_SHOP"] = "Zum \"Laden\"",
                ["LOC_SV_ACTIVITY_BEGUN"] = "{0} hat begonnen! Du findest es am Aushang.",
                ["LOC_SV_FAIR_WINDS_CAPTAIN_WHAT_CAN_I"] = "Mast- und Schotbruch, Kapitän! Was kann ich für dich tun?",
            }
        )
    );

    protected override Design Design => sGerman.Value;

    [Fact]
    public void A_query_is_answered_in_the_language_asked_where_the_server_has_it_and_in_English_otherwise()
    {
        var (client, _) = NewPlayer();
        client.Receive();
        // One id for each outcome: translated, known in English only, and unknown, which gives an
        // empty text and not an error.
        string[] ids = [Transfer, "LOC_SV_HARBOUR_OFFICE", "LOC_SV_NO_SUCH_TEXT"];

        var german = client.Ask<active_langue_query>(Query("DE", ids));
        // No language writes HX, so it reads English throughout.
        var unwritten = client.Ask<active_langue_query>(Query("HX", ids));

        Assert.Equal(ids, german.Id);
        Assert.Equal(
            ["Kapitäne dieses Servers dürfen in eine andere Region umziehen.", "Harbour Office", ""],
            german.Result
        );
        // The answer repeats the language asked for, even beside a text that fell back to English
        // or was not found.
        Assert.Equal(["DE", "DE", "DE"], german.Langue);
        Assert.StartsWith("Captains of this server may move", unwritten.Result[0]);
    }

    [Fact]
    public void The_calendar_reaches_each_client_worded_in_its_language_under_a_version_of_that_language()
    {
        var (german, _) = NewPlayer("Greta");
        var (english, _) = NewPlayer("Ellen");
        // Without this the syn_version found below could stem from the login and not from the
        // change of language.
        german.Receive();

        // A client that changes its language says so with a question of no texts.
        var told = german.Ask(Query("DE", []));
        var inGerman = german.Ask<active_config_rsp>(new active_config_req());
        var inEnglish = english.Ask<active_config_rsp>(new active_config_req());

        // The language sits in the top byte and the calendar's own version below it. With a
        // language value of 5 and a version of 12, the result would be 5 x 16777216 + 12 =
        // 83886092.
        Assert.Equal(inEnglish.Version | (uint)E_LANGUAGE.DE << 24, inGerman.Version);
        // The change of language announces the very version that the calendar then carries, so the
        // client can tell that its copy is out of date.
        Assert.Equal(inGerman.Version, Assert.Single(told.OfType<syn_version>()).Version);
        var headers = Headers(inGerman).ToList();
        Assert.Contains(headers, header => header.Title == "Hafennachrichten");
        Assert.Contains(headers, header => header.Title == "Harbour Office");
        // Button is itself a JSON text, so the quotes in the translation must arrive escaped or
        // the client could not parse it.
        Assert.Contains(headers, header => header.Button.Contains("\"text\":\"Zum \\\"Laden\\\"\""));
        Assert.Contains(Headers(inEnglish), header => header.Title == "Harbour News");
        foreach (var answer in new[] { inGerman, inEnglish })
            Assert.DoesNotContain(TextBook.Prefix, JsonFormatter.Default.Format(answer));
        // Naming the same language again is no change and pushes no version.
        Assert.Empty(german.Ask(Query("DE", [])).OfType<syn_version>());
    }

    [Fact]
    public void Announcements_and_a_captains_answer_are_in_each_players_language()
    {
        var (greta, _) = NewPlayer("Greta");
        var (ellen, _) = NewPlayer("Ellen");
        // Greta sets both her text language and her chat language; Ellen sends neither request and
        // so stays with English.
        greta.Ask(Query("DE", [Transfer]));
        greta.Ask(new change_chat_langue_req { LangueId = (uint)E_LANGUAGE.DE });
        var captain = Server.Call(() => Server.Feature<Captains>().All.First(Server.Feature<Captains>().IsOnline));
        greta.Ask(PrivateLine("Hallo zusammen", captain.Id));
        greta.Receive();
        ellen.Receive();

        // The calendar's late notice begins half a minute after noon.
        RunFor(TimeSpan.FromMinutes(1));

        var toGreta = greta.Receive().OfType<chat_msg>().ToList();
        // The {0} of the sentence is filled with the activity's title in the same language, not
        // with the English one.
        Assert.Contains("Hafennachrichten hat begonnen! Du findest es am Aushang.", Texts(toGreta, CHANNEL.Announce));
        Assert.Contains(
            "Harbour News has begun! Find it on the announcement board.",
            Texts(ellen.Receive().OfType<chat_msg>(), CHANNEL.Announce)
        );
        Assert.Equal(["Mast- und Schotbruch, Kapitän! Was kann ich für dich tun?"], Texts(toGreta, CHANNEL.Private));
    }

    /// <summary>
    /// Sends one language per id, so three ids carry "DE" three times. Without ids the language
    /// still goes out once, since that is how a client reports a change.
    /// </summary>
    private static active_langue_query Query(string language, string[] ids) =>
        new() { Id = { ids }, Langue = { ids.Length == 0 ? [language] : ids.Select(_ => language) } };

    /// <summary>
    /// The content is a small JSON object in UTF-8. The text is put in as it stands, so it must not
    /// contain a quote or a backslash.
    /// </summary>
    internal static client_chat_msg PrivateLine(string text, uint to) =>
        new()
        {
            Cm = new chat_msg
            {
                Channel = CHANNEL.Private,
                Content = ByteString.CopyFromUtf8($"{{\"content\":\"{text}\"}}"),
                DstUser = new() { UserId = to },
            },
        };

    /// <summary>
    /// Filters by channel before parsing, so lines of other channels need not hold this JSON shape.
    /// </summary>
    internal static List<string> Texts(IEnumerable<chat_msg> lines, CHANNEL channel) =>
        [
            .. lines
                .Where(line => line.Channel == channel)
                .Select(line => JsonNode.Parse(line.Content.ToStringUtf8())!["content"]!.GetValue<string>()),
        ];

    /// <summary>
    /// Finds the headers by reflection over the message's fields, so a new kind of activity is
    /// covered without a change here.
    /// </summary>
    private static IEnumerable<active_config_base> Headers(active_config_rsp answer)
    {
        var data = answer.Data;
        foreach (var field in active_config_data.Descriptor.Fields.InDeclarationOrder())
        {
            if (field.IsRepeated && field.FieldType == Google.Protobuf.Reflection.FieldType.Message)
            {
                foreach (IMessage record in (System.Collections.IEnumerable)field.Accessor.GetValue(data))
                {
                    // Skips records whose type has no base_info, as well as those where it is
                    // unset, because the pattern does not match null.
                    if (
                        record.Descriptor.FindFieldByName("base_info") is { } baseInfo
                        && baseInfo.Accessor.GetValue(record) is active_config_base header
                    )
                        yield return header;
                }
            }
        }
    }
}
