using System.Diagnostics;
using System.Globalization;

namespace Brindlemoor.Tools;

/// <summary>
/// Closes the real program again and again and kills it at a random moment of its closing save. Every next start must
/// continue from the last save that was completed: never an older one, never a new game.
/// </summary>
internal static class KillCommand
{
    private const string Loaded = "MainQuestManager start()";
    private const string Saved = "JSON Gamedata Saved: (reason:Quit)";

    public static int Run(string program, string home, int rounds, int seed)
    {
        var random = new Random(seed);
        SaveCommands.Settle(home);
        TimeSpan closing = Closing(program, home);
        TimeSpan window = closing * 1.2;
        DateTime previous = LoadedSaveTime(home);
        Console.WriteLine($"closing takes {closing.TotalMilliseconds:F0} ms; the kills fall within {window.TotalMilliseconds:F0} ms of it");
        int completedSaves = 0;
        for (int round = 1; round <= rounds; round++)
        {
            var delay = window * random.NextDouble();
            bool completed = CloseAndKill(program, home, delay);
            DateTime loaded = LoadedSaveTime(home);
            string fault = loaded < previous ? "an older save came back"
                : completed && loaded == previous ? "the completed save was lost"
                : loaded == default ? "the game started anew"
                : "";
            if (fault.Length > 0)
            {
                Console.Error.WriteLine($"round {round}: {fault} (before {previous:O}, loaded {loaded:O})");
                return 1;
            }
            previous = loaded;
            completedSaves += completed ? 1 : 0;
        }
        Console.WriteLine($"{rounds} kills while closing ({completedSaves} after the save was done), and every start went on from the last completed save");
        return 0;
    }

    /// <summary>How long the game takes from the signal to its finished closing save, when nothing stops it.</summary>
    private static TimeSpan Closing(string program, string home)
    {
        var clock = Stopwatch.StartNew();
        CloseAndKill(program, home, TimeSpan.FromSeconds(30), () => clock.Restart());
        return clock.Elapsed;
    }

    /// <summary>True when the game said that its closing save was done before it died.</summary>
    private static bool CloseAndKill(string program, string home, TimeSpan delay, Action? signalled = null)
    {
        string log = Path.Combine(home, "log.txt");
        File.Delete(log);
        var start = new ProcessStartInfo("dotnet", [program]) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["BRINDLEMOOR_HOME"] = home;
        using var game = Process.Start(start)!;
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();

        var deadline = DateTime.UtcNow.AddSeconds(60);
        while (!Logged(log, Loaded))
        {
            if (game.HasExited || DateTime.UtcNow > deadline)
                throw new InvalidOperationException("the game did not load its garden");
            Thread.Sleep(50);
        }

        // What closing the window or logging out sends.
        Process.Start("kill", ["-TERM", game.Id.ToString(CultureInfo.InvariantCulture)])!.WaitForExit();
        signalled?.Invoke();
        game.WaitForExit(delay);
        if (!game.HasExited)
            game.Kill();
        game.WaitForExit();
        return Logged(log, Saved);
    }

    private static bool Logged(string log, string text)
    {
        try
        {
            using var file = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return new StreamReader(file).ReadToEnd().Contains(text, StringComparison.Ordinal);
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>Starts the game headless on a copy of the folder's saves, and gives the time of the save it went on from.</summary>
    private static DateTime LoadedSaveTime(string home)
    {
        using var player = new Player();
        SettledHome.StartOnCopyOf(player, home);
        return CageManager.instance.GetTotalAnimalNum() == 0 ? default : TimeChecker.instance.GetLastSavedTime();
    }
}
