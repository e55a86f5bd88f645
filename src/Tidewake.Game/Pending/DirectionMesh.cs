namespace Tidewake.Game.Battle;

public partial class DirectionMesh : Component;
