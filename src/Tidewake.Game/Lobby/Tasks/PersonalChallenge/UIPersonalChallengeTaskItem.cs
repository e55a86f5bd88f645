/*
 * Shows one reached level as a line in the update pop-up, which hands SetData a cell id and a
 * level. The id is split into nation and ship class to pick the two pictures, and the points come
 * from the running challenge's config.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One level reached: the nation's flag, the class, the level and the points it brought.</summary>
public class UIPersonalChallengeTaskItem : UIComponent
{
    public PersonalChallengeNationData[] NationFlags = [];
    public Sprite[] ShipTypeSprites = [];
    public Image NationFlag = null!;
    public Image ShipType = null!;
    public Text LevelText = null!;
    public Text PointText = null!;

    public void SetData(int taskId, int taskLevel)
    {
        // Without a running challenge there are no points to look up, and the line keeps what it
        // showed.
        if (ActivityPersonalChallengeManager.sInstance.CurrentConfig is not { } challenge)
            return;
        // The id is nation times 100 plus class: 304 is nation 3, class 4.
        NationFlag.Sprite = GetFlagSprite(taskId / 100);
        var type = taskId % 100;
        // Classes count from 1 and sprites from 0; a class outside the range leaves the icon as it
        // is.
        if (type >= 1 && type <= ShipTypeSprites.Length)
            ShipType.Sprite = ShipTypeSprites[type - 1];
        LevelText.Value = Loc.Format("LOC_PERSONAL_CHALLENGE_REQUIRMENT_LV", taskLevel);
        PointText.Value =
            "+"
            + Loc.Format("LOC_PERSONAL_CHALLENGE_REQUIRMENT_SCORE", challenge.MissionConfig.GetTaskPoint(taskLevel));
    }

    public Sprite? GetFlagSprite(int nation) => Array.Find(NationFlags, entry => entry.NationType == nation)?.Flag;

    private Node Layout()
    {
        NationFlags = PersonalChallengeFlags.Nations();
        ShipTypeSprites = ShipClassSprites();
        return Entry(
                Icon(Glyph.Flag, 40).Bind(out NationFlag),
                Icon(Glyph.Ferry, 40).Bind(out ShipType),
                Label().Grow().Bind(out LevelText),
                Label().Tint(Theme.Gold).Bold().Bind(out PointText)
            )
            .Gap(16);
    }
}
