/*
 * Puts the selected theme's sprite on the Image, if Sprites has one.
 */
namespace Tidewake.Game.UI;

public class ColorThemeImage : ColorThemeFollower
{
    public Sprite[]? Sprites;

    public override void SetImage()
    {
        if (Selected(Sprites) is { } sprite)
            GetComponent<Image>()?.Sprite = sprite;
    }
}
