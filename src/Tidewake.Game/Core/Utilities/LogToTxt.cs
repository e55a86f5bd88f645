/*
 * Decides on the first read of LogStateType whether the log goes to a file, and keeps that answer
 * from then on. Switching on deletes the previous file and subscribes to the log, so entries
 * written before that first read are not copied.
 */
namespace Tidewake.Game.Core;

/// <summary>Copies the log to a file, when the data folder holds a folder named "debugInfo".</summary>
public static class LogToTxt
{
    private const int Undecided = 0;
    private const int Off = 1;
    private const int On = 2;

    private static readonly Lock sFileLock = new();
    private static string txtPath = "";
    private static int _LogState = Undecided;

    public static int LogStateType
    {
        get
        {
            // The lock keeps two threads from both running Open, which would subscribe twice and
            // write each entry double.
            lock (sFileLock)
                return _LogState != Undecided ? _LogState : _LogState = Open();
        }
    }

    public static void LOG(string message)
    {
        if (LogStateType != On)
            return;
        // Threads take turns, as simultaneous appends could fail on the open file.
        lock (sFileLock)
            File.AppendAllText(txtPath, $"{Clock.Now:yyyyy-MM-dd-hh-mm-ss} : {message}\n");
    }

    public static void CaptureLogThread(LogEntry entry)
    {
        if (entry.Level != LogLevel.Warning)
            LOG($"{entry.Message} : {entry.StackTrace}");
    }

    private static int Open()
    {
        if (!Directory.Exists(Path.Combine(Application.DataPath, "debugInfo")))
            return Off;
        txtPath = Path.Combine(Application.DataPath, "LogTxt.txt");
        File.Delete(txtPath);
        Log.Written += CaptureLogThread;
        return On;
    }
}
