/*
 * Voice chat controls with paired on and off objects for voice and microphone.
 */
namespace Tidewake.Game.Lobby;

public partial class TeamVoiceChat : UIComponent
{
    /// <summary>
    /// Null until assigned despite the non-nullable type, so set the four objects before anything
    /// touches them.
    /// </summary>
    public SceneObject voiceOnObj = null!;
    public SceneObject voiceOffObj = null!;
    public SceneObject micOnObj = null!;
    public SceneObject micOffObj = null!;

    /// <summary>
    /// Independent of CanControlVoice: quitting is allowed while control is refused.
    /// </summary>
    public bool CanQuitVoice => true;

    public bool CanControlVoice() => false;

    public void OnClickVoiceBtn() { }

    public void OnClickMicBtn() { }

    private Node Layout() => Area();
}
