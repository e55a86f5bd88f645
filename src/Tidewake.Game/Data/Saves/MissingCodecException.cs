/*
 * Raised by SaveCodecs for a type it cannot compose; SaveStore.Save logs it.
 */
namespace Tidewake.Game.Data;

public class MissingCodecException(Type type) : SaveException($"There is no save codec for {type}.");
