namespace Tidewake.Game.Battle;

public partial class MarkDataManager : RuntimeDataManager;
