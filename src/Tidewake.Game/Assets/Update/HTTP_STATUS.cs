/*
 * Names the outcomes into which transferHttpStatus sorts raw status codes.
 */
namespace Tidewake.Game.Assets;

public enum HTTP_STATUS
{
    OK,
    NOT_FOUND,
    FORBIDDEN,
    OTHER_ERROR,
}
