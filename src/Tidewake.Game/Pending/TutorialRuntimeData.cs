namespace Tidewake.Game.Lobby;

public partial class TutorialRuntimeData : RuntimeDataManager
{
    public List<int> InTriggerTutorialList { get; } = [];
}
