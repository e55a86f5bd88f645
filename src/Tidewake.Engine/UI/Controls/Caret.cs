namespace Tidewake.Engine.UI;

/// <summary>The caret and the selection of an input field, drawn in the space of its label, whose child it is.</summary>
public class Caret : Graphic
{
    private const float Width = 2;
    private const float SelectionAlpha = 0.35f;

    private (Text? Label, int Anchor, int Position, bool IsLit) mShown;

    public Caret() => RaycastTarget = false;

    internal void Show(Text? label, int anchor, int position, bool isLit) =>
        SetLook(ref mShown, (label, anchor, position, isLit));

    protected override void FillMesh(MeshBuilder mesh)
    {
        var (label, anchor, position, isLit) = mShown;
        if (label == null || Math.Max(anchor, position) > label.Value.Length)
            return;
        var layout = label.Layout;
        for (var i = Math.Min(anchor, position); i < Math.Max(anchor, position); i++)
            mesh.AddQuad(layout.CellOf(i), Color.WithAlpha(SelectionAlpha));
        if (isLit)
            mesh.AddQuad(layout.CellOf(position) with { Width = Width }, Color);
    }
}
