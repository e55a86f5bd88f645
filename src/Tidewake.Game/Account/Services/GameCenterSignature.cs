namespace Tidewake.Game.Account;

/// <summary>A platform's proof of a player's identity, for the account service to verify.</summary>
public sealed record GameCenterSignature(string PublicKeyUrl, byte[] Signature, byte[] Salt, ulong Timestamp);
