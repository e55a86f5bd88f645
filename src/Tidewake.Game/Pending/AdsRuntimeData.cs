namespace Tidewake.Game.Platform;

public partial class AdsRuntimeData : RuntimeDataManager;
