/*
 * Turns the arguments into a run of the game, of the local server alone, or of the hidden
 * photograph command. Run builds the commands, parses once and returns the exit code; a parse
 * error ends it before any action starts. Playing and serving go through Start, which settles the
 * data folder, then the clock and the stop signals, and only then calls the launcher.
 * Photographing skips Start, so it neither sets the data folder nor heeds --slow.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Tidewake.Device;
using Tidewake.Server;

namespace Tidewake;

/// <summary>Reads the options and runs what they ask for. Whatever keeps it from starting is told in one line.</summary>
internal static class CommandLine
{
    private const int CannotStart = 1;
    private const int BadOption = 2;
    private const int LargestEdge = 8192;
    /// <summary>
    /// For this long after the first stop signal, further ones are held back too.
    /// </summary>
    private const int SecondsToStop = 3;
    private const int MostSlowing = 100;

    /// <summary>
    /// Recursive makes it valid after serve as well as before it.
    /// </summary>
    private static readonly Option<string> sData = new("--data")
    {
        Description = "The folder for saves, downloads and the local server's accounts",
        HelpName = "DIR",
        DefaultValueFactory = _ => Application.DataPath,
        Recursive = true,
    };

    // A developer's, for one who looks at the screen only now and then: left out of the help that players read.
    private static readonly Option<int?> sSlow = new("--slow")
    {
        Description = "Run the game's time and the local server's N times slower than real time",
        HelpName = "N",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseSlowing,
        Recursive = true,
        Hidden = true,
    };

    /// <summary>
    /// Has no default value, so an absent option reads as null and the play action puts in
    /// 1280x720. ExactlyOne makes sure that ParseSize finds a token at index 0.
    /// </summary>
    private static readonly Option<(int Width, int Height)?> sSize = new("--size")
    {
        Description = "The window's size [default: 1280x720]",
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseSize,
    };

    private static readonly Option<Uri?> sServer = new("--server")
    {
        Description = "Play on this server instead of a local one",
        HelpName = "URL",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseServer,
    };

    private static readonly Option<string?> sStorePage = new("--buy-on-store-page")
    {
        Description = "Begin buying a product as if on the store's own page, by its product id",
        HelpName = "ID",
        Arity = ArgumentArity.ExactlyOne,
    };

    private static readonly Option<bool> sTutorialsDone = new("--tutorials-done")
    {
        Description = "New captains start in the harbour, as if past every tutorial (for tests)",
    };

    private static readonly Option<bool> sVeterans = new("--veterans")
    {
        Description = "New captains start at level 30, rich and with a harbour of ships (for tests)",
    };

    private static readonly Option<int?> sPort = new("--port")
    {
        Description =
            "The first of four ports in a row: the web's, the secure web's, the login server's and the gateway's (TCP "
            + "and UDP) [default: the ones it took last, else free ones]",
        HelpName = "N",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParsePort,
    };

    private static readonly Option<string> sCache = new("--cache") { Required = true };

    private static readonly Option<string> sContent = new("--content") { Required = true };

    private static readonly Argument<string[]> sPictures = new("pictures");

    /// <summary>
    /// Started by the first stop signal and shared by both handlers, so SIGINT and then SIGTERM
    /// count as one wait.
    /// </summary>
    private static Stopwatch? sStopping;

    public static int Run(string[] arguments)
    {
        var serve = new Command("serve", "Run the local server alone, for several windows to share")
        {
            sPort,
            sTutorialsDone,
            sVeterans,
        };
        // The game's own, for the photographs that it takes apart.
        var photograph = new Command(Photographer.Command)
        {
            Hidden = true,
            Options = { sCache, sContent },
            Arguments = { sPictures },
        };
        // Only sData and sSlow are recursive, so serve refuses --size, --server and
        // --buy-on-store-page when they come after it.
        var play = new RootCommand("Tidewake, a naval battle game")
        {
            sData,
            sSlow,
            sSize,
            sServer,
            sStorePage,
            serve,
            photograph,
        };
        play.SetAction(options => Start(options, stop =>
            {
                // Set before Play, which returns only once the game is over.
                LocalStore.PagePurchase = options.GetValue(sStorePage);
                Launcher.Play(options.GetValue(sSize) ?? (1280, 720), options.GetValue(sServer), stop);
            }));
        serve.SetAction(options =>
            Start(options, stop =>
                Launcher.Serve(
                    options.GetValue(sPort),
                    options.GetValue(sTutorialsDone),
                    options.GetValue(sVeterans),
                    stop
                )
            )
        );
        photograph.SetAction(options =>
        {
            try
            {
                var unkept = Photographer.Run(
                    options.GetRequiredValue(sCache),
                    options.GetRequiredValue(sContent),
                    options.GetRequiredValue(sPictures)
                );
                return unkept.Count == 0
                    ? 0
                    : Refuse(
                        $"these could not be kept in the cache: {string.Join(", ", unkept)}.",
                        Photographer.NotKept
                    );
            }
            catch (DesktopException problem)
            {
                return Refuse(problem.Message, CannotStart);
            }
        });
        var parsed = play.Parse(arguments);
        // Only the first error is told, which keeps the refusal to one line.
        if (parsed.Errors.Count > 0)
            return Refuse($"{parsed.Errors[0].Message} See --help.", BadOption);
        // With the default handler off, an exception that nothing here catches reaches the runtime
        // instead of being turned into the library's own message and exit code.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static int Start(ParseResult options, Action<CancellationToken> run)
    {
        var folder = options.GetRequiredValue(sData);
        // Must come before run: this sets Application.DataPath, from which the launcher derives
        // the server's folder and the cache.
        if (!TryUseDataFolder(folder))
            return Refuse(
                $"the data folder \"{folder}\" cannot be written to. Choose another with --data.",
                CannotStart
            );

        // Slowed before run, so that the game and the server start on the slowed clock.
        if (options.GetValue(sSlow) is { } times)
            Clock.SlowDown(times);

        // These are disposed in reverse order: both registrations go before the source that their
        // handlers cancel.
        using var stop = new CancellationTokenSource();
        using var interrupt = StopOn(PosixSignal.SIGINT, stop);
        using var terminate = StopOn(PosixSignal.SIGTERM, stop);
        try
        {
            run(stop.Token);
            return 0;
        }
        catch (DesktopException problem)
        {
            return Refuse(problem.Message, CannotStart);
        }
    }

    // Should the game not heed the signal, a later one is left to end the process.
    private static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            sStopping ??= Stopwatch.StartNew();
            // Cancel keeps the signal from ending the process. The first, at about 0 s, is held
            // back, and so is another at 2 s; one at 4 s is not, and the process ends.
            context.Cancel = sStopping.Elapsed.TotalSeconds < SecondsToStop;
            stop.Cancel();
        });

    /// <summary>
    /// Tests the folder by writing to it, creating it if it is missing. DataPath changes only after
    /// the write succeeds, so a refused folder leaves it as it was.
    /// </summary>
    private static bool TryUseDataFolder(string folder)
    {
        try
        {
            var path = Directory.CreateDirectory(folder).FullName;
            // The random name avoids files already there, and DeleteOnClose removes the test file
            // as soon as it is disposed.
            File.Create(Path.Combine(path, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose)
                .Dispose();
            Application.DataPath = path;
            return true;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // An empty folder name ends here too, as an ArgumentException.
            return false;
        }
    }

    /// <summary>
    /// Needs exactly two parts: 1920x1080 gives 1920 and 1080, while 1920 alone or 1x2x3 fails the
    /// pattern, and 9000x900 fails because 9000 is above LargestEdge.
    /// </summary>
    private static (int, int)? ParseSize(ArgumentResult option)
    {
        if (
            option.Tokens[0].Value.Split('x', 'X') is [var across, var down]
            && int.TryParse(across, out var width)
            && width is >= GameWindow.MinimumWidth and <= LargestEdge
            && int.TryParse(down, out var height)
            && height is >= GameWindow.MinimumHeight and <= LargestEdge
        )
            return (width, height);
        option.AddError(
            $"--size takes a size from {GameWindow.MinimumWidth}x{GameWindow.MinimumHeight} to {LargestEdge}x{LargestEdge}."
        );
        // This null is not mistaken for an absent option, since the added error stops Run before
        // any action reads the value.
        return null;
    }

    private static int? ParseSlowing(ArgumentResult option)
    {
        if (int.TryParse(option.Tokens[0].Value, out var times) && times is >= 1 and <= MostSlowing)
            return times;
        option.AddError($"--slow takes a number from 1 to {MostSlowing}.");
        return null;
    }

    /// <summary>
    /// The upper bound is that of the first port, as three more follow it in a row.
    /// </summary>
    private static int? ParsePort(ArgumentResult option)
    {
        if (int.TryParse(option.Tokens[0].Value, out var port) && port is > 0 and <= ServerPorts.HighestFirst)
            return port;
        option.AddError($"--port takes a number from 1 to {ServerPorts.HighestFirst}.");
        return null;
    }

    private static Uri? ParseServer(ArgumentResult option)
    {
        if (!WebAddress.TryParse(option.Tokens[0].Value, out var address))
            option.AddError("--server takes an http or https address.");
        return address;
    }

    /// <summary>
    /// Returns the exit code it was given, so a caller can report and return in one expression. The
    /// message goes to standard error.
    /// </summary>
    private static int Refuse(string problem, int exitCode)
    {
        Console.Error.WriteLine($"tidewake: {problem}");
        return exitCode;
    }
}
