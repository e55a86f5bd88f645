/*
 * Keeps two chosen item ids in the save store under a key made for the player. Load copies a
 * stored record into this instance and returns the instance, so creating and loading can be
 * chained.
 */
namespace Tidewake.Game.Battle;

/// <summary>The item ids of the player's chosen repair and damage-control consumables.</summary>
public class PropPlayerPrefs
{
    public int HealthId;
    public int OutFireId;

    public static string SaveIdentifier => HudMatch.PlayerKey(GlobalDefine.PROP_PLAYERPREFS);

    public PropPlayerPrefs Load()
    {
        // Without player data or a stored record, the ids keep their present values, 0 on a new
        // instance.
        if (
            PlayerDataManager.sInstance?.CurrentPlayerData != null
            && SaveStore.TryLoad<PropPlayerPrefs>(SaveIdentifier) is { } saved
        )
            (HealthId, OutFireId) = (saved.HealthId, saved.OutFireId);
        return this;
    }

    public void Save() => SaveStore.Save(this, SaveIdentifier);
}

public class SaveType_PropPlayerPrefs()
    : RecordCodec<PropPlayerPrefs>("PropPlayerPrefs", saved => new { saved.HealthId, saved.OutFireId });
