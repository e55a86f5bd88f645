namespace Tidewake.Game.Account;

public partial class AgeLimitRuntimeDataManager : RuntimeDataManager
{
    public event Action<string>? OnGetCountryId
    {
        add { }
        remove { }
    }

    public bool IsAgeLimitServer() => false;

    public void SendForGeoReq() { }

    public void SendSubmitRegisterInfoReq(string countryId, string bornYears) { }

    public void SignIn(string countryId, string bornTime) { }

    public bool IsAgeLimitFriends => false;

    public bool IsAgeLimitChat => false;

    public bool IsAgeLimitTeam => false;
}
