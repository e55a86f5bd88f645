namespace Tidewake.Server.SignIn;

/// <summary>A player as some platform knows them.</summary>
/// <param name="OpenId">Names the identity in public: knowing it proves nothing.</param>
/// <param name="Extras">What the platform adds to the answer, as "pf_ret".</param>
public sealed record Identity(string Platform, string OpenId, object? Extras = null)
{
    public const string Device = "device";

    /// <summary>An identity that is nothing but a secret which the device holds.</summary>
    public static Identity OfSecret(string platform, string secret) =>
        secret == "" ? throw new Refusal() : new(platform, Secrets.Hash(secret));
}
