/*
 * Serves the HUD's effect icons with the ids to list, the picture for an effect and a pooled icon
 * to hold it.
 */
namespace Tidewake.Game.Battle;

internal static class BuffIcons
{
    public const uint Fire = 20304;
    public const uint Flooding = 20308;
    public const uint AttackTarget = 209;
    public const uint PartDamage = 20309;

    public static uint[] IdsOf(bool isShipPartBuff) =>
        isShipPartBuff ? GlobalDefine.SHIP_PART_DEBUFF_ID_LIST : GlobalDefine.DEBUFF_ID_LIST;

    /// <summary>A damaged part is pictured by its kind, any other effect by its id.</summary>
    public static void Show(buffer_info buff, RawImage icon, Component owner)
    {
        // Param 0 means that no ship part is concerned, so Fire loads picture 20304.
        var picture = buff.Param != 0 ? ShipRegion.GetPartDamagedType((int)buff.Param) : (int)buff.BufferId;
        ResourceLoadHelper.LoadTexture(GlobalDefine.SHIP_BUFFER_PATH + picture, icon);
        owner.Name = "buff_" + buff.BufferId;
    }

    public static T Spawn<T>(T template, Transform parent)
        where T : Component
    {
        var icon = IngameEffectPool.SpawnLocalEffect(template.SceneObject, parent);
        // Moved to the end, so that icons stand in the order they were spawned.
        icon.SetAsLastSibling();
        return icon.GetComponent<T>()!;
    }
}
