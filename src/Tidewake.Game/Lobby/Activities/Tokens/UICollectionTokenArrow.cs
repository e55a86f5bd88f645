/*
 * Builds the arrow object kept under the Harbour/ArrowLine path, whose UICustomArrowLine holds the
 * measures and a colour for each of its two states. It is untouchable, so that an arrow lying over
 * the board takes no taps.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The arrow between two nodes of the harbour skin of the token board.</summary>
public static class UICollectionTokenArrow
{
    [BuiltIn(GlobalDefine.COLLECTION_TOKEN_PREFAB_PATH + "Harbour/ArrowLine")]
    private static SceneObject Build() =>
        new Node("ArrowLine")
            .Attach(
                new UICustomArrowLine
                {
                    Width = 14,
                    Height = 170,
                    TriangleLength = 26,
                    TriangleOffset = new Vector2(-12, 14),
                    LengthOffset = 96,
                    AcquiredColor = Theme.Gold,
                    NonAcquiredColor = Theme.Line,
                }
            )
            .Size(10, 10)
            .Untouchable()
            .SceneObject;
}
