/*
 * Checks that a room request carries the id of a scene whose mode allows rooms, and that nothing
 * is sent when the scene list has no such scene.
 */
using static Client.GAME_MODE;

namespace Tidewake.Game.Tests;

public class RoomRequestTests : NetworkTest
{
    [Theory]
    [InlineData(GmGameRoomMultiFlag, 31u), InlineData(GmTeamMachine, null)]
    public void A_room_is_asked_for_on_the_first_room_scene_and_not_at_all_without_one(GAME_MODE mode, uint? scene)
    {
        var scenes = SceneManager.sInstance.SceneDataList;
        // The scene list belongs to a singleton that other tests share, so its entries are copied
        // here and put back in the finally block even when the request fails.
        var shipped = scenes.ToList();
        scenes.Clear();
        scenes[30] = new SceneInfoData(new scene_info_raw { id = 30, mode = (int)GmTeamRandom });
        scenes[31] = new SceneInfoData(new scene_info_raw { id = 31, mode = (int)mode });
        try
        {
            EnterGateway();
            new FormTeamDataManager().SendForCreateRoomTeamReq();
            Play(0.3f);
        }
        finally
        {
            scenes.Clear();
            shipped.ForEach(each => scenes.Add(each.Key, each.Value));
        }

        Assert.Equal(scene, Script.TeamRequests.SingleOrDefault()?.ExtraId);
        Assert.All(Script.TeamRequests, request => Assert.Equal(GmGameRoom, request.GameMode));
    }
}
