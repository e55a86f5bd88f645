/*
 * Holds one collection-token event as its message gives it: the common header, two token ids with
 * a gold cost each, the task nodes and the skin from which the asset folders are built. SetData
 * replaces the header and the node list instead of adding to them.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The collection-token event: a grid of task nodes paid for with two tokens, in a skin of its own.</summary>
public class ActivityCollectionToken
{
    public ActivityConfigBase BaseConfig = new();
    public List<ActivityCollectionTokenTask> Nodes = [];
    public uint token_id1;
    public uint cost_gold1;
    public uint token_id2;
    public uint cost_gold2;
    public string skin_name = "";

    /// <summary>
    /// Built at each read, so the path follows a new skin_name at once; the final slash lets a file
    /// name be appended directly.
    /// </summary>
    public string TexturePath => GlobalDefine.COLLECTION_TOKEN_TEXTURE_PATH + skin_name + "/";
    public string PrefabPath => GlobalDefine.COLLECTION_TOKEN_PREFAB_PATH + skin_name + "/";

    public ActivityCollectionToken SetData(active_config_collection_token message)
    {
        BaseConfig = new ActivityConfigBase();
        BaseConfig.SetData(message.BaseInfo ?? new active_config_base());
        Nodes = [.. message.TasksList.Select(task => new ActivityCollectionTokenTask().SetData(task))];
        token_id1 = message.TokenId1;
        cost_gold1 = message.CostGold1;
        token_id2 = message.TokenId2;
        cost_gold2 = message.CostGold2;
        skin_name = message.SkinName;
        return this;
    }
}
