/*
 * Swaps the material of a fixed set of images for one shared grey material, and back. The
 * constructor keeps each image's material at that moment, so one assigned later is overwritten by
 * the next Apply.
 */
namespace Tidewake.Game.UI;

/// <summary>Greys a set of images, and gives each its own material back.</summary>
internal sealed class GreyLook
{
    public static readonly Color Colourless = new(1, 0, 1, 1);

    private readonly Dictionary<Graphic, Material?> mMaterials;
    private readonly Material mGreyMaterial = new(Shader.Find("Custom/UI/Default GreyScale"));

    /// <param name="look">Brightness, saturation and contrast.</param>
    public GreyLook(IEnumerable<Graphic> graphics, Color look)
    {
        mMaterials = graphics
            .Where(graphic => graphic is Image or RawImage)
            .ToDictionary(graphic => graphic, graphic => graphic.Material);
        mGreyMaterial.SetColor("_BrightnessSaturationContrast", look);
    }

    public void Apply(bool isGrey)
    {
        foreach (var (graphic, own) in mMaterials)
        {
            // An image may have been destroyed since the set was taken.
            if (graphic != null)
                graphic.Material = isGrey ? mGreyMaterial : own;
        }
    }

    /// <summary>
    /// The material was created here, so whoever made this object must release it.
    /// </summary>
    public void Release() => EngineObject.Destroy(mGreyMaterial);
}
