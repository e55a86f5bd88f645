/*
 * Takes a survey through its states, from not open to claimed, over two channels at once: the game
 * client, which reads the calendar, asks for the state and claims, and the web form, which the
 * player opens and posts. The form's address comes from the client's own calendar, and Address
 * adds the query to it. Each move made on the web is pushed to the game client, so the test reads
 * it there with Receive.
 */
using System.Buffers.Text;
using System.Net;
using System.Text;
using Tidewake.Server.Activities;
using static Client.active_reward_rsp.Types;

namespace Tidewake.Server.Tests;

public sealed class SurveyTests() : PlayerTest(typeof(ActivityCalendar))
{
    private const uint Survey = 6301;
    /// <summary>
    /// The states in the order in which a survey passes through them, compared with SurveyState.
    /// </summary>
    private const uint NotOpen = 0;
    private const uint Opened = 1;
    private const uint Finished = 2;
    private const uint Claimed = 3;

    [Fact]
    public async Task A_survey_is_finished_by_its_whole_questionnaire_and_its_chosen_reward_pays_once()
    {
        var (client, account) = NewPlayer();
        var item = Assert.Single(client.Ask<active_config_rsp>(new active_config_req()).Data.Survey).Data.Items[0];
        Assert.StartsWith(Surveys.FormPath + "/", item.Url);
        Assert.StartsWith("/pictures/Survey/", item.BackgroundPicture);
        Assert.Equal(NotOpen, StateOf(client));
        Assert.Equal(ERROR_CODE.StatusErr, Claim(client, item.SurveyId).Result);

        // The form answers only the player whom its link's token names: not another, nor one without a token.
        var (other, otherAccount) = NewPlayer();
        var otherLink = Assert
            .Single(other.Ask<active_config_rsp>(new active_config_req()).Data.Survey)
            .Data.Items[0]
            .Url;
        Assert.NotEqual(item.Url, otherLink);
        // Three bad links: one without a token, one with another player's token, and one whose own
        // token has a character added. Each gets the page that says the survey is over, not the
        // form.
        foreach (var forged in new[] { Surveys.FormPath, otherLink, item.Url + "0" })
            Assert.Contains("over", await Web.GetStringAsync(Address(forged, account.Id, item.SurveyId, Survey)));
        Assert.Contains("over", await Web.GetStringAsync(Address(item.Url, otherAccount.Id, item.SurveyId, Survey)));
        // The refused visits must leave the survey's state alone, so nothing has been pushed to
        // its player.
        Assert.Empty(client.Receive().OfType<user_survey_state_rsp>());

        var form = Address(item.Url, account.Id, item.SurveyId, Survey);
        // Fetching the form is itself what opens the survey; no answer has been sent yet.
        Assert.Contains("<form", await Web.GetStringAsync(form));
        var opened = Assert.Single(client.Receive().OfType<user_survey_state_rsp>());
        Assert.Equal(Opened, Assert.Single(opened.Data).SurveyState);
        // Two answers out of three do not finish it, and the state stays Opened.
        await Web.PostAsync(form, Answers("LOC_SV_OFTEN", "LOC_SV_NEVER"));
        Assert.Equal(Opened, StateOf(client));
        Assert.Contains("over", await Web.GetStringAsync(Address(item.Url, account.Id, item.SurveyId, Survey + 1)));

        // Posts to the same address as the incomplete attempt, which must not have used the form
        // up.
        var sent = await Web.PostAsync(form, Answers("LOC_SV_OFTEN", "LOC_SV_NEVER", "LOC_SV_NOW_AND_THEN"));
        Assert.Equal(HttpStatusCode.OK, sent.StatusCode);
        var told = Assert.Single(client.Receive().OfType<user_survey_state_rsp>());
        Assert.Equal((Survey, Finished), (told.ActiveId, Assert.Single(told.Data).SurveyState));

        var (silver, gold) = (Balance(account, MONEY_TYPE.Silver), Balance(account, MONEY_TYPE.Gold));
        var claim = Claim(client, item.SurveyId);
        Assert.Equal(ERROR_CODE.Ok, claim.Result);
        // The two boxes chosen in Claim pay together: 10,000 silver and 30 gold.
        Assert.Equal(silver + 10_000, Balance(account, MONEY_TYPE.Silver));
        Assert.Equal(gold + 30, Balance(account, MONEY_TYPE.Gold));
        Assert.Equal(Claimed, StateOf(client));
        Assert.Equal(ERROR_CODE.RewardExists, Claim(client, item.SurveyId).Result);
        // A late post must not take the survey from Claimed back to Finished, which would let the
        // reward be claimed a second time.
        await Web.PostAsync(form, Answers("LOC_SV_OFTEN", "LOC_SV_NEVER", "LOC_SV_NOW_AND_THEN"));
        Assert.Equal(Claimed, StateOf(client));
        Assert.Equal(silver + 10_000, Balance(account, MONEY_TYPE.Silver));

        // Once the survey has ended, there is nothing left to claim.
        TestClock.Advance(TimeSpan.FromDays(30));
        // The end of the survey is told before its state: the answer is Notexists, although the
        // reward was already taken.
        Assert.Equal(ERROR_CODE.Notexists, Claim(client, item.SurveyId).Result);
    }

    /// <summary>
    /// Asks the server afresh each time, and expects exactly one survey in the activity.
    /// </summary>
    private static uint StateOf(TestClient client) =>
        Assert
            .Single(client.Ask<user_survey_state_rsp>(new user_survey_state_req { ActiveId = Survey }).Data)
            .SurveyState;

    /// <summary>
    /// Index carries the survey's id here, not a position. Both boxes are given a choice, the
    /// second reward of box 1 and the first of box 2, because a claim that leaves a box out is
    /// refused.
    /// </summary>
    private static active_reward_rsp Claim(TestClient client, uint surveyId) =>
        client.Ask<active_reward_rsp>(
            new active_reward_req
            {
                ActiveId = Survey,
                ActiveType = (uint)ACTIVE_TYPE.Survey,
                Index = surveyId,
                BoxRewardGroup = new multiple_box_reward_group
                {
                    BoxIdxs =
                    {
                        new multiple_box_reward_index { BoxIndex = 1, RewardIndex = 2 },
                        new multiple_box_reward_index { BoxIndex = 2, RewardIndex = 1 },
                    },
                },
            }
        );

    // As the survey's panel writes it: each value in the URL-safe Base64 of its text.
    private static string Address(string link, uint userId, uint surveyId, uint activityId) =>
        link
        + "?"
        + string.Join(
            '&',
            new (string Key, uint Value)[]
            {
                ("userid", userId),
                ("surveyid", surveyId),
                ("eventid", activityId),
                ("region", 1),
            }.Select(entry => entry.Key + "=" + Base64Url.EncodeToString(Encoding.UTF8.GetBytes($"{entry.Value}")))
        );

    /// <summary>
    /// Fields are named by position from q0, so two answers fill q0 and q1 and leave q2 out of the
    /// form.
    /// </summary>
    private static FormUrlEncodedContent Answers(params string[] answers) =>
        new(answers.Select((answer, i) => new KeyValuePair<string, string>($"q{i}", answer)));
}
