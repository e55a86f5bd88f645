namespace Tidewake.Engine.Core;

/// <summary>What a <see cref="TemplateAttribute"/> method answers.</summary>
public interface ITemplateContent
{
    /// <summary>Builds the tree, adds <paramref name="owner"/> to its root, and answers that root.</summary>
    SceneObject Build(Component owner);
}
