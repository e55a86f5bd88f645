namespace Tidewake.Game.Account;

/// <summary>The publisher's web pages, by region: settings of the deployment.</summary>
public static class PublisherPages
{
    public static string PasswordResetAsia = "https://accounts.korvath.example/asia/password-reset";
    public static string PasswordResetEurope = "https://accounts.korvath.example/eu/password-reset";
    public static string PasswordResetRussia = "https://accounts.korvath.example/ru/password-reset";
    public static string PasswordResetNorthAmerica = "https://accounts.korvath.example/na/password-reset";

    /// <summary>Players in Korea register on this page in place of the box.</summary>
    public static string KoreanRegistration = "https://accounts.korvath.example/kr/register";

    /// <summary>The page that resets a forgotten password in a region; null where the publisher has none.</summary>
    public static string? PasswordResetFor(string? regionKey) =>
        regionKey switch
        {
            "LOC_KV_REGION_ASIA" or "LOC_KV_REGION_AR" => PasswordResetAsia,
            "LOC_KV_REGION_EU" => PasswordResetEurope,
            "LOC_KV_REGION_RU" => PasswordResetRussia,
            "LOC_KV_REGION_US" or "LOC_KV_REGION_LA" => PasswordResetNorthAmerica,
            _ => null,
        };

    /// <summary>The publisher's realm of a region; any region it does not list signs in to Asia's.</summary>
    public static KorvathOauth.REALM RealmFor(string? regionKey) =>
        regionKey switch
        {
            "LOC_KV_REGION_EU" => KorvathOauth.REALM.EU,
            "LOC_KV_REGION_RU" => KorvathOauth.REALM.RU,
            "LOC_KV_REGION_US" or "LOC_KV_REGION_LA" => KorvathOauth.REALM.NA,
            _ => KorvathOauth.REALM.ASIA,
        };
}
