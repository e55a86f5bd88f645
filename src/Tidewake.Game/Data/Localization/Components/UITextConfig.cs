/*
 * Pairs a language with the alignment that TextConfigController applies for it.
 */
namespace Tidewake.Game.Data;

public record UITextConfig(E_LANGUAGE Language, Alignment Alignment);
