/*
 * Holds one text as an asset, filled from the constructor argument.
 */
namespace Tidewake.Game.Core;

public class TextScriptable(string text) : Asset
{
    public string text = text;
}
