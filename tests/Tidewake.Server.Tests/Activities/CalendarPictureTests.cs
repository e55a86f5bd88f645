using System.Collections.Concurrent;
using System.Net;
using Tidewake.Server.Activities;

namespace Tidewake.Server.Tests;

public sealed class CalendarPictureTests() : PlayerTest(typeof(ActivityCalendar))
{
    private readonly ConcurrentDictionary<string, int> mPaintings = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<string> mInTurn = new();

    // A painter as slow as a loaded machine's, which counts what it is asked to paint.
    protected override byte[]? Paint(string name)
    {
        Thread.Sleep(20);
        mPaintings.AddOrUpdate(name, 1, (_, count) => count + 1);
        mInTurn.Enqueue(name);
        return PaintPicture(name);
    }

    [Fact]
    public async Task Every_picture_of_the_calendar_is_painted_once_before_any_client_asks_for_it()
    {
        var names = Server.Feature<ActivityCalendar>().Current.Pictures;
        Assert.Contains("LoadingTheme/FleetReview_00", names);
        // Waits on the painter's progress, with a bound only for a painter that never comes.
        for (var waited = 0; waited < 600 && !names.All(mPaintings.ContainsKey); waited++)
            await Task.Delay(100);
        Assert.Equal(names.Order(StringComparer.Ordinal), mPaintings.Keys.Order(StringComparer.Ordinal));
        // The loading theme, which a client asks for as it signs in, comes first.
        var themes = names.Count(name => name.StartsWith("LoadingTheme/", StringComparison.Ordinal));
        Assert.All(mInTurn.Take(themes), name => Assert.StartsWith("LoadingTheme/", name));

        foreach (var name in names)
        {
            var answer = await Web.GetAsync("/pictures/" + name + ".png");
            Assert.Equal(PaintPicture(name), await answer.Content.ReadAsByteArrayAsync());
        }
        Assert.All(mPaintings.Values, count => Assert.Equal(1, count));

        // They are kept in files of the data folder; one whose file is gone is painted again.
        var folder = Path.Combine(Server.Options.DataFolder, "painted");
        Assert.Equal(names.Count, Directory.GetFiles(folder).Length);
        Array.ForEach(Directory.GetFiles(folder), File.Delete);
        var again = await Web.GetAsync("/pictures/" + names.First() + ".png");
        Assert.Equal(PaintPicture(names.First()), await again.Content.ReadAsByteArrayAsync());
        Assert.Equal(2, mPaintings[names.First()]);
    }

    [Fact]
    public async Task The_loading_theme_names_its_pictures_from_the_web_root_and_the_server_paints_those_alone()
    {
        var (client, _) = NewPlayer();
        var theme = Assert.Single(client.Ask<active_config_rsp>(new active_config_req()).Data.LoadingTheme);
        Assert.NotEmpty(theme.Data.Urls);
        foreach (var address in theme.Data.Urls)
        {
            // No host and no port, which change at each start, and so would the calendar's version.
            Assert.Matches("^/pictures/LoadingTheme/[A-Za-z]+_[0-9]{2}[.]png$", address);
            var answer = await Web.GetAsync(address);
            Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
            Assert.Equal("image/png", answer.Content.Headers.ContentType?.MediaType);
            Assert.Equal(
                PaintPicture(address["/pictures/".Length..^".png".Length]),
                await answer.Content.ReadAsByteArrayAsync()
            );
        }

        foreach (
            var stranger in (string[])
                ["/pictures/Elsewhere_01.png", "/pictures/../accounts.db", theme.Data.Urls[0][..^4]]
        )
            Assert.Equal(HttpStatusCode.NotFound, (await Web.GetAsync(stranger)).StatusCode);
    }

    [Fact]
    public async Task A_share_activity_s_pictures_are_served_under_the_share_root_and_no_others()
    {
        var (client, _) = NewPlayer();
        var share = client.Ask<active_config_rsp>(new active_config_req()).Data.SnsShare[0];
        var names = share.BaseInfo.IconUrl.Split('|');
        Assert.NotEmpty(names);
        foreach (var name in names)
        {
            var answer = await Web.GetAsync("/res/share/" + name);
            Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
            Assert.Equal(PaintPicture("Share/" + name[..^".png".Length]), await answer.Content.ReadAsByteArrayAsync());
        }
        Assert.Equal(HttpStatusCode.NotFound, (await Web.GetAsync("/res/share/Elsewhere.png")).StatusCode);
    }

    // A client that draws some of the pictures itself, ahead of their asking, knows each by the name that the server
    // lists and that its address gives back.
    [Fact]
    public async Task The_names_of_the_pictures_are_those_served_and_their_addresses_give_them_back()
    {
        var pictures = Server.Feature<CalendarPictures>();
        var names = pictures.Names.ToList();
        Assert.Equal(names.Distinct().Count(), names.Count);
        Assert.Superset(Server.Feature<ActivityCalendar>().Current.Pictures.ToHashSet(), names.ToHashSet());
        foreach (var name in names)
        {
            Assert.Equal(name, CalendarPictures.NameAt(CalendarPictures.AddressOf(name)));
            Assert.Equal(HttpStatusCode.OK, (await Web.GetAsync(CalendarPictures.AddressOf(name))).StatusCode);
        }
        foreach (
            var other in (string[])
                [
                    "/res/share/Harbour_Dawn.png",
                    "/pictures/.png",
                    "/pictures/Banner/EventHub",
                    "https://host/pictures/A.png",
                ]
        )
            Assert.Null(CalendarPictures.NameAt(other));

        // The share pictures, served under their own root, are named apart.
        var shared = pictures.ShareNames.ToList();
        Assert.Equal(["Share/Harbour_Dawn", "Share/Fleet_Line", "Share/Quay_Evening"], shared);
        Assert.Equal("Share/Fleet_Line", CalendarPictures.ShareNameAt("/res/share/Fleet_Line.png"));
        foreach (var other in (string[])["/pictures/Share/Fleet_Line.png", "/res/share/.png", "/res/share/Fleet_Line"])
            Assert.Null(CalendarPictures.ShareNameAt(other));
    }
}
