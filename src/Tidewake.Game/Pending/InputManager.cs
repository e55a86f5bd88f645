namespace Tidewake.Game.Battle;

public partial class InputManager : MonoSingleton<InputManager> { }
