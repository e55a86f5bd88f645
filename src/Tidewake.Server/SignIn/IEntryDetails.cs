namespace Tidewake.Server.SignIn;

/// <summary>A feature that adds to the answer of an entry that was admitted.</summary>
public interface IEntryDetails
{
    void Describe(Account account, Dictionary<string, object> answer);
}
