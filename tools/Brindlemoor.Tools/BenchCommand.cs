using System.Diagnostics;
using Brindlemoor.Desktop;
using SkiaSharp;

namespace Brindlemoor.Tools;

/// <summary>
/// Draws real scenes through OpenGL at 1280×720, as the program does, and prints how long their frames take and what they
/// allocate; then how long the start, a save and a load take, and the most memory that the process held.
/// </summary>
internal sealed record BenchCommand
{
    private const int Width = 1280;
    private const int Height = 720;
    private const int WarmFrames = 60;
    private const int Repeats = 20;

    public int Frames { get; init; } = 300;

    /// <summary>Only the cases whose name contains this.</summary>
    public string Case { get; init; } = "";

    /// <summary>Null when an option is not understood.</summary>
    public static BenchCommand? Parse(string[] options) =>
        options.Chunk(2).Aggregate((BenchCommand?)new(), (command, option) => command?.With(option));

    public int Run()
    {
        long started = Stopwatch.GetTimestamp();
        using var window = OpenWindow();
        using var player = new Player();
        player.Loop.Resize(window.PixelSize.Width, window.PixelSize.Height);
        player.WaitForGarden();
        DrawFrame(player, window);
        var startUp = Stopwatch.GetElapsedTime(started);

        Console.WriteLine($"{"case",-34} {"frame median",12} {"frame p99",10} {"update median",14} {"update p99",11} {"bytes/frame",12}");
        foreach (var (name, arrange, during) in Cases())
        {
            if (!name.Contains(Case, StringComparison.OrdinalIgnoreCase))
                continue;
            arrange(player);
            for (int frame = 0; frame < WarmFrames; frame++)
                Measure(player, window, frame, during);
            var samples = Enumerable.Range(0, Frames).Select(frame => Measure(player, window, frame, during)).ToArray();
            Print(name, samples);
            player.Shot($"bench_{name.Replace(' ', '_').Replace(',', '_')}");
        }

        OpenFullGarden(player);
        var (save, read, reopen) = TimeSaveAndLoad(player);
        Console.WriteLine();
        Console.WriteLine($"start-up, to the first frame of the garden:  {Milliseconds(startUp),8:F1} ms (the splash's own waits skipped)");
        Console.WriteLine($"save of a full garden:                       {Milliseconds(save),8:F1} ms");
        Console.WriteLine($"load, reading and decoding it:               {Milliseconds(read),8:F1} ms");
        Console.WriteLine($"load, the garden opened again from it:       {Milliseconds(reopen),8:F1} ms");
        Process.GetCurrentProcess().Refresh();
        Console.WriteLine($"peak memory:                                 {Process.GetCurrentProcess().PeakWorkingSet64 / (1 << 20),8} MiB");
        return 0;
    }

    private static GlWindow OpenWindow()
    {
        // SDL reads the process's own environment, which a change made here would not reach.
        bool offscreen = OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        var window = new GlWindow("Brindlemoor bench", Width, Height, vsync: false, offscreen);
        window.SetSize(Width, Height);
        if (window.PixelSize != new SKSizeI(Width, Height))
            Console.Error.WriteLine($"The window came at {window.PixelSize.Width}×{window.PixelSize.Height}; the frames are drawn at that size.");
        return window;
    }

    private static IEnumerable<(string Name, Action<Player> Arrange, Action<Player, int> During)> Cases()
    {
        yield return ("garden, every slot filled", OpenFullGarden, Idle);
        yield return ("dance time in the full garden", player =>
        {
            OpenFullGarden(player);
            DanceTimeManager.instance.SetMaxPoint();
            player.Click("Dance");
            player.Run(6, 0.1);
        }, TapEvery(10, 0.4f));
        yield return ("shop over the dimmed garden", player =>
        {
            OpenFullGarden(player);
            player.Click("shopMenu");
            player.Run(1);
        }, Idle);
        yield return ("invent contest", player =>
        {
            player.StartSettledGame();
            player.EnterContest(ContestType.invent);
            player.PlayContest(until: () => InventContestManager.instance is { constestState: ContestState.play });
        }, TapEvery(20, 0.5f));
    }

    private static void OpenFullGarden(Player player)
    {
        player.StartSettledGame();
        FillGarden(player);
    }

    private static void Idle(Player player, int frame)
    {
    }

    private static Action<Player, int> TapEvery(int frames, float across) => (player, frame) =>
    {
        if (frame % frames == 0)
        {
            player.Loop.Input.MovePointer(Screen.Size * across);
            player.Loop.Input.PressPointer();
        }
        else if (frame % frames == 1)
        {
            player.Loop.Input.ReleasePointer();
        }
    };

    /// <summary>Buys every slot of the first garden, and fills each with an animal or an object of a kind not yet there.</summary>
    private static void FillGarden(Player player)
    {
        var garden = CageManager.instance.CageArray[0];
        garden.availableAnimalSlotNum = CageManager.AnimalNumMax[0];
        garden.availableHarvestSlotNum = CageManager.EnvObjectHarvestNumMax[0];
        garden.availableLandScapeSlotNum = CageManager.EnvObjectLandScapeNumMax[0];

        var tables = GameDataManager.Instance.gameData;
        var present = garden.GetNormalAnimalStats().Select(animal => animal.data.animalType).ToHashSet();
        var kinds = tables.animalBaseStatTable.Values.Where(row => !present.Contains(row.AnimalType)).ToList();
        foreach (var row in kinds.Where(row => row.animalInviteType == AnimalInviteType.normal)
            .Take(garden.GetCurrentAllowedAnimalSlot() - present.Count))
            garden.SpawnAnimal(row.AnimalType, AnimalInviteType.normal).Require<AnimalStat>().SetMeal_Ate();
        foreach (var row in kinds.Where(row => row.animalInviteType == AnimalInviteType.teacher)
            .Take(CageManager.teacherAnimalNumMax[0] - garden.GetTeacherAnimalNum()))
            garden.SpawnAnimal(row.AnimalType, AnimalInviteType.teacher);

        int spot = 0;
        foreach (var type in (EnvObjType[])[EnvObjType.harvest, EnvObjType.landscape])
        {
            var placed = garden.GetAllEnvObjects().Select(item => item.Node.Name).ToHashSet();
            var keys = tables.envObjectTable.Values.Where(row => row.objType == type && !placed.Contains(row.key.ToString()));
            foreach (var row in keys.Take(garden.GetCurrentAllowedEnvSlot(type) - garden.GetEnvObjectNum(type)))
            {
                // A grid over the lawn, so that each object has its own place.
                var at = new Vector3(-7 + 2.4f * (spot % 7), 0, -3.5f + 2.6f * (spot / 7 % 4));
                garden.SpawnEnvObject(row.key.ToString(), garden.envObjectParent.Position + at);
                spot++;
            }
        }
        garden.UpdateEnvPoint();
        foreach (var harvest in CageManager.instance.GetAllCageEnvObjects())
            harvest.MakeFullHarvest();
        player.Run(4, 0.1);
    }

    private static (TimeSpan Save, TimeSpan Read, TimeSpan Reopen) TimeSaveAndLoad(Player player)
    {
        var saves = Repeat(Repeats, () => GameManager.instance.Save(SaveReason.Pause));
        var reads = Repeat(Repeats, () => SaveFormats.LoadFromDiskAES(SaveLoadManager.NORMAL_SAVENAME));
        var reopens = Repeat(5, () =>
        {
            var before = CageManager.instance;
            SceneManager.Load("main");
            player.WaitUntil(
                () => CageManager.instance != before && CageManager.instance?.GetTotalAnimalNum() > 0,
                frameSeconds: HeadlessHost.FrameSeconds);
        });
        return (saves, reads, reopens);
    }

    private static TimeSpan Repeat(int times, Action action) =>
        Enumerable.Range(0, times).Select(_ => Time(action)).Order().ElementAt(times / 2);

    private static TimeSpan Time(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start);
    }

    private static Sample Measure(Player player, GlWindow window, int frame, Action<Player, int> during)
    {
        during(player, frame);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        player.Step();
        var update = Stopwatch.GetElapsedTime(start);
        DrawFrame(player, window);
        var whole = Stopwatch.GetElapsedTime(start);
        return new Sample(whole, update, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    // Waits for the driver to finish, so that the time is the frame's whole cost and not only its recording.
    private static void DrawFrame(Player player, GlWindow window)
    {
        player.Loop.Draw(window.BeginFrame().Canvas);
        window.Context.Flush(submit: true, synchronous: true);
        window.Present();
    }

    private static void Print(string name, Sample[] samples)
    {
        var frames = samples.Select(sample => Milliseconds(sample.Frame)).Order().ToArray();
        var updates = samples.Select(sample => Milliseconds(sample.Update)).Order().ToArray();
        double bytes = samples.Average(sample => (double)sample.Bytes);
        Console.WriteLine(
            $"{name,-34} {Median(frames),9:F2} ms {P99(frames),7:F2} ms {Median(updates),11:F2} ms {P99(updates),8:F2} ms {bytes,12:N0}");
    }

    private static double Median(double[] sorted) => sorted[sorted.Length / 2];

    private static double P99(double[] sorted) => sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(sorted.Length * 0.99) - 1)];

    private static double Milliseconds(TimeSpan time) => time.TotalMilliseconds;

    private BenchCommand? With(string[] option) => option switch
    {
        ["--frames", var count] when int.TryParse(count, out int frames) && frames > 0 => this with { Frames = frames },
        ["--case", var name] => this with { Case = name },
        _ => null,
    };

    private readonly record struct Sample(TimeSpan Frame, TimeSpan Update, long Bytes);
}
