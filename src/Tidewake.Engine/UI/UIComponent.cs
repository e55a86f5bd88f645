namespace Tidewake.Engine.UI;

/// <summary>A component that lives on a <see cref="UI.RectTransform"/>.</summary>
public abstract class UIComponent : Component
{
    public RectTransform RectTransform =>
        Transform as RectTransform
        ?? throw new InvalidOperationException($"{GetType().Name} on \"{Name}\" needs a RectTransform.");

    /// <summary>A setting that the canvas reads as it draws, stored: its next walk enters this object.</summary>
    protected T Drawn<T>(T value)
    {
        SceneObject?.Transform.MarkDrawnChange();
        return value;
    }

    /// <summary>The nearest canvas at or above this object.</summary>
    public Canvas? Canvas => Canvas.Above(Transform);

    /// <summary>The size or the pivot of the rectangle has changed. Called while enabled.</summary>
    protected internal virtual void OnRectChanged() { }

    /// <summary>A canvas group above has changed whether it allows interaction. Called while enabled.</summary>
    protected internal virtual void OnGroupChanged() { }

    /// <summary>Stores a setting and tells whether it differs from the one before.</summary>
    protected static bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        return true;
    }
}
