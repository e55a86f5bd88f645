/*
 * Skills and slots cast sheet integers straight to these values, so reordering members changes
 * what the data means.
 */
namespace Tidewake.Game.Data;

public enum PLAYER_SKILL_TYPE
{
    None,
    Attack,
    Defence,
    Support,
    Count,
}
