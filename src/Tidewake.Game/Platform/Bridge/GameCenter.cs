/*
 * Carries the platform's Game Center answer as a typed result, built from the key and value map of
 * a bridge message.
 */
namespace Tidewake.Game.Platform;

/// <summary>
/// The platform sends these as numbers, so the order of the members is part of the message format.
/// </summary>
public enum GameCenterAuthenticateCode
{
    None,
    Success,
    AuthenticateError,
    GenerateIdentityError,
}

/// <summary>A Game Center identity. After a failure only its code is set.</summary>
public class GameCenter
{
    public GameCenterAuthenticateCode code;
    public string? publicKeyUrl;
    public string? timestamp;
    public string? signature;
    public string? salt;
    public string? playerID;
    public string? bundleID;
    public Dictionary<string, string>? msg;

    public GameCenter(Dictionary<string, string> values)
    {
        // "1" gives Success and "3" GenerateIdentityError. A missing "success" key or text that is
        // not a number throws, so the map must hold a numeric code.
        code = (GameCenterAuthenticateCode)int.Parse(values["success"]);
        if (code != GameCenterAuthenticateCode.Success)
            return;
        publicKeyUrl = values.GetValueOrDefault("publicKeyUrl");
        timestamp = values.GetValueOrDefault("timestamp");
        signature = values.GetValueOrDefault("signature");
        salt = values.GetValueOrDefault("salt");
        playerID = values.GetValueOrDefault("playerID");
        bundleID = values.GetValueOrDefault("bundleID");
        // The same dictionary is kept, not a copy, so later changes to it show here.
        msg = values;
    }

    public override string ToString() => msg?.ToString() ?? "";
}
