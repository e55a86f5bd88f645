/*
 * Fixes the list's item and data types, giving UICommanderResetSkillComboBox a type to cast to.
 */
namespace Tidewake.Game.Lobby;

public class UICommanderResetSkillCostListView : ListView<UICommanderResetSkillCostItem, CommanderResetSkillCostData>;
