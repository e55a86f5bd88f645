namespace Tidewake.Server.Players;

/// <summary>
/// Answers the client's questions for the texts that the server words itself, such as announcements, each in the
/// language asked for where the sheets have it, and in English otherwise.
/// </summary>
public sealed class ServerTexts(GameServer server) : Feature(server)
{
    [Handles]
    private void Translate(Session session, active_langue_query request)
    {
        var texts = TextBook.Of(Design);
        var answer = new active_langue_query();
        answer.Id.AddRange(request.Id);
        answer.Langue.AddRange(request.Langue);
        for (int i = 0; i < request.Id.Count; i++)
        {
            var language =
                i < request.Langue.Count && Enum.TryParse<E_LANGUAGE>(request.Langue[i], out var asked)
                    ? asked
                    : E_LANGUAGE.EN;
            answer.Result.Add(
                texts.Find(request.Id[i], E_LANGUAGE.EN) is null ? "" : texts.Get(request.Id[i], language)
            );
        }
        session.Send(answer);
    }
}
