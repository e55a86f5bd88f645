namespace Tidewake.Game.Lobby;

public partial class UIActivityTaskLine
{
    // The choose-one panel walks the task's boxes and sends the claim itself.
    private void ChooseTaskRewards(ActivityConfigTaskLineInfo task, int index) => NotOpenYet.Tip();
}
