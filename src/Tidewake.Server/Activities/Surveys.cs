using System.Buffers.Text;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;
using static Client.active_reward_rsp.Types;

namespace Tidewake.Server.Activities;

/// <summary>
/// The surveys of a running survey activity. A player opens the questionnaire, which the server serves on the web;
/// opening it and sending it are each told to the player, and the finished survey's claim pays the rewards chosen
/// from its boxes once. The browser that shows it is signed in nowhere, so each player's link carries a token that the
/// server makes for him alone from a key of its own, and the form answers only the player whom its token names.
/// </summary>
public sealed class Surveys(GameServer server) : Feature(server), IActivityClaims, ICalendarFilter
{
    /// <summary>The questionnaire, to which the client adds the player's, survey's, activity's and server's numbers.</summary>
    public const string FormPath = "/survey/form";

    private static readonly string[] sQuestions =
    [
        "LOC_SV_HOW_OFTEN_DO_YOU_SAIL_THE",
        "LOC_SV_ARE_THE_DAILY_WINDOWS_AT_GOOD",
        "LOC_SV_WOULD_YOU_SAIL_THEM_IN_A",
    ];
    private static readonly string[] sAnswers = ["LOC_SV_OFTEN", "LOC_SV_NOW_AND_THEN", "LOC_SV_NEVER"];

    private const int TokenLength = 32;

    private byte[] mKey = [];

    public bool Settles(ACTIVE_TYPE kind) => kind == ACTIVE_TYPE.Survey;

    protected internal override void OnStart()
    {
        var path = Path.Combine(Server.Options.DataFolder, "survey.key");
        if (!File.Exists(path))
            PrivateFile.Write(path, RandomNumberGenerator.GetBytes(32));
        mKey = File.ReadAllBytes(path);
    }

    /// <summary>Gives the calendar that a player is sent the links of his own questionnaires.</summary>
    public void Address(Account account, active_config_data calendar)
    {
        foreach (var item in calendar.Survey.SelectMany(survey => survey.Data?.Items ?? []))
            if (item.Url == FormPath)
                item.Url = $"{FormPath}/{TokenOf(account)}";
    }

    private string TokenOf(Account account) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(mKey, Encoding.UTF8.GetBytes($"survey {account.Id}")))[
            ..TokenLength
        ];

    private bool IsTokenOf(Account account, WebCall call) =>
        (call.Request.Path.Value ?? "") is var path
        && path.StartsWith(FormPath + "/", StringComparison.Ordinal)
        && CryptographicOperations.FixedTimeEquals(
            Encoding.UTF8.GetBytes(path[(FormPath.Length + 1)..]),
            Encoding.UTF8.GetBytes(TokenOf(account))
        );

    // An ended survey is gone: its claim finds nothing.
    public bool Hides(Account account, active_config_base header) =>
        (ACTIVE_TYPE)header.ActiveType == ACTIVE_TYPE.Survey && Server.UtcSeconds >= header.EndTime;

    [Handles]
    private void States(Session session, user_survey_state_req request) =>
        session.Send(StatesOf(session.Account, request.ActiveId));

    public reward_detailed Claim(ActivityClaim claim)
    {
        var survey = claim.ActivityAs<active_config_survey>();
        var item = survey.Data?.Items.FirstOrDefault(entry => entry.SurveyId == claim.Request.Index);
        ActivityClaim.RequireThat(item != null, ERROR_CODE.Notexists);
        var state = StateIn(claim.Record, item!.SurveyId);
        ActivityClaim.RequireThat(state.SurveyState != (uint)SurveyState.Claimed, ERROR_CODE.RewardExists);
        ActivityClaim.RequireThat(state.SurveyState == (uint)SurveyState.Finished, ERROR_CODE.StatusErr);
        var chosen = claim.Request.BoxRewardGroup ?? new multiple_box_reward_group();
        var rewards = BoxRewards.ChosenFrom(item.BoxGroup?.Boxes ?? [], chosen);
        state.SurveyState = (uint)SurveyState.Claimed;
        state.BoxRewardGroup = chosen;
        return Use<ActivityRewards>().GrantChosen(claim.Account, rewards);
    }

    void IActivityClaims.AfterClaim(ActivityClaim claim) =>
        Push(claim.Account, StatesOf(claim.Account, claim.Header.ActiveId));

    // Each value of the query is written in the URL-safe Base64 of its escaped text.
    [Endpoint(FormPath)]
    [Endpoint(FormPath + "/*")]
    private IResult Form(WebCall call)
    {
        var (account, survey, item) = (
            Store.FindAccount((uint)(Number(call, "userid") ?? 0)),
            Running((uint)(Number(call, "eventid") ?? 0)),
            (uint)(Number(call, "surveyid") ?? 0)
        );
        if (
            account?.Find<Role>() is not { Exists: true }
            || !IsTokenOf(account, call)
            || survey?.Data?.Items.FirstOrDefault(entry => entry.SurveyId == item) is not { } asked
        )
            return Page("LOC_SV_THIS_SURVEY_IS_OVER", "", "", []);
        var address = (call.Request.Path.Value ?? "") + (call.Request.QueryString.Value ?? "");
        var record = Use<Activities>().ProgressOf(account).Get((uint)ACTIVE_TYPE.Survey, survey.BaseInfo.ActiveId);
        var state = StateIn(record, item);
        if (!HttpMethods.IsPost(call.Request.Method))
        {
            if (state.SurveyState < (uint)SurveyState.Opened)
            {
                state.SurveyState = (uint)SurveyState.Opened;
                Push(account, StatesOf(account, survey.BaseInfo.ActiveId));
            }
            return Page(asked.Title, asked.Content, address, sQuestions, account);
        }
        if (!sQuestions.Select((_, i) => call[$"q{i}"]).All(sAnswers.Contains))
            return Page(asked.Title, "LOC_SV_PLEASE_ANSWER_EVERY_QUESTION", address, sQuestions, account);

        if (state.SurveyState < (uint)SurveyState.Finished)
        {
            state.SurveyState = (uint)SurveyState.Finished;
            Push(account, StatesOf(account, survey.BaseInfo.ActiveId));
        }
        return Page("LOC_SV_THANK_YOU_CAPTAIN", "LOC_SV_YOUR_REWARD_WAITS_IN_THE_HARBOUR", "", [], account);
    }

    private user_survey_state_rsp StatesOf(Account account, uint activityId)
    {
        var answer = new user_survey_state_rsp { ActiveId = activityId };
        if (Running(activityId) is not { } survey)
            return answer;
        var mine = Use<Activities>().ProgressOf(account).Find((uint)ACTIVE_TYPE.Survey, activityId);
        foreach (var item in survey.Data?.Items ?? [])
            answer.Data.Add(
                mine?.Survey.FirstOrDefault(state => state.SurveyId == item.SurveyId)
                    ?? new survey_data { SurveyId = item.SurveyId, SurveyState = (uint)SurveyState.NotOpen }
            );
        return answer;
    }

    private active_config_survey? Running(uint activityId)
    {
        var now = Server.UtcSeconds;
        var survey = Use<ActivityCalendar>().Current.Find<active_config_survey>(activityId, now);
        return survey != null && Activities.IsRunning(survey.BaseInfo, now) ? survey : null;
    }

    private static survey_data StateIn(active_user_info record, uint surveyId)
    {
        if (record.Survey.FirstOrDefault(state => state.SurveyId == surveyId) is { } held)
            return held;
        var state = new survey_data { SurveyId = surveyId, SurveyState = (uint)SurveyState.NotOpen };
        record.Survey.Add(state);
        return state;
    }

    private static long? Number(WebCall call, string key)
    {
        var text = call.Request.Query[key].FirstOrDefault() ?? "";
        try
        {
            return long.TryParse(
                WebUtility.UrlDecode(Encoding.UTF8.GetString(Base64Url.DecodeFromChars(text))),
                out var number
            )
                ? number
                : null;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    // A title or text is a key of the server's texts, or a text that the activity's configuration gives as it stands.
    /// <param name="address">Where the form sends its answers: the address that it was opened at.</param>
    private IResult Page(string title, string text, string address, string[] questions, Account? reader = null)
    {
        var language = reader != null ? Server.SessionOf(reader.Id)?.Language ?? E_LANGUAGE.EN : E_LANGUAGE.EN;
        var words = TextBook.Of(Design);
        string Say(string key) => WebUtility.HtmlEncode(TextKeys.IsKey(key) ? words.Get(key, language) : key);
        var page = new StringBuilder($"<!doctype html><meta charset=\"utf-8\"><title>{Say("LOC_SV_SURVEY")}</title>");
        page.Append($"<h1>{Say(title)}</h1><p>{Say(text)}</p>");
        if (questions.Length > 0)
        {
            page.Append($"<form method=\"post\" action=\"{WebUtility.HtmlEncode(address)}\">");
            foreach (var (i, question) in questions.Index())
            {
                page.Append($"<fieldset><legend>{Say(question)}</legend>");
                foreach (var answer in sAnswers)
                    page.Append(
                        $"<label><input type=\"radio\" name=\"q{i}\" value=\"{answer}\"> {Say(answer)}</label> "
                    );
                page.Append("</fieldset>");
            }
            page.Append($"<button>{Say("LOC_SV_SEND")}</button></form>");
        }
        return Results.Content(page.ToString(), "text/html; charset=utf-8");
    }

    private enum SurveyState
    {
        NotOpen = 0,
        Opened = 1,
        Finished = 2,
        Claimed = 3,
    }
}
