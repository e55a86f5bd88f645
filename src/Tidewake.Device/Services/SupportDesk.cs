namespace Tidewake.Device;

/// <summary>Customer support. Nobody staffs it here: requests are kept in a journal that the player can pass on.</summary>
public class SupportDesk : Component
{
    private static readonly Journal sJournal = new("support");

    public (string Email, string Name)? Identity { get; private set; }

    public void SetAnonymousIdentity(string email, string name) => Identity = (email, name);

    public void Submit(string request) => sJournal.Write($"{Identity?.Name} <{Identity?.Email}>: {request}");
}
