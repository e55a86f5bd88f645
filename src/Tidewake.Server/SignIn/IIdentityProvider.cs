namespace Tidewake.Server.SignIn;

/// <summary>A feature that vouches for the players of one platform.</summary>
public interface IIdentityProvider
{
    /// <summary>The "pf" of the calls that it is asked about.</summary>
    string Platform { get; }

    /// <summary>Throws a <see cref="Refusal"/> when the call's proof does not hold.</summary>
    Identity Prove(WebCall call);
}
