namespace Tidewake.Game.Lobby;

/// <summary>The server's word on which nations are open. It is kept until the next one replaces it.</summary>
public partial class TechLineRuntimeData : RuntimeDataManager
{
    private tech_line_config? mTechLineConfig;

    public override void RegisterMessage()
    {
        base.RegisterMessage();
        Listen<tech_line_config>(OnTechLineConfigRsp);
    }

    public bool IsUseServerData(int countryId) => Find(countryId) != null;

    public bool IsTechTreeOpen(int countryId) => Find(countryId) is { TechtreeOpen: 1 };

    public bool IsTechFilterOpen(int countryId) => Find(countryId) is { FilterOpen: 1 };

    private void OnTechLineConfigRsp(tech_line_config config) => mTechLineConfig = config;

    private tech_line_country? Find(int countryId) =>
        mTechLineConfig?.TechLines.Find(line => line.CountryId == countryId);
}
