/*
 * Builds the emoji grid of eight columns and names its sprites, from which a clicked picture's
 * token is later formed.
 */
namespace Tidewake.Game.Lobby;

public partial class UIEmojiContainer
{
    public const int FirstEmoji = 2;
    public const int LastEmoji = 25;

    private Node Layout()
    {
        Emojis = Sprites([
            .. Enumerable.Range(FirstEmoji, LastEmoji - FirstEmoji + 1).Select(n => (Symbol)$"Emoji/e{n}"),
        ]);
        // Index 0 becomes "e2" and index 23 "e25", matching the picture numbers.
        for (var i = 0; i < Emojis.Length; i++)
            Emojis[i].Name = $"e{FirstEmoji + i}";
        return Grid(Cell.Small, 8, Prototype(Icon("Emoji/e2", 56).Touchable()).Bind(out EmojiTemplate));
    }
}
