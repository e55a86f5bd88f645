/*
 * Drives a fleet message board through server answers and checks its pages, order, emoji, replies,
 * notices and posts. The nested Board replaces the two sending methods with lists, so a test sees
 * a request as a recorded entry and then plays the server by calling a Receive method. Pages come
 * back through OnMessagePageListener into mPages, which the constructor hooks up. Most page tests
 * first fill the cache with Cache, which also empties mPages, so what is found there later comes
 * from the step under test.
 */
namespace Tidewake.Game.Tests;

public class FleetBoardDataTests : DataTest
{
    private readonly Board mBoard = new();
    /// <summary>
    /// Ids stays null when the board hands out no list, which keeps that case apart from a page
    /// with an empty list.
    /// </summary>
    private readonly List<(int Page, List<uint>? Ids)> mPages = [];

    public FleetBoardDataTests()
    {
        Loaded(LocalizationManager.sInstance);
        mBoard.OnMessagePageListener = (page, entries) =>
            mPages.Add((page, entries?.Select(entry => entry.MessageId).ToList()));
    }

    /// <summary>A board that notes what it would send.</summary>
    private sealed class Board : FleetMessageDataManager
    {
        public readonly List<string> Asked = [];
        public readonly List<(uint Id, FLEET_COMMENT_OPER_TYPE Type)> Modified = [];

        /// <summary>
        /// Noted as "page:ids", so page 3 without ids reads "3:" and replies 8 and 9 read "0:8,9".
        /// A null list and an empty one look the same here.
        /// </summary>
        public override void SendForMessageList(uint fleetId, int page, List<uint>? messageIdList) =>
            Asked.Add(page + ":" + string.Join(",", messageIdList ?? []));

        public override void SendForModifyMessage(uint fleetId, uint messageId, FLEET_COMMENT_OPER_TYPE operType) =>
            Modified.Add((messageId, operType));
    }

    private static fleet_comment_info Entry(uint id, uint update, uint top = 0, uint host = 0) =>
        new()
        {
            Id = id,
            UpdateTime = update,
            TopTime = top,
            PrimaryId = host,
            Msg = "m" + id,
        };

    // Messages 1 to count, the newest first as the server lists them.
    private void Cache(int count, int total)
    {
        // The update time is 1000 plus the id, so counting down from the highest id lists the
        // latest update first, in step with the board's own order.
        var answer = new fleet_comment_list_rsp
        {
            Code = FLEET_RESPOND_CODE.Ok,
            CurPage = 1,
            TotalCommentNum = (uint)total,
        };
        for (var id = count; id >= 1; id--)
            answer.Comments.Add(Entry((uint)id, (uint)(1000 + id)));
        mBoard.ReceiveMessageList(answer);
        // The answer itself makes the board report a page, which would otherwise be counted with
        // those a test asks for.
        mPages.Clear();
    }

    [Fact]
    public void A_page_comes_from_the_cache_when_it_holds_it_and_from_the_server_otherwise()
    {
        Cache(count: 20, total: 25);

        // Pages hold ten messages. With ids 20 down to 1 cached, page 2 takes the eleventh to the
        // twentieth, which are ids 10 to 1.
        mBoard.SetMessagePage(7, 2);
        Assert.Equal(2, mPages.Single().Page);
        Assert.Equal([10u, 9u, 8u, 7u, 6u, 5u, 4u, 3u, 2u, 1u], mPages.Single().Ids);
        Assert.Empty(mBoard.Asked);

        // Page 3 would start at the twenty-first message and the cache ends at the twentieth,
        // though the server counts 25. The board asks for the page and reports nothing until an
        // answer comes, so mPages still holds one entry.
        mBoard.SetMessagePage(7, 3);
        Assert.Equal("3:", mBoard.Asked.Single());
        Assert.Single(mPages);
    }

    [Fact]
    public void With_every_message_cached_the_last_page_holds_the_rest_and_the_pages_are_counted()
    {
        Cache(count: 25, total: 25);
        // The cache now matches the server's total, so a short page is complete: 25 messages make
        // two pages of ten and a third of five.
        mBoard.SetMessagePage(7, 3);
        Assert.Equal([5u, 4u, 3u, 2u, 1u], mPages.Single().Ids);
        Assert.Equal(3, mBoard.TotalMessagePagesCount);
    }

    [Fact]
    public void An_empty_board_tells_page_one_without_a_list_and_an_empty_cache_asks_for_page_one()
    {
        // Page 2 is asked for, but with nothing cached the request goes out for page 1.
        mBoard.SetMessagePage(7, 2);
        Assert.Equal("1:", mBoard.Asked.Single());
        mBoard.ReceiveMessageList(new fleet_comment_list_rsp { Code = FLEET_RESPOND_CODE.Ok, CurPage = 1 });
        Assert.Equal((1, (List<uint>?)null), mPages.Single());
    }

    [Fact]
    public void Pinned_entries_come_first_by_latest_pin_then_the_latest_update()
    {
        // Entries 4 and 2 are pinned and lead by pin time, 70 before 50, although their update
        // times are the oldest. Entries 3 and 1 follow by update time, 950 before 900.
        var entries = new List<FleetMessageInfo>
        {
            new(Entry(1, update: 900)),
            new(Entry(2, update: 100, top: 50)),
            new(Entry(3, update: 950)),
            new(Entry(4, update: 10, top: 70)),
        };
        entries.Sort();
        Assert.Equal([4u, 2u, 3u, 1u], entries.Select(entry => entry.MessageId));
    }

    /// <summary>
    /// A code is matched whatever its case and written in lower case. Other tags get a zero-width
    /// space after the bracket, so they look as typed but no longer read as markup; e1 and e26 lie
    /// just outside the range.
    /// </summary>
    [Theory]
    [InlineData("hi <E7> <e26> <e1>", "hi <quad class=\"e7\"> <\u200Be26> <\u200Be1>")]
    [InlineData("<e2><e25><e19>", "<quad class=\"e2\"><quad class=\"e25\"><quad class=\"e19\">")]
    [InlineData("<b>bold</b>", "<\u200Bb>bold<\u200B/b>")]
    public void Only_the_codes_e2_to_e25_become_emoji_and_other_tags_show_as_typed(string typed, string shown) =>
        Assert.Equal(shown, new FleetMessageInfo(new fleet_comment_info { Msg = typed }).ParseMsg);

    [Fact]
    public void Deleting_a_message_drops_its_replies_and_a_reply_answer_hands_out_the_hosts_replies()
    {
        Cache(count: 2, total: 2);
        var replies = new List<List<uint>>();
        mBoard.OnCommentsListener = list => replies.Add([.. list.Select(reply => reply.MessageId)]);
        var host = new FleetMessageInfo(Entry(2, 1002)) { CommentsId = [8, 9] };

        // No reply is cached yet, so the host's CommentsId goes out as the list of ids wanted,
        // with page 0.
        mBoard.UpdateComments(7, host);
        Assert.Equal("0:8,9", mBoard.Asked.Single());
        mBoard.ReceiveMessageList(
            new fleet_comment_list_rsp
            {
                Code = FLEET_RESPOND_CODE.Ok,
                Comments = { Entry(8, 1, host: 2), Entry(9, 2, host: 2) },
            }
        );
        // Reply 9 arrived second but has the later update time, 2 against 1, so it is handed out
        // first.
        Assert.Equal([9u, 8u], replies.Single());

        // The replies now come from the cache: the listener hears a second time while the count of
        // requests stays at one.
        mBoard.UpdateComments(7, host);
        Assert.Equal(2, replies.Count);
        Assert.Single(mBoard.Asked);

        var deleted = new List<int>();
        mBoard.OnDeleteMessge = deleted.Add;
        mBoard.ReceiveModifyMessageRsp(
            new fleet_modify_comment_rsp
            {
                Code = FLEET_RESPOND_CODE.Ok,
                Type = FLEET_COMMENT_OPER_TYPE.Del,
                Comments = { Entry(2, 1002) },
            }
        );
        Assert.Equal([2], deleted);
        // The same host must be asked for again, which shows that its cached replies went with the
        // message.
        mBoard.UpdateComments(7, host);
        Assert.Equal(2, mBoard.Asked.Count);
    }

    [Fact]
    public void A_notice_lights_the_red_point_while_the_board_is_shut_and_fetches_the_entry_while_it_is_open()
    {
        var lit = new List<bool>();
        mBoard.OnHaveNewMessage = lit.Add;
        mBoard.ReceiveMessageNotify(new fleet_comment_notify { Id = 7, CommentId = 31 });
        Assert.Equal([true], lit);
        Assert.True(mBoard.IsHaveNewMessage);

        // Having a handler on OnPageUpdateListener is what makes the board count as open. The
        // notice then leads to a request for entry 32 and leaves the red point listener alone.
        mBoard.OnPageUpdateListener = _ => { };
        mBoard.ReceiveMessageNotify(new fleet_comment_notify { Id = 7, CommentId = 32 });
        Assert.Equal("0:32", mBoard.Asked.Single());
        Assert.Single(lit);
    }

    [Fact]
    public void A_post_returns_to_page_one_and_a_refused_post_reloads_the_board_without_changing_it()
    {
        Cache(count: 12, total: 12);
        mBoard.SetMessagePage(7, 2);
        mPages.Clear();
        var reloads = new List<bool>();
        mBoard.OnPageUpdateListener = reloads.Add;

        mBoard.ReceiveCreateMessageRsp(new fleet_create_comment_rsp { Code = FLEET_RESPOND_CODE.Err });
        Assert.Equal([true], reloads);
        Assert.Empty(mPages);

        // The new entry's update time, 2000, is later than the cached 1012, so it heads page 1.
        // Thirteen messages still fill two pages.
        mBoard.ReceiveCreateMessageRsp(
            new fleet_create_comment_rsp { Code = FLEET_RESPOND_CODE.Ok, CommentList = { Entry(13, 2000) } }
        );
        Assert.Equal(1, mPages.Single().Page);
        Assert.Equal(13u, mPages.Single().Ids![0]);
        Assert.Equal(2, mBoard.TotalMessagePagesCount);
    }
}
