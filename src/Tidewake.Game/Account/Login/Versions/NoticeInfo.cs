/*
 * Fetches the login notice and decides whether it is in force. RequestNotice sends the query and
 * hands the reply to ParseNotice, which resets ShowNotice and lets Read fill the fields. Check
 * ShowNotice before using the rest, since an empty reply leaves the old title, content and times
 * in place.
 */
using System.Globalization;

namespace Tidewake.Game.Account;

/// <summary>The notice that the login screen shows. Its times are all the web service's own, in no stated zone.</summary>
public partial class NoticeInfo
{
    public string Title = "";
    public string Content = "";
    public DateTime StartServerTime;
    public DateTime EndServerDataTime;
    public DateTime ServerDataTime;

    /// <summary>A notice is in force now.</summary>
    public bool ShowNotice;

    private string mLastReqUrl = "";

    public IEnumerator RequestNotice(string url, string platformFlag)
    {
        mLastReqUrl = new WebQuery(url)
            .With("pf", platformFlag)
            .With("langue", LocalizationManager.sInstance.CurrentLanguage.ToString().ToUpperInvariant())
            .With("ver", NetworkManager.version);
        yield return NetworkManager.sInstance.HttpRequestYield(mLastReqUrl, ParseNotice);
    }

    public void ParseNotice(byte[]? bytes)
    {
        ShowNotice = false;
        if (bytes is { Length: > 0 })
            WebAnswer.TryRead(bytes, Read);
    }

    /// <summary>
    /// The invariant culture keeps the device's regional settings from changing how a date is read.
    /// </summary>
    private static DateTime TimeOf(WebAnswer answer, string key) =>
        DateTime.Parse(answer.Text(key), CultureInfo.InvariantCulture);

    private void Read(WebAnswer answer)
    {
        ServerDataTime = TimeOf(answer, "time");
        // The first notice in force ends the search. If none is, the fields hold the last one read
        // and ShowNotice is false.
        foreach (var notice in answer.PresentObjects("msg"))
        {
            (Title, Content) = (notice.Text("title"), notice.Text("msg"));
            (StartServerTime, EndServerDataTime) = (TimeOf(notice, "start_time"), TimeOf(notice, "end_time"));
            // With a start of 12:00:00 and an end of 13:00:00, this holds from 12:00:01 to
            // 12:59:59.
            ShowNotice =
                (ServerDataTime - StartServerTime).TotalSeconds >= 1
                && (EndServerDataTime - ServerDataTime).TotalSeconds >= 1;
            if (ShowNotice)
                return;
        }
    }
}
