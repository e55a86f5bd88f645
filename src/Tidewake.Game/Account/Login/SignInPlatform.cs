namespace Tidewake.Game.Account;

/// <summary>An outside identity that a game account can be bound to.</summary>
/// <param name="Flag">Its name in requests and in the map of bindings.</param>
/// <param name="AccountType">Its number in the analytics' account actions.</param>
/// <param name="KeyStem">How its text keys begin.</param>
public sealed partial record SignInPlatform(string Flag, int AccountType, string KeyStem)
{
    public static readonly SignInPlatform Google = new("google", 3, "LOC_GOOGLEPLAY");
    public static readonly SignInPlatform Device = new("device", 4, "");
    public static readonly SignInPlatform Korvath = new("korvath", 0, "LOC_KORVATH");
    public static readonly SignInPlatform Facebook = new("facebook", 1, "LOC_FACEBOOK");
    public static readonly SignInPlatform Apple = new("apple", 5, "LOC_APPLE");
    public static readonly SignInPlatform Huawei = new("huawei", 6, "LOC_HUAWEI");

    public string ReplaceTextKey => KeyStem + "_SAVE_PLATFORM_LOCACCOUNT";
    public string LoadButtonKey => KeyStem + "_MESSAGE_BUTTON_LOADACCOUNT";
    public string BindFailureKey => KeyStem + "_BIND_PLATFORM_FAILED";
}
