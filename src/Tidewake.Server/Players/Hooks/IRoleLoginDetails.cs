namespace Tidewake.Server.Players;

/// <summary>A feature with something to say in the role's login, such as its battle, team or fleet.</summary>
public interface IRoleLoginDetails
{
    void Describe(Account account, login_role login);
}
