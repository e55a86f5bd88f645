/*
 * Accepts kill notices and tips without queueing them, and draws an empty area.
 */
namespace Tidewake.Game.Battle;

public partial class UITipController : UIComponent
{
    public float DelayTime;

    public float TweenTime;

    public void NotifyAvatarShipKill() { }

    public void ShowGameTip(string text, bool isFriend) { }

    private Node Layout() => Area();

    /// <summary>
    /// Carries the text of one kill line and its side; content starts empty rather than null.
    /// </summary>
    public class KillData
    {
        public string content = "";
        public bool isSameSide;
    }
}
