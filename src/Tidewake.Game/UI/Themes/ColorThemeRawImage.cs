/*
 * Puts the selected theme's texture on the RawImage, if Textures has one.
 */
namespace Tidewake.Game.UI;

public class ColorThemeRawImage : ColorThemeFollower
{
    public Texture[]? Textures;

    public override void SetImage()
    {
        if (Selected(Textures) is { } texture)
            GetComponent<RawImage>()?.Texture = texture;
    }
}
