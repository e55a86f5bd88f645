namespace Tidewake.Server.Players;

/// <summary>Texts that the server words itself, such as announcements, in each language that it has them in.</summary>
public sealed class ServerTexts(GameServer server) : Feature(server)
{
    private static readonly Dictionary<string, string> sEnglish = new()
    {
        [Transfers.TransferText] =
            "Captains of this server may move to another region. Choose your new home port before the window closes: "
            + "your ships, crews and coffers sail with you. A linked platform profile is needed to find you there.",
    };

    [Handles]
    private void Translate(Session session, active_langue_query request)
    {
        var answer = new active_langue_query();
        answer.Id.AddRange(request.Id);
        answer.Langue.AddRange(request.Langue);
        answer.Result.AddRange(request.Id.Select(id => sEnglish.GetValueOrDefault(id, "")));
        session.Send(answer);
    }
}
