/*
 * Runs the linear layout with width as its main direction.
 */
namespace Tidewake.Engine.UI;

public class HorizontalLayoutGroup() : LinearLayoutGroup(Axis.Horizontal);
