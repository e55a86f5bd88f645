/*
 * Both methods tie one shader property of a material to Tween.To, with a closure that reads it and
 * one that writes it at each step.
 */
namespace Tidewake.Engine.Motion;

/// <summary>Tweens of a material's properties. Each has the material as its target.</summary>
public static class MaterialTweens
{
    public static ValueTween<float> TweenFloat(
        this Material material,
        ShaderProperty property,
        float end,
        float duration
    ) =>
        Tween.To(
            () => material.GetFloat(property),
            value => material.SetFloat(property, value),
            end,
            duration,
            material
        );

    /// <summary>
    /// The target is the material alone, so killing by it also stops tweens of its other
    /// properties.
    /// </summary>
    public static ValueTween<Color> TweenColor(
        this Material material,
        ShaderProperty property,
        Color end,
        float duration
    ) =>
        Tween.To(
            () => material.GetColor(property),
            value => material.SetColor(property, value),
            end,
            duration,
            material
        );
}
