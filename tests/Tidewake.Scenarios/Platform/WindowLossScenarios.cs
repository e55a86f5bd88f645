using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tidewake.Scenarios;

/// <summary>
/// The game's window goes under it in each way that a window can, in the harbour and in battle: its close button
/// pressed, the window destroyed by another program, the game's connection cut by another program, and the display
/// server itself gone, as at the end of the session. Each time the game ends as it does by its own close button, at
/// once and without an error, and the next start finds the same captain where he was.
/// </summary>
public static class WindowLossScenarios
{
    private enum Way
    {
        CloseButton,
        Destroyed,
        ClientKilled,
        SessionEnded,
    }

    [Scenario(NeedsWindow = true, OnlyByName = true, InRealTime = true, IsLengthy = true)]
    public static void A_window_that_goes_in_the_harbour_or_in_battle_closes_the_game_cleanly(Player player)
    {
        player.AccountsToCome(Account.Veteran);
        var folder = Path.Combine(player.Folder, "captain");
        var run = 0;
        string? captain = null;
        foreach (var place in new[] { WindowCaptain.Harbour, WindowCaptain.Battle })
        foreach (var way in Enum.GetValues<Way>())
        {
            using var display = new OwnDisplay();
            using var game = player.StartClient(WindowCaptain.Name, folder, ++run, display: display.Name);
            game.Tell(WindowCaptain.PlaceWord, place);
            var ready = Hear(game, WindowCaptain.ReadyWord + run);
            Assert.Equal(captain ??= ready, ready);
            var window = display.Xdotool("search", "--name", $"^{WindowCaptain.Name}$");
            if (!ulong.TryParse(window, out var id))
                throw new ScenarioFailure($"The other game's window is not on {display.Name}.");
            var taken = Stopwatch.StartNew();
            switch (way)
            {
                case Way.CloseButton:
                    display.Peer.AskToClose(id);
                    break;
                case Way.Destroyed:
                    display.Peer.Destroy(id);
                    break;
                case Way.ClientKilled:
                    display.Peer.KillClient(id);
                    break;
                case Way.SessionEnded:
                    display.End();
                    break;
            }
            game.WaitUntilDone();
            var printed = game.Output();
            foreach (var sign in new[] { "X Error", "X connection", "XIO", "BadDrawable", "BadWindow" })
                if (printed.Contains(sign))
                    throw new ScenarioFailure(
                        $"The game {place} printed \"{sign}\" as its window went by {way}:\n{printed}"
                    );
            Console.WriteLine($"{place}, {way}: closed {taken.Elapsed.TotalSeconds:F1} s after its window went");
        }
    }

    // The other game says its word in real time, as this one waits.
    private static string Hear(ClientProcess game, string word)
    {
        var waited = Stopwatch.StartNew();
        string? text;
        while ((text = game.Said(word)) is null)
        {
            if (waited.Elapsed > TimeSpan.FromMinutes(3))
                throw new ScenarioFailure($"The other game never said \"{word}\".");
            Thread.Sleep(100);
        }
        return text;
    }

    /// <summary>A display server of the scenario's own, for a game whose display is to end.</summary>
    private sealed class OwnDisplay : IDisposable
    {
        private readonly Process mServer;
        private bool mIsEnded;

        public OwnDisplay()
        {
            // The server takes a free number itself and tells it once it listens.
            mServer = Process.Start(
                new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp"])
                {
                    RedirectStandardError = true,
                    RedirectStandardOutput = true,
                }
            )!;
            _ = mServer.StandardError.ReadToEndAsync();
            var number = mServer.StandardOutput.ReadLineAsync();
            if (!number.Wait(TimeSpan.FromSeconds(20)) || number.Result is not { Length: > 0 } told)
                throw new ScenarioFailure("A display of the scenario's own did not start.");
            Name = ":" + told.Trim();
            Peer = new XPeer(Name);
        }

        public string Name { get; }

        /// <summary>Another program on the same display.</summary>
        public XPeer Peer { get; }

        public string Xdotool(params string[] arguments)
        {
            var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
            start.Environment["DISPLAY"] = Name;
            using var process = Process.Start(start)!;
            var printed = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return printed.Trim();
        }

        /// <summary>Ends the display server, as the end of a session does.</summary>
        public void End()
        {
            if (mIsEnded)
                return;
            mIsEnded = true;
            Peer.Dispose();
            if (!mServer.HasExited)
            {
                mServer.Kill();
                mServer.WaitForExit();
            }
        }

        public void Dispose()
        {
            End();
            mServer.Dispose();
        }
    }

    /// <summary>
    /// A client of the display of its own, which does to the game's window what a window manager, a session or a
    /// tool such as xkill does.
    /// </summary>
    private sealed class XPeer(string display) : IDisposable
    {
        private const string Library = "libX11.so.6";
        private const int ClientMessage = 33;
        private const int NoEventMask = 0;

        private readonly nint mDisplay = XOpenDisplay(display);

        /// <summary>What a window manager sends when the window's close button is pressed.</summary>
        public void AskToClose(ulong window)
        {
            var message = new ClientMessageEvent
            {
                Type = ClientMessage,
                Window = (nuint)window,
                MessageType = XInternAtom(mDisplay, "WM_PROTOCOLS", 0),
                Format = 32,
            };
            message.Protocol = XInternAtom(mDisplay, "WM_DELETE_WINDOW", 0);
            XSendEvent(mDisplay, (nuint)window, 0, NoEventMask, ref message);
            XSync(mDisplay, 0);
        }

        public void Destroy(ulong window)
        {
            XDestroyWindow(mDisplay, (nuint)window);
            XSync(mDisplay, 0);
        }

        /// <summary>Cuts the connection of the client that made the window.</summary>
        public void KillClient(ulong window)
        {
            XKillClient(mDisplay, (nuint)window);
            XSync(mDisplay, 0);
        }

        public void Dispose()
        {
            if (mDisplay != 0)
                XCloseDisplay(mDisplay);
        }

        // The X library's XClientMessageEvent, whose data begins with the protocol, at the size of any X event.
        [StructLayout(LayoutKind.Sequential, Size = 192)]
        private struct ClientMessageEvent
        {
            public int Type;
            public nuint Serial;
            public int SendEvent;
            public nint Display;
            public nuint Window;
            public nuint MessageType;
            public int Format;
            public nuint Protocol;
        }

        [DllImport(Library)]
        private static extern nint XOpenDisplay(string name);

        [DllImport(Library)]
        private static extern nuint XInternAtom(nint display, string name, int onlyIfExists);

        [DllImport(Library)]
        private static extern int XSendEvent(
            nint display,
            nuint window,
            int propagate,
            nint mask,
            ref ClientMessageEvent happening
        );

        [DllImport(Library)]
        private static extern int XDestroyWindow(nint display, nuint window);

        [DllImport(Library)]
        private static extern int XKillClient(nint display, nuint resource);

        [DllImport(Library)]
        private static extern int XSync(nint display, int discard);

        [DllImport(Library)]
        private static extern int XCloseDisplay(nint display);
    }
}

/// <summary>The game whose window goes: it sails into battle or stays in the harbour, and waits for the end.</summary>
public static class WindowCaptain
{
    public const string Name =
        $"{nameof(WindowCaptain)}.{nameof(Waits_in_the_harbour_or_in_battle_for_its_window_to_go)}";
    public const string PlaceWord = "place";
    public const string ReadyWord = "ready";
    public const string Harbour = "harbour";
    public const string Battle = "battle";

    [Scenario(NeedsWindow = true, OnlyByName = true, InRealTime = true)]
    public static void Waits_in_the_harbour_or_in_battle_for_its_window_to_go(Player player)
    {
        var place = player.Hear(PlaceWord);
        // Drawn as the game draws when played, so that the window's end also meets its drawing.
        player.DrawsEveryFrame = true;
        player.StartGame();
        player.PressStart();
        // A game that left a running battle is taken back into it.
        player.WaitUntil(() => player.IsInHarbour || IsAtSea, 90, "the harbour or the battle");
        if (place == Battle && !IsAtSea)
        {
            PlayerDataManager.sInstance.SendSelectMode(GAME_MODE.GmTeamRandom);
            player.Wait(0.6f);
            player.Click(player.WaitFor<UIQuickMatchButtons>().BattleButton);
            player.WaitUntil(() => IsAtSea, 120, "the battle");
        }
        Assert.Equal(place == Battle, IsAtSea);
        player.Wait(2);
        // Each start says its own word: the folder keeps those of the starts before.
        player.Say(ReadyWord + player.Run, PlayerDataManager.sInstance.CurrentPlayerData.UserId.ToString());
        // A window destroyed or closed ends the game at its next frame; a lost display, at once, inside the call
        // that met it.
        player.WaitUntil(() => Application.IsQuitting, 60, "the game to close");
    }

    private static bool IsAtSea => CurrentBattle.Avatar != null && !LoadingScreen.IsLoadingLevel;
}
