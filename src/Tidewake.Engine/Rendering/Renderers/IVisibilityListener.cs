namespace Tidewake.Engine.Rendering;

/// <summary>For a component beside a renderer, enabled or not: told when a first camera sees it and when none does any more.</summary>
public interface IVisibilityListener
{
    void OnBecameVisible();

    void OnBecameInvisible();
}
