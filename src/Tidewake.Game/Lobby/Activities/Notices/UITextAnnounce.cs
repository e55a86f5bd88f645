/*
 * Puts one notice's title and text on the page and makes room for a button bar only when the
 * configuration has button text.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A notice of the board without a picture: its title, its text and its buttons.</summary>
public partial class UITextAnnounce : UIActivityAnnouceBase
{
    public Text? Title;
    public Text? Content;
    public SceneObject BgObject = null!;
    public float ShowBtnBottomSize = 95;
    public RectTransform MiddleBgTrans = null!;

    public void RefrashPage(ActivityConfigBase config)
    {
        mConfig = config;
        Goto.SceneObject.SetActive(false);
        Resolve(config.Title, Title);
        Resolve(config.Content, Content);
        var hasButtons = !string.IsNullOrEmpty(config.ButtonText);
        BgObject.SetActive(hasButtons);
        // The text panel's lower edge rises by ShowBtnBottomSize to clear the button bar and goes
        // back to 0 without one, so a reused page keeps no gap.
        MiddleBgTrans.OffsetMin = MiddleBgTrans.OffsetMin with { Y = hasButtons ? ShowBtnBottomSize : 0 };
        SetupFirstButton(config);
        SetupSecondButton(config);
    }
}
