namespace Tidewake.Engine.Core;

/// <summary>The running program, as its host describes it.</summary>
public static class Application
{
    private static bool sGivesBackFreedMemory;

    /// <summary>The writable folder for everything that the game keeps.</summary>
    public static string DataPath
    {
        get;
        set
        {
            field = value;
            Preferences.Forget();
        }
    } =
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Tidewake"
        );

    /// <summary>
    /// The writable folder for what the game can make again, in its data folder unless set: games that share one
    /// make each thing only once.
    /// </summary>
    public static string CachePath
    {
        get => field ?? Path.Combine(DataPath, "cache");
        set;
    }

    /// <summary>The read-only folder of the files that ship with the game.</summary>
    public static string ContentPath { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>A language tag such as "en-GB".</summary>
    public static string SystemLanguage { get; set; } = "en";

    /// <summary>The frames a second that the host should not exceed; 0 or less for the display's own rate.</summary>
    public static int TargetFrameRate { get; set; }

    public static bool IsQuitting { get; private set; }
    public static bool IsPaused { get; private set; }
    public static bool HasFocus { get; private set; } = true;

    /// <summary>Asks the host to stop after this frame.</summary>
    public static void Quit() => IsQuitting = true;

    /// <summary>
    /// Asks the host to hand back to the system, after this frame, what its native allocator keeps freed: for the end
    /// of a load, whose needs no frame will have again.
    /// </summary>
    public static void GiveBackFreedMemory() => sGivesBackFreedMemory = true;

    /// <summary>For the host: whether memory was asked back since it last looked.</summary>
    public static bool TakeFreedMemoryRequest() => Interlocked.Exchange(ref sGivesBackFreedMemory, false);

    public static void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
            return;
        IsPaused = isPaused;
        Broadcast(Hook.OnApplicationPause);
    }

    public static void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;
        HasFocus = hasFocus;
        if (!hasFocus)
            Input.ReleaseAll();
        Broadcast(Hook.OnApplicationFocus);
    }

    /// <summary>The host's last call: tells every component, then destroys every object.</summary>
    public static void ShutDown()
    {
        IsQuitting = true;
        Broadcast(Hook.OnApplicationQuit);
        Scenes.DestroyAll();
        Preferences.Save();
        Preferences.WaitForWrites();
    }

    internal static void Reset() => (IsQuitting, IsPaused, HasFocus) = (false, false, true);

    private static void Broadcast(Hook hook)
    {
        foreach (var transform in SceneObject.FindAll<Transform>())
            transform.SceneObject.Notify(hook);
    }
}
