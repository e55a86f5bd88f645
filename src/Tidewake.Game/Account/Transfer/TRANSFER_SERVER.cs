namespace Tidewake.Game.Account;

/// <summary>The region that an account of the transfer server may move to.</summary>
public enum TRANSFER_SERVER
{
    None,
    Asia,
    US,
    EU,
}
