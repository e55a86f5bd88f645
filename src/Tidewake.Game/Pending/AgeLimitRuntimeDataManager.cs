namespace Tidewake.Game.Account;

public partial class AgeLimitRuntimeDataManager : RuntimeDataManager;
