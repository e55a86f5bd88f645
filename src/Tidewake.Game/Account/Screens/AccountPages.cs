/*
 * Holds fixed web addresses: OnClickAccountManager picks one of the four regional pages by realm,
 * and ShowKorvathRegisterBox opens the Korean registration page when the country is KR.
 */
namespace Tidewake.Game.Account;

/// <summary>The publisher's own pages that the account tab opens.</summary>
public static class AccountPages
{
    public const string Europe = "https://account-eu.tidewake.example/privacy";
    public const string Russia = "https://account-ru.tidewake.example/privacy";
    public const string NorthAmerica = "https://account-na.tidewake.example/privacy";
    public const string Asia = "https://account-asia.tidewake.example/privacy";
    public const string KoreanRegistration = "https://account-asia.tidewake.example/ko/register";
}
