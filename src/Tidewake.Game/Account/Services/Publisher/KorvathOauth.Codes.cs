namespace Tidewake.Game.Account;

public partial class KorvathOauth
{
    /// <summary>The publisher runs one identity service for each realm.</summary>
    public enum REALM
    {
        KVIE = 0,
        EU = 1,
        RU = 2,
        ASIA = 3,
        NA = 4,
    }

    /// <summary>Its names are what the service is sent, and what it names its challenges.</summary>
    public enum CHALLENGE_TYPE
    {
        pow = 0,
        captcha = 1,
    }

    public enum LOGIN_ERROR_CODE
    {
        SUCCESS = 0,
        WRONG_ACCOUNT = 1,
        CHALLENGE_POW_FAILED = 2,
        NETWORK_ERROR = 3,
        NEED_VERIFY = 4,
        CHALLENGE_CAPTCHA_FAILED = 5,
        CAPTCHA_WRONG = 6,
    }

    public enum REGISTER_ERROR_CODE
    {
        SUCCESS = 0,
        LOGIN_USED = 1,
        NICKNAME_USED = 2,
        LOGIN_INVALID = 3,
        NICKNAME_INVALID = 4,
        PASSWORD_INVALID = 5,
        CHALLENGE_FAILED = 6,
        NETWORK_ERROR = 7,
    }
}
