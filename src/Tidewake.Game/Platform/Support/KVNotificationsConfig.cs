/*
 * Holds fixed lookup data without any state: a mapping from the game's languages to language
 * codes, and two sets of endpoint addresses by region. Nothing here chooses a region; the caller
 * picks the constant.
 */
namespace Tidewake.Game.Platform;

/// <summary>The languages and regional endpoints of the publisher's push service, for patch scripts.</summary>
public class KVNotificationsConfig
{
    /// <summary>
    /// Both Chinese variants share one code. A language without its own arm, such as E_LANGUAGE.JP,
    /// falls through to "en".
    /// </summary>
    public static string GetLanguageConstants(E_LANGUAGE language) =>
        language switch
        {
            E_LANGUAGE.CHS or E_LANGUAGE.CHT => "zh_HANS",
            E_LANGUAGE.KOR => "ko",
            E_LANGUAGE.RU => "ru",
            E_LANGUAGE.DE => "de",
            E_LANGUAGE.ES => "es",
            E_LANGUAGE.FR => "fr",
            E_LANGUAGE.IT => "it",
            E_LANGUAGE.PTBR => "pt_BR",
            E_LANGUAGE.TR => "tr",
            _ => "en",
        };

    /// <summary>
    /// Constants are copied into the assemblies that use them, so a changed address reaches such
    /// code only when it is compiled again.
    /// </summary>
    public static class EventCollectorEndPoint
    {
        public const string EU = "https://events-eu.tidewake.example/collect/public";
        public const string US = "https://events-us.tidewake.example/collect/public";
        public const string RU = "https://events-ru.tidewake.example/collect/public";
        public const string ASIA = "https://events-asia.tidewake.example/collect/public";
        public const string QA = "https://events-qa.tidewake.example/collect/public";
    }

    /// <summary>
    /// Uses the same region names as EventCollectorEndPoint, but with hosts and a path of its own.
    /// </summary>
    public static class PNSEndPoint
    {
        public const string EU = "https://push-eu.tidewake.example/pushnotifications/v1/users";
        public const string US = "https://push-us.tidewake.example/pushnotifications/v1/users";
        public const string RU = "https://push-ru.tidewake.example/pushnotifications/v1/users";
        public const string ASIA = "https://push-asia.tidewake.example/pushnotifications/v1/users";
        public const string QA = "https://push-qa.tidewake.example/pushnotifications/v1/users";
    }
}
