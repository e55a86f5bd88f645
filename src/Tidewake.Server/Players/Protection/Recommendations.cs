/*
 * Reads and replaces the four recommendation labels stored with the account, answering a change
 * with the same message as a question, so the client sees what was stored.
 */
namespace Tidewake.Server.Players;

/// <summary>Keeps the player's recommendation labels. Only 0 and 1 are labels' values.</summary>
public sealed class Recommendations(GameServer server) : Feature(server)
{
    [Handles]
    private void Describe(Session session, pr_label_info_req request)
    {
        var labels = session.Account.Get<RecommendLabels>();
        // GlobalSwitch is 1 whatever the labels say; switching all four off does not change it.
        session.Send(
            new pr_label_info_rsp
            {
                GlobalSwitch = 1,
                PrData = new pr_label_info_data
                {
                    PrIdentityVm = labels.Identity,
                    PrSocialInteractionVm = labels.SocialInteraction,
                    PrConsumeTrendVm = labels.ConsumeTrend,
                    PrIngameActivityVm = labels.IngameActivity,
                },
            }
        );
    }

    [Handles]
    private void Change(Session session, submit_pr_label_info_req request)
    {
        var data = request.PrData;
        // The null test has to come first, as the array reads the data's fields. One value above 1
        // fails the whole request.
        Require(
            data is not null
                && new[]
                {
                    data.PrIdentityVm,
                    data.PrSocialInteractionVm,
                    data.PrConsumeTrendVm,
                    data.PrIngameActivityVm,
                }.All(value => value <= 1)
        );
        // All four labels are replaced together, so a request has to carry the unchanged ones too.
        var labels = session.Account.Get<RecommendLabels>();
        (labels.Identity, labels.SocialInteraction, labels.ConsumeTrend, labels.IngameActivity) = (
            data.PrIdentityVm,
            data.PrSocialInteractionVm,
            data.PrConsumeTrendVm,
            data.PrIngameActivityVm
        );
        // Describe reads nothing from its request, so an empty one will do.
        Describe(session, new pr_label_info_req());
    }
}
