/*
 * Names the phases of FrameReader, which stores them as an int for atomic swaps.
 */
namespace Tidewake.Protocol;

public enum TransportState
{
    readHead = 1,
    readBody = 2,
    closed = 3,
}
