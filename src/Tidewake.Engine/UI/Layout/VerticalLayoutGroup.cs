/*
 * Runs the linear layout with height as its main direction.
 */
namespace Tidewake.Engine.UI;

public class VerticalLayoutGroup() : LinearLayoutGroup(Axis.Vertical);
