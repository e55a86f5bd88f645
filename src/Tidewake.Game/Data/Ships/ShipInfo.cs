namespace Tidewake.Game.Data;

/// <summary>A ship: its level rows, its place in the tech tree and its history.</summary>
public class ShipInfo
{
    public List<ShipLevelInfo> LevelInfoList = [];
    public ShipTechTree? BaseTechTree;
    public ShipIntroductionData? Introduction;

    public ShipTechTree? TechTree => BaseTechTree;
    public ShipLevelInfo? FirstLevel => LevelInfoList.FirstOrDefault();
    public int[] ReformConfig => FirstLevel?.ReformConfig ?? [];
    public int[] TraitsConfig => FirstLevel?.TraitsConfig ?? [];

    /// <summary>The reforms of all ships, by reform type.</summary>
    public Dictionary<int, ShipReformShipLevelList> ShipReformInfoDic => ShipDataManager.sInstance.ShipReformInfoDict;
}
