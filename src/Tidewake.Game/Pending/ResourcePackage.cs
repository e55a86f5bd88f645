namespace Tidewake.Game.Account;

public partial class ResourcePackage : RuntimeDataManager;
