using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>The icon of a game mode in which the challenge counts.</summary>
public class PersonalChallengeMode : UIComponent
{
    public RawImage ModeIcon = null!;

    public void SetMode(int modeId) =>
        ResourceLoadHelper.LoadTexture(
            GlobalDefine.LOADINGSCREEN_MODE_PATH + modeId.ToString("D2", CultureInfo.InvariantCulture),
            ModeIcon
        );

    private Node Layout() => Picture().Size(56).Bind(out ModeIcon);
}
