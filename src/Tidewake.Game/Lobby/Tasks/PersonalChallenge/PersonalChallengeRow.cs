namespace Tidewake.Game.Lobby;

/// <summary>One nation's row of the table: its flag and a cell for each ship class.</summary>
public class PersonalChallengeRow : UIComponent
{
    /// <summary>Destroyers, cruisers, battleships, carriers and submarines.</summary>
    public const int ClassCount = 5;

    public PersonalChallengeItem?[] Items = [];
    public Image NattionFlag = null!;

    private int mNationType;

    public void InitRow(ActivityConfigPersonalChallenge? config, int nationType, Sprite? flag, Sprite? typeSprite)
    {
        mNationType = nationType;
        if (flag != null)
            NattionFlag.Sprite = flag;
        for (var i = 0; i < Items.Length; i++)
            Items[i]?.InitItem(config, nationType, i + 1, typeSprite);
        SceneObject.SetActive(Items.Any(item => item != null && item.ContentRoot.ActiveSelf));
    }

    private Node Layout()
    {
        Items = new PersonalChallengeItem?[ClassCount];
        return Row([
                Icon(Glyph.Flag, 48).Bind(out NattionFlag),
                // The cells share out a wide table's room alike, as the class headings over them do.
                .. Enumerable
                    .Range(0, Items.Length)
                    .Select(i => Embed<PersonalChallengeItem>().Grow().Bind(out Items[i])),
            ])
            .Gap(8);
    }
}
