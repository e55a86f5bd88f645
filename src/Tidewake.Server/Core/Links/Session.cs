using System.Buffers;

namespace Tidewake.Server.Core;

/// <summary>One client's connection to the login server or the gateway.</summary>
public sealed partial class Session
{
    private const int Success = 2000;

    private readonly Dictionary<Type, object> mState = [];

    public Door Door { get; }
    public bool IsOpen => mIsOpen;
    public bool IsSignedIn => Owner is not null;

    /// <summary>The role is logged in, so the client is ready for its data.</summary>
    public bool HasRole { get; internal set; }

    /// <summary>The account that this session is signed in to. Requests never get to name another.</summary>
    public Account Account => Owner ?? throw new Refusal();

    internal Account? Owner { get; set; }

    /// <summary>The language in which the server words its own texts to this client: the one it last asked in.</summary>
    public E_LANGUAGE Language { get; set; }

    /// <summary>The message is written out now, and leaves when the unit of work has been committed.</summary>
    public void Send(IMessage message)
    {
        if (!mIsOpen)
            return;
        if (mUncommitted.WrittenCount == 0)
        {
            mServer.AfterCommit(ReleaseUncommitted);
            mServer.AfterRollback(ForgetUncommitted);
        }
        mRehearsal?.Uncommitted.Add(message);
        var frame = mEncoder.Encode(new Message(message)).Body;
        // A text is framed byte for byte, so a frame without the keys' prefix holds no key to word: most do not,
        // and looking through a message's fields for one took longer than framing it.
        if (frame.AsSpan().IndexOf(TextKeyPrefix) >= 0)
        {
            var texts = TextBook.Of(mServer.Options.Design);
            var worded = TextKeys.Worded(message, key => texts.Get(key, Language));
            frame = mEncoder.Encode(new Message(worded)).Body;
        }
        mUncommitted.Write(frame);
    }

    private static readonly byte[] TextKeyPrefix = System.Text.Encoding.UTF8.GetBytes(TextBook.Prefix);

    /// <summary>The general reply to a request that has none of its own; by default, success.</summary>
    public void Answer(IMessage request, int code = Success) =>
        Send(new request_result { MsgType = new Message(request).Name, ErrorCode = code });

    /// <summary>Closes the link once the unit of work has been committed, and what it sent has left.</summary>
    public void Close() =>
        mServer.AfterCommit(() =>
        {
            ReleaseUncommitted();
            mLink.Close();
            mServer.Post(SignOut);
            mIsOpen = false;
        });

    /// <summary>A feature's notes on this connection. They are not stored, nor undone by a refusal.</summary>
    public T State<T>()
        where T : class, new() => (T)(mState.GetValueOrDefault(typeof(T)) ?? (mState[typeof(T)] = new T()));

    internal bool Has(Access access) =>
        access switch
        {
            Access.Player => IsSignedIn,
            Access.Gateway => Door == Door.Gateway,
            Access.LoginServer => Door == Door.LoginServer,
            _ => true,
        };

    private void SignOut() => mServer.SignOut(this);
}
