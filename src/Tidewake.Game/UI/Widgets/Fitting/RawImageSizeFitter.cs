namespace Tidewake.Game.UI;

/// <summary>Gives a raw image its texture's size, enlarged where that would not cover its parent.</summary>
public class RawImageSizeFitter : UIComponent
{
    protected override void Start()
    {
        if (GetComponent<RawImage>()?.Texture is { } texture)
            Util.FitSize(RectTransform, texture.Width, texture.Height);
    }
}
