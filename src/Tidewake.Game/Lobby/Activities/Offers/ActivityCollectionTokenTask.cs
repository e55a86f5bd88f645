/*
 * Holds one task node: its kind, the id of the node before it, two token needs, its place in the
 * grid and its reward.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One node of the collection-token grid.</summary>
public class ActivityCollectionTokenTask
{
    public uint token_task_id;
    public TOKEN_TASK_TYPE token_task_type;
    /// <summary>
    /// Copied as it comes; nothing here checks that the event has a node with this id.
    /// </summary>
    public uint prev_token_task_id;
    public uint need_token_id1;
    public uint need_token_num1;
    public uint need_token_id2;
    public uint need_token_num2;
    public uint row;
    public uint col;
    public ActivityConfigReward reward = new();

    public ActivityCollectionTokenTask SetData(active_config_collection_token_task message)
    {
        token_task_id = message.TokenTaskId;
        token_task_type = message.TokenTaskType;
        prev_token_task_id = message.PrevTokenTaskId;
        need_token_id1 = message.NeedTokenId1;
        need_token_num1 = message.NeedTokenNum1;
        need_token_id2 = message.NeedTokenId2;
        need_token_num2 = message.NeedTokenNum2;
        row = message.Row;
        col = message.Col;
        reward = new ActivityConfigReward();
        // A message without a reward fills the object from an empty one, so the call is not handed
        // null.
        reward.SetData(message.Reward ?? new active_config_reward());
        return this;
    }
}
