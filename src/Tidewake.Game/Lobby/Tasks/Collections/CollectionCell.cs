namespace Tidewake.Game.Lobby;

/// <summary>The frame that every view of a collected item shares: a picture, a name, the two marks and its press.</summary>
public static class CollectionCell
{
    public static Node Frame(
        Action onClick,
        Node picture,
        Node name,
        Node? extra,
        out SceneObject owned,
        out SceneObject missing
    ) =>
        Area(
                picture.At(Edge.Top, 0, 32),
                name.At(Edge.Bottom, 0, 12),
                extra,
                Icon(Glyph.CheckCircle, 32).Tint(Theme.Ally).At(Edge.TopRight, 8, 8).Bind(out owned).Hidden(),
                Scrim().Bind(out missing).Hidden()
            )
            .Skinned(Skin.Card)
            .Fill()
            .OnClick(onClick);
}
