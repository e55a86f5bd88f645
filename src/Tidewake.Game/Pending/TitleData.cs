/*
 * Title data; both name getters return an empty string whatever the color or bracket option.
 */
namespace Tidewake.Game.Lobby;

public partial class TitleData
{
    public int compensationSilver;

    public string GetLocTitleName(bool applyColor) => "";

    public string GetLocTitleNameWithBrackets(bool withBrackets) => "";
}
