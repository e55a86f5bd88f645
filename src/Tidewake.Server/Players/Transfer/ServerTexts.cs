namespace Tidewake.Server.Players;

/// <summary>
/// Answers the client's questions for the texts that the server words itself, such as announcements, each in the
/// language asked for where the sheets have it, and in English otherwise. The language asked in becomes the one that
/// the server words its texts in to that client.
/// </summary>
public sealed class ServerTexts(GameServer server) : Feature(server)
{
    [Handles]
    private void Translate(Session session, active_langue_query request)
    {
        var texts = TextBook.Of(Design);
        if (request.Langue.Count > 0 && LanguageNamed(request.Langue[0]) is { } spoken && spoken != session.Language)
        {
            session.Language = spoken;
            if (session.HasRole)
            {
                foreach (var follower in Server.FeaturesThatAre<ILanguageFollower>())
                    follower.OnLanguageChanged(session);
            }
        }
        var answer = new active_langue_query();
        answer.Id.AddRange(request.Id);
        answer.Langue.AddRange(request.Langue);
        for (int i = 0; i < request.Id.Count; i++)
        {
            var language = i < request.Langue.Count ? LanguageNamed(request.Langue[i]) ?? E_LANGUAGE.EN : E_LANGUAGE.EN;
            answer.Result.Add(texts.Has(request.Id[i]) ? texts.Get(request.Id[i], language) : "");
        }
        session.Send(answer);
    }

    /// <summary>A text language by the name that heads its column, such as "PTBR".</summary>
    public static E_LANGUAGE? LanguageNamed(string name) =>
        LocalizationExcelData
            .Languages.Where(language => language.ToString() == name)
            .Cast<E_LANGUAGE?>()
            .FirstOrDefault();

    /// <summary>A text language by its number, as the login and the chat give it.</summary>
    public static E_LANGUAGE? LanguageNumbered(uint number) =>
        number < (uint)E_LANGUAGE.LANGUAGE_NUM ? (E_LANGUAGE)number : null;
}
