namespace Tidewake.Game.Lobby;

/// <summary>A button of a finger's own that ends the finger and follows a jump link.</summary>
public class TutorialSpeicalFingerJumpPage : Component
{
    public int JumpId;
    public int SubId = -1;
    public TutorialFingerController? FingerController;

    public void JumpPage()
    {
        if (FingerController != null)
            FingerController.End();
        UIManager.sInstance.JumpToPageById(JumpId, SubId);
    }
}
