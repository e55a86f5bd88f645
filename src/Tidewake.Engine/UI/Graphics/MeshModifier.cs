namespace Tidewake.Engine.UI;

/// <summary>Changes the finished mesh of the graphic beside it. Modifiers work in the order in which they were added.</summary>
public abstract class MeshModifier : UIComponent
{
    /// <summary>How many times as many vertices and triangles the mesh has after this modifier.</summary>
    public virtual int Copies => 1;

    /// <summary>Whether it changes the mesh also while it is switched off.</summary>
    public virtual bool ModifiesWhileDisabled => false;

    public abstract void ModifyMesh(MeshBuilder mesh);

    protected void Set<T>(ref T field, T value)
    {
        if (Change(ref field, value) && IsActiveAndEnabled)
            Redraw();
    }

    protected override void OnEnable() => Redraw();

    protected override void OnDisable() => Redraw();

    private void Redraw() => RectTransform.Graphic?.SetVerticesDirty();
}
