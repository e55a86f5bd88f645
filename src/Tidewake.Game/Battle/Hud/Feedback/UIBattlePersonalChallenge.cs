/*
 * Fills one row with the nation's flag, ship type, level, kind and target of a personal challenge
 * task. Layout must have run before SetData, since it builds the sprite tables that SetData looks
 * its pictures up in.
 */
namespace Tidewake.Game.Battle;

/// <summary>The task of the personal challenge that a battle counted for.</summary>
public class UIBattlePersonalChallenge : UIComponent
{
    public List<PersonalChallengeNationData> NationFlags = [];
    public Sprite[] MissionTypeSprites = [];

    /// <summary>By ship type less one.</summary>
    public Sprite[] ShipTypeSprites = [];
    public Image NationFlag = null!;
    public Image ShipType = null!;
    public Text LevelText = null!;
    public Text TargetText = null!;
    public Image TypeImage = null!;

    /// <param name="taskId">The nation times 100, plus the ship type.</param>
    public void SetData(int taskId, int taskLevel)
    {
        // With no mission configured the row keeps whatever it showed before.
        if (ActivityPersonalChallengeManager.sInstance.CurrentConfig?.MissionConfig is not { } mission)
            return;
        // A task id of 203 splits into nation 2 and ship type 3, whose sprite lies at index 2. An
        // unknown nation yields a null sprite, while the ship and task pictures below keep their
        // present one when the index is out of range.
        NationFlag.Sprite = GetFlagSprite(taskId / 100);
        ShipType.Sprite = ShipTypeSprites.ElementAtOrDefault(taskId % 100 - 1) ?? ShipType.Sprite;
        LevelText.Value = Loc.Format("LOC_PERSONAL_CHALLENGE_REQUIRMENT_LV", taskLevel);
        // Takes the first task of that level, or shows 0 when the list has none.
        TargetText.Value = (mission.TaskList.Find(task => task.TaskLevel == taskLevel)?.Target ?? 0).ToString();
        TypeImage.Sprite = MissionTypeSprites.ElementAtOrDefault(mission.TaskType) ?? TypeImage.Sprite;
    }

    public Sprite? GetFlagSprite(int nation) => NationFlags.Find(entry => entry.NationType == nation)?.Flag;

    private Node Layout()
    {
        // Every navy of the design has a flag, the first one's number 0 included.
        NationFlags =
        [
            .. CountryConfigManager
                .sInstance.Select(nation => nation.CountryId)
                .Order()
                .Select(nation => new PersonalChallengeNationData(nation, Sprites($"PackageIcon/Flag/{nation}")[0])),
        ];
        // The order matters, as SetData uses the mission's task type as the index: type 0 shows
        // the trophy, type 3 the star.
        MissionTypeSprites = Sprites(Glyph.Trophy, Glyph.Flare, Glyph.SkullCrossbones, Glyph.StarFourPoints);
        ShipTypeSprites = ShipClassSprites();
        return Row(
                Icon(size: 48).Bind(out NationFlag),
                Icon(size: 40).Bind(out ShipType),
                Label().Bind(out LevelText),
                Icon().Tint(Theme.Gold).Bind(out TypeImage),
                Number().Bind(out TargetText)
            )
            .Pad(16, 4)
            .Skinned(Skin.Glass)
            .Snug();
    }

    public record PersonalChallengeNationData(int NationType, Sprite Flag);
}
