using System.Diagnostics;
using Brindlemoor.Desktop;
using SkiaSharp;

namespace Brindlemoor.Tools;

/// <summary>
/// Draws real scenes through OpenGL at 1280×720, as the program does, and prints how long their frames take and what they
/// allocate; then how long the start takes, the longest frame of each window's first opening, how saves and loads grow with
/// the graduates, the start from saves that could be taken for far more than their bytes, the memory over many trips to a contest and back, and the most memory that the process held.
/// </summary>
internal sealed record BenchCommand
{
    private const int WarmFrames = 60;
    private const int Repeats = 20;
    private const int ContestTrips = 50;
    private const int PopupFrames = 40;
    private const int NoticeFrames = 120;
    private const int SheetFrames = 60;
    private const int SaveFrames = 60;
    private const int DistinctSheetRows = 5_000;
    private const int DistinctSheetLoads = 10;

    // A case that opens its notice eight times, whatever the frames asked for, and gives its working set after each.
    private const string NoticeOpenedEightTimes = "notice of 4,000 unspaced Korean syllables";
    private const int Openings = 8;
    private static readonly int[] GraduateCounts = [0, 100, 250, 500];

    // The largest working set before the peak was last started anew.
    private static long peakBefore;

    // Set by a case whose rounds are paced by work off the loop, so that its frames are measured until the last is done.
    private static bool roundsLeft;

    // The menus of the garden that open a window over it.
    private static readonly string[] Popups =
    [
        "scheduleMenu", "GardenManageMenu", "animalBookMenu", "envObjectBookMenu", "kitchenMenu", "costumeShopMenu", "shopMenu",
        "InventoryMenu", "graduationBookMenu", "settingsMenu",
    ];

    public int Frames { get; init; } = 300;

    public (int Width, int Height) Size { get; init; } = (1280, 720);

    /// <summary>Only the frame cases whose name contains this.</summary>
    public string Case { get; init; } = "";

    /// <summary>Null when an option is not understood.</summary>
    public static BenchCommand? Parse(string[] options) =>
        options.Chunk(2).Aggregate((BenchCommand?)new(), (command, option) => command?.With(option));

    public int Run()
    {
        long started = Stopwatch.GetTimestamp();
        // Beside the machine's faces, the tests' face of 2,000 ideographs beyond the first plane, which few machines have.
        SystemFonts.Use([.. SystemFonts.FontFolders(), Path.Combine(AppContext.BaseDirectory, "Faces")]);
        using var window = OpenWindow(Size.Width, Size.Height);
        var server = new StandInServer();
        using var player = new Player(options => options with
        {
            Settings = new Dictionary<string, string>
            {
                ["databaseBaseUrl"] = StandInServer.Address,
                [SettingMenuUIController.StringSheetSetting] = StandInServer.Address + StandInServer.SheetPath,
                [SettingMenuUIController.SharedStringSheetSetting] = StandInServer.Address + StandInServer.OtherSheetPath,
            },
            HttpMessageHandler = server,
        })
        {
            WaitsForLayouts = false,
        };
        player.Loop.Resize(window.PixelSize.Width, window.PixelSize.Height);
        player.WaitForGarden();
        DrawFrame(player, window);
        var startUp = Stopwatch.GetElapsedTime(started);
        var sinceProcessStart = DateTime.Now - Process.GetCurrentProcess().StartTime;

        Console.WriteLine(
            $"{"case",-42} {"frame median",12} {"frame p99",10} {"frame max",10} {"update median",14} {"update p99",11} {"bytes/frame",12} "
            + $"{"cpu/frame",10} {"draw",8} {"wait",8} {"flush",8} {"start",10} {"peak",10} {"end",10}");
        foreach (var (name, arrange, during) in Cases(server))
        {
            if (!name.Contains(Case, StringComparison.OrdinalIgnoreCase))
                continue;
            arrange(player);
            StartPeakMemory();
            long before = WorkingSet();
            for (int frame = 0; frame < WarmFrames; frame++)
                Measure(player, window, frame, during);
            var cpu = Process.GetCurrentProcess().TotalProcessorTime;
            var paused = GC.GetTotalPauseDuration();
            int older = GC.CollectionCount(1);
            bool opensEightTimes = name == NoticeOpenedEightTimes;
            int frames = opensEightTimes ? Openings * NoticeFrames : Frames;
            var afterOpenings = new List<(long WorkingSet, long Managed)>();
            List<Sample> measured = [];
            for (int frame = 0; frame < frames || roundsLeft; frame++)
            {
                measured.Add(Measure(player, window, frame, during));
                if (opensEightTimes && frame % NoticeFrames == NoticeFrames - 1)
                    afterOpenings.Add((WorkingSet(), GC.GetTotalMemory(false) >> 20));
            }
            var samples = measured.ToArray();
            Print(name, samples, (Process.GetCurrentProcess().TotalProcessorTime - cpu) / samples.Length, before);
            Console.WriteLine(
                $"  the collector: {GC.CollectionCount(1) - older} collections of the older generations, "
                + $"{Milliseconds(GC.GetTotalPauseDuration() - paused):F1} ms of pauses");
            if (name.StartsWith("notice", StringComparison.Ordinal))
            {
                // The notice is clicked half way through the round; its answer, of characters met for the first time in the
                // cases that meet new ones, is laid out and shown within the half second after.
                var afterClick = samples.Skip(NoticeFrames / 2).Take(30).Select(sample => $"{Milliseconds(sample.Frame):F0}");
                Console.WriteLine($"  the half second from the first click on the notice, frame by frame: {string.Join(" ", afterClick)} ms");
            }
            if (afterOpenings.Count > 0)
            {
                Console.WriteLine(
                    $"  its working set after each opening: {string.Join(", ", afterOpenings.Select(after => after.WorkingSet))} MiB, "
                    + $"managed {string.Join(", ", afterOpenings.Select(after => after.Managed))} MiB");
            }
            player.Shot($"bench_{name.Replace(' ', '_').Replace(',', '_')}");
        }
        server.Notice = null;
        server.Sheets = null;

        Console.WriteLine();
        Console.WriteLine($"start-up, process start to the garden drawn: {Milliseconds(sinceProcessStart),8:F1} ms (the splash's own waits skipped)");
        Console.WriteLine($"start-up, from the program's first line:     {Milliseconds(startUp),8:F1} ms");

        Console.WriteLine();
        Console.WriteLine("longest frame while a window opens for the first time, over the full garden:");
        Console.WriteLine($"  {"menu",-32} {"frame",11} {"update",9} {"draw",8} {"wait",8} {"flush",8}");
        OpenFullGarden(player);
        foreach (string popup in Popups)
        {
            var worst = TimeFirstOpening(player, window, popup);
            Console.WriteLine(
                $"  {popup,-32} {Milliseconds(worst.Frame),8:F1} ms {Milliseconds(worst.Update),6:F1} ms {Milliseconds(worst.Draw),5:F1} ms "
                + $"{Milliseconds(worst.Wait),5:F1} ms {Milliseconds(worst.Flush),5:F1} ms");
        }

        Console.WriteLine();
        Console.WriteLine($"{"graduates",9} {"save, before writing",21} {"save, written",14} {"load, read and decoded",23} {"load, garden open again",24}");
        foreach (int graduates in GraduateCounts)
        {
            player.StartSettledGame(save => SetGraduates(save, graduates));
            FillGarden(player);
            var (encode, save, read, reopen) = TimeSaveAndLoad(player);
            Console.WriteLine(
                $"{graduates,9} {Milliseconds(encode),18:F2} ms {Milliseconds(save),11:F2} ms {Milliseconds(read),20:F2} ms {Milliseconds(reopen),21:F2} ms");
        }

        Console.WriteLine();
        Console.WriteLine("the start from a save that could be taken for far more than its bytes hold, from the splash to the garden:");
        Console.WriteLine($"  {"save",-36} {"file",8} {"to the garden",14} {"longest frame",14} {"its update",11} {"peak",9}  outcome");
        foreach (string shape in HeavySaves.All)
        {
            var (file, start, longest, peak, loaded) = TimeHeavyStart(player, window, shape);
            Console.WriteLine(
                $"  {shape,-36} {file / 1e6,5:F1} MB {Milliseconds(start),11:F0} ms {Milliseconds(longest.Frame),11:F0} ms "
                + $"{Milliseconds(longest.Update),8:F0} ms {peak,5} MiB  {(loaded ? "loaded" : "refused")}");
        }

        Console.WriteLine();
        Console.WriteLine($"memory over {ContestTrips} trips from the full garden to the invent contest and back:");
        OpenFullGarden(player);
        for (int trip = 1; trip <= ContestTrips; trip++)
        {
            TakeContestTrip(player, window);
            if (trip is 1 or 10 or 25 or ContestTrips)
                Console.WriteLine($"  after trip {trip,2}: {WorkingSet(),6} MiB in use, {GC.GetTotalMemory(false) / (1 << 20),4} MiB of it managed");
        }

        Console.WriteLine($"peak memory, the whole run:                  {Math.Max(peakBefore, PeakMemory()),8} MiB");
        return 0;
    }

    private static GlWindow OpenWindow(int width, int height)
    {
        // SDL reads the process's own environment, which a change made here would not reach.
        bool offscreen = OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        var window = new GlWindow("Brindlemoor bench", width, height, vsync: false, offscreen);
        window.SetSize(width, height);
        if (window.PixelSize != new SKSizeI(width, height))
            Console.Error.WriteLine($"The window came at {window.PixelSize.Width}×{window.PixelSize.Height}; the frames are drawn at that size.");
        return window;
    }

    private static IEnumerable<(string Name, Action<Player> Arrange, Action<Player, int> During)> Cases(StandInServer server)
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
        yield return ("saves refused for their size", player =>
        {
            OpenFullGarden(player);
            player.ExpectError("could not be saved");
            var stored = ResourceManager.instance.ETC_EnvObject_List;
            foreach (string kind in GameDataManager.Instance.gameData.envObjectTable.Keys)
                stored[kind] = new() { levels = [.. Enumerable.Repeat<ScInt>(1, ResourceManager.MAX_INVENTORY_AMOUNT)] };
        }, SaveEvery(SaveFrames));
        yield return ("notice of the largest answer", player =>
        {
            player.StartSettledGame();
            server.Notice = LargestAnswer.Text("text", "The fair is on at the mill pond. ");
        }, OpenNoticeEvery(NoticeFrames));
        yield return ("string sheet of texts at the cap", player =>
        {
            player.StartSettledGame();
            var tables = GameDataManager.Instance.gameData;
            server.Sheets = [.. "ab".Select(letter => HandWrittenWorkbook.OfEveryText(tables, new string(letter, 2 * GameDataManager.LongestSheetText)))];
            player.Click("settingsMenu");
            player.Run(1);
        }, LoadSheetEvery(SheetFrames));
        yield return ("string sheet unpacked past the cap", player =>
        {
            player.StartSettledGame();
            server.Sheets = [.. Enumerable.Repeat(HandWrittenWorkbook.OfSheetsSharingOneStream(256, 16 << 20), 2)];
            player.Click("settingsMenu");
            player.Run(1);
        }, LoadSheetEvery(SheetFrames));
        yield return ("string sheet of many long texts", player => OpenWithDistinctTexts(player, server), LoadSheetOnce());
        yield return ("string sheet of many long texts, ten loads", player => OpenWithDistinctTexts(player, server), LoadSheetAgain(DistinctSheetLoads));
        yield return ("notice of characters no face has", player =>
        {
            player.StartSettledGame();
            server.Notice = "{\"text\":\"The fair is on.\"}"u8.ToArray();
        }, MeetNewCharacters(server, Enumerable.Range(0xE000, Platform.LongestAnnouncement)));
        yield return ("notice of 200 distinct emoji", player =>
        {
            player.StartSettledGame();
            server.Notice = "{\"text\":\"The fair is on.\"}"u8.ToArray();
        }, MeetNewCharacters(server, Enumerable.Range(0x1F400, 200)));
        yield return ("notice of 2,000 distinct Han", player =>
        {
            player.StartSettledGame();
            server.Notice = "{\"text\":\"The fair is on.\"}"u8.ToArray();
        }, MeetNewCharacters(server, Enumerable.Range(0x4E00, 2000)));
        yield return ("notice of 4,000 distinct Han", player =>
        {
            player.StartSettledGame();
            server.Notice = "{\"text\":\"The fair is on.\"}"u8.ToArray();
        }, MeetNewCharacters(server, Enumerable.Range(0x4E00, Platform.LongestAnnouncement)));
        yield return (NoticeOpenedEightTimes, player =>
        {
            player.StartSettledGame();
            server.Notice = "{\"text\":\"The fair is on.\"}"u8.ToArray();
        }, MeetNewCharacters(server, Enumerable.Range(0xAC00, Platform.LongestAnnouncement)));
        yield return ("notice of 2,000 beyond the first plane", player =>
        {
            player.StartSettledGame();
            server.Notice = "{\"text\":\"The fair is on.\"}"u8.ToArray();
        }, MeetNewCharacters(server, Enumerable.Range(0x20000, 2000)));
        yield return ("notice of 4,000 units of Arabic", player =>
        {
            player.StartSettledGame();
            server.Notice = NoticeOf("يقام المعرض عند بركة الطاحونة يوم السبت، فتعالوا مع حيواناتكم وسلالكم. ");
        }, OpenNoticeEvery(NoticeFrames));
        yield return ("notice of mixed scripts", player =>
        {
            player.StartSettledGame();
            server.Notice = NoticeOf(
                "المعرض عند البركة \u202Eبركة mill pond\u202C मेला तालाब के पास है, क्\u200Dष ज्\u200Dञ "
                + "งานวัดอยู่ที่สระน้ำ \u202Dمعرض ٢٠٢٦\u202C བཀྲ་ཤིས་བདེ་ལེགས། 👩\u200D🌾 \u2067سوق\u2069 ");
        }, OpenNoticeEvery(NoticeFrames));
    }

    // A notice whose text is the phrase again and again, past the longest that is shown.
    private static byte[] NoticeOf(string phrase) =>
        System.Text.Encoding.UTF8.GetBytes($"{{\"text\":\"{string.Concat(Enumerable.Repeat(phrase, 2 * Platform.LongestAnnouncement / phrase.Length + 1))}\"}}");

    // Opens the notice as above; its text is plain while the case warms, and then the characters given, met nowhere before,
    // so that the frames measured are the first to meet them: private-use characters that no face has, or emoji that only an
    // installed colour face has, each looked for among the installed faces; or thousands of distinct glyphs, of the game's
    // own Han or of ideographs beyond the first plane that an installed face has, each rasterised anew.
    private static Action<Player, int> MeetNewCharacters(StandInServer server, IEnumerable<int> characters)
    {
        var open = OpenNoticeEvery(NoticeFrames);
        int calls = 0;
        return (player, frame) =>
        {
            if (++calls == WarmFrames + 1)
            {
                string text = string.Concat(characters.Select(char.ConvertFromUtf32));
                server.Notice = System.Text.Encoding.UTF8.GetBytes($"{{\"text\":\"{text}\"}}");
            }
            open(player, frame);
        };
    }

    // A save after an action, within the frame's update as the action's own.
    private static Action<Player, int> SaveEvery(int frames) => (player, frame) =>
    {
        if (frame % frames == 0)
            Outside.Post(() => GameManager.instance.BackUpSave(SaveReason.AutoSave));
    };

    // Clicks the two sheet buttons of the open settings in turn, so that each round reads a whole sheet, cuts its texts, and
    // changes every text on screen to the other sheet's.
    private static Action<Player, int> LoadSheetEvery(int frames) => (player, frame) =>
    {
        if (frame % frames == 0)
        {
            player.Loop.Input.MovePointer(Player.MiddleOf(Player.FindAll(frame / frames % 2 == 0 ? "stringSheet" : "sharedSheet").First()));
            player.Loop.Input.PressPointer();
        }
        else if (frame % frames == 1)
        {
            player.Loop.Input.ReleasePointer();
        }
    };

    private static void OpenWithDistinctTexts(Player player, StandInServer server)
    {
        player.StartSettledGame();
        var keys = GameDataManager.Instance.gameData.TextDictionary.Keys
            .Concat(Enumerable.Range(0, DistinctSheetRows).Select(row => $"sheet_row_{row}")).Take(DistinctSheetRows).ToList();
        string[] languages = ["English", "Korean", "Japanese", "French", "German", "Spanish"];
        server.Sheets = [.. Enumerable.Repeat(HandWrittenWorkbook.OfDistinctTexts(keys, languages, 2 * GameDataManager.LongestSheetText), 2)];
        player.Click("settingsMenu");
        player.Run(1);
    }

    // Clicks the sheet button as the case starts and again each time the sheet has been read and put in place, as often as
    // given, so that each load is read while the texts of the one before are kept; the frames are measured until the last.
    private static Action<Player, int> LoadSheetAgain(int loads)
    {
        int clicked = 0;
        bool pressed = false;
        return (player, frame) =>
        {
            // Whatever the load's end, refused or broken too, it is followed by the next.
            bool done = SettingMenuUIController.instance.loadStringSheetMSG.Text
                is not ("Start StringSheet Loading......" or "StringSheet Loading Finished");
            if (pressed)
            {
                player.Loop.Input.ReleasePointer();
                pressed = false;
            }
            else if (clicked == 0 || done)
            {
                roundsLeft = clicked < loads;
                if (!roundsLeft)
                    return;
                player.Loop.Input.MovePointer(Player.MiddleOf(Player.FindAll("stringSheet").First()));
                player.Loop.Input.PressPointer();
                (clicked, pressed) = (clicked + 1, true);
            }
        };
    }

    // Clicks the sheet button once as the case starts, so that the case's memory is that of one sheet read while the game goes
    // on, and then of its texts kept.
    private static Action<Player, int> LoadSheetOnce()
    {
        int calls = 0;
        return (player, frame) =>
        {
            if (++calls == 1)
            {
                player.Loop.Input.MovePointer(Player.MiddleOf(Player.FindAll("stringSheet").First()));
                player.Loop.Input.PressPointer();
            }
            else if (calls == 2)
            {
                player.Loop.Input.ReleasePointer();
            }
        };
    }

    // Opens the settings, clicks their notice, and closes it again, so that each round fetches, reads and lays out the
    // largest answer anew. The settings close when the notice opens. Frames must be a multiple of six, and a round long enough
    // that the settings are opened again after the closed notice has stopped holding the pointer off them.
    private static Action<Player, int> OpenNoticeEvery(int frames) => (player, frame) =>
    {
        if (Target(frame % frames) is { } target)
        {
            player.Loop.Input.MovePointer(Player.MiddleOf(Player.FindAll(target).First()));
            player.Loop.Input.PressPointer();
        }
        else if (Target((frame + frames - 1) % frames) is not null)
        {
            player.Loop.Input.ReleasePointer();
        }

        // The garden is drawn for a moment first: a press held over a long frame is no click.
        string? Target(int step) => (step * 6 / frames, step * 6 % frames) switch
        {
            (1, 0) => "settingsMenu",
            (3, 0) => "notice",
            (5, 0) => "Notice/CloseButton",
            _ => null,
        };
    };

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

    /// <summary>
    /// One graduation a month, of one animal each, in the years before the present one. They replace those of the game
    /// before, which the settled game keeps.
    /// </summary>
    private static void SetGraduates(SaveData save, int count)
    {
        var kinds = Enum.GetValues<AnimalType>();
        save.graduationDataList = [];
        for (int i = 0; i < count; i++)
        {
            var graduate = new AnimalSaveData { animalType = kinds[i % kinds.Length], animalName = $"Graduate {i}", animalLevel = 30 };
            graduate.animalRecord.entered_year = 1 + i / 12;
            graduate.animalRecord.gradurationMent = $"Graduate {i} says goodbye";
            save.graduationDataList.Add(new GraduationData
            {
                graduationYear = 1 + i / 12,
                graduationMonth = i % 12,
                graduationAnimalDataList = [graduate],
            });
        }
    }

    private static (TimeSpan Encode, TimeSpan Save, TimeSpan Read, TimeSpan Reopen) TimeSaveAndLoad(Player player)
    {
        var encodes = Repeat(Repeats, () =>
        {
            using var json = new PooledBuffer();
            using var text = new PooledBuffer();
            RecordJsonWriter.WriteUtf8(SaveLoadManager.GatherSaveData(), json);
            Cipher.EncryptToBase64(json.Written, Cipher.Digest(Cipher.AESKEY), text);
        });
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
        return (encodes, saves, reads, reopens);
    }

    /// <summary>
    /// Starts again from the splash, as the program starts, with the settled game's save changed as the shape says and no
    /// other save, and draws each frame until the garden has opened: a new game's when the save is refused.
    /// </summary>
    private static (long File, TimeSpan Start, Sample Longest, long Peak, bool Loaded) TimeHeavyStart(Player player, GlWindow window, string shape)
    {
        const long Marked = 4_321;
        player.StartSettledGame(save => save.gold = Marked);
        foreach (string ring in Enumerable.Range(0, SaveLoadManager.RingSize).Select(index => $"{SaveLoadManager.BACKUP_SAVENAME}{index}"))
        {
            if (DataFolder.Exists(ring))
                DataFolder.Delete(ring);
        }
        byte[] file = HeavySaves.Of(shape, SaveLoadManager.GatherSaveData());
        DataFolder.Write(SaveLoadManager.NORMAL_SAVENAME, file);
        GC.Collect();
        StartPeakMemory();

        long start = Stopwatch.GetTimestamp();
        SceneManager.Load("splash");
        List<Sample> samples = [];
        for (int after = 0; after < 2; after += SceneManager.CurrentName == "main" ? 1 : 0)
            samples.Add(Measure(player, window, samples.Count, Idle, AsTheWindowSteps));
        return (file.Length, Stopwatch.GetElapsedTime(start), samples.MaxBy(sample => sample.Frame), PeakMemory(),
            ResourceManager.instance.gold == Marked);
    }

    // A frame as the program's window runs it, which does not wait for a scene that is being prepared in the background.
    private static void AsTheWindowSteps(Player player)
    {
        player.Clock.Now = player.Clock.Now.PlusSeconds(HeadlessHost.FrameSeconds);
        player.Loop.Update(HeadlessHost.FrameSeconds);
    }

    /// <summary>
    /// Draws the garden for a moment, so that its own first drawing is not counted, then clicks a menu and draws the frames
    /// that follow; the window is then closed by opening the garden again.
    /// </summary>
    private static Sample TimeFirstOpening(Player player, GlWindow window, string menu)
    {
        var button = player.Find(menu);
        for (int frame = 0; frame < 30; frame++)
            Measure(player, window, frame, Idle);
        var samples = Enumerable.Range(0, PopupFrames)
            .Select(frame => Measure(player, window, frame, (player, frame) =>
            {
                if (frame == 0)
                {
                    player.Loop.Input.MovePointer(Player.MiddleOf(button));
                    player.Loop.Input.PressPointer();
                }
                else if (frame == 1)
                {
                    player.Loop.Input.ReleasePointer();
                }
            }))
            .ToArray();
        SceneManager.Load("main");
        player.WaitForGarden();
        player.Run(1);
        DrawFrame(player, window);
        return samples.MaxBy(sample => sample.Frame);
    }

    private static void TakeContestTrip(Player player, GlWindow window)
    {
        player.EnterContest(ContestType.invent);
        for (int frame = 0; frame < 30; frame++)
            Measure(player, window, frame, Idle);
        SceneManager.Load("main");
        player.WaitForGarden();
        for (int frame = 0; frame < 30; frame++)
            Measure(player, window, frame, Idle);
    }

    private static long WorkingSet()
    {
        var process = Process.GetCurrentProcess();
        process.Refresh();
        return process.WorkingSet64 / (1 << 20);
    }

    // Linux forgets the process's largest working set when asked, so that the next peak is a case's own; the one before is
    // kept for the whole run's.
    private static void StartPeakMemory()
    {
        peakBefore = Math.Max(peakBefore, PeakMemory());
        if (OperatingSystem.IsLinux())
            File.WriteAllText("/proc/self/clear_refs", "5");
    }

    /// <summary>The largest working set since <see cref="StartPeakMemory"/>, or on other systems since the process started.</summary>
    private static long PeakMemory()
    {
        var process = Process.GetCurrentProcess();
        process.Refresh();
        return process.PeakWorkingSet64 / (1 << 20);
    }

    private static TimeSpan Repeat(int times, Action action) =>
        Enumerable.Range(0, times).Select(_ => Time(action)).Order().ElementAt(times / 2);

    private static TimeSpan Time(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start);
    }

    private static Sample Measure(Player player, GlWindow window, int frame, Action<Player, int> during, Action<Player>? step = null)
    {
        during(player, frame);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        (step ?? (player => player.Step()))(player);
        var update = Stopwatch.GetElapsedTime(start);
        var (draw, wait) = DrawFrame(player, window);
        var whole = Stopwatch.GetElapsedTime(start);
        return new Sample(whole, update, GC.GetAllocatedBytesForCurrentThread() - allocated, draw, wait);
    }

    // Draws as the program does: the driver rasterises the frame handed over last while this one is drawn, and the swap waits
    // for it. Returns the time that the drawing took and the time that the wait took; the rest is handing this frame over.
    private static (TimeSpan Draw, TimeSpan Wait) DrawFrame(Player player, GlWindow window)
    {
        long start = Stopwatch.GetTimestamp();
        player.Loop.Draw(window.BeginFrame().Canvas);
        var draw = Stopwatch.GetElapsedTime(start);
        window.ShowHandedOver();
        var wait = Stopwatch.GetElapsedTime(start) - draw;
        window.HandOver();
        return (draw, wait);
    }

    // The processor time is that of all the threads, the driver's included, which a busy machine disturbs less than the clock.
    private static void Print(string name, Sample[] samples, TimeSpan cpu, long start)
    {
        var frames = samples.Select(sample => Milliseconds(sample.Frame)).Order().ToArray();
        var updates = samples.Select(sample => Milliseconds(sample.Update)).Order().ToArray();
        double draw = Median([.. samples.Select(sample => Milliseconds(sample.Draw)).Order()]);
        double wait = Median([.. samples.Select(sample => Milliseconds(sample.Wait)).Order()]);
        double flush = Median([.. samples.Select(sample => Milliseconds(sample.Flush)).Order()]);
        double bytes = samples.Average(sample => (double)sample.Bytes);
        Console.WriteLine(
            $"{name,-42} {Median(frames),9:F2} ms {P99(frames),7:F2} ms {frames[^1],7:F2} ms {Median(updates),11:F2} ms {P99(updates),8:F2} ms {bytes,12:N0} "
            + $"{Milliseconds(cpu),7:F2} ms {draw,5:F2} ms {wait,5:F2} ms {flush,5:F2} ms {start,6} MiB {PeakMemory(),6} MiB {WorkingSet(),6} MiB");
        var longest = samples.MaxBy(sample => sample.Frame);
        Console.WriteLine(
            $"  its longest frame: update {Milliseconds(longest.Update):F1} ms, draw {Milliseconds(longest.Draw):F1} ms, "
            + $"wait {Milliseconds(longest.Wait):F1} ms, flush {Milliseconds(longest.Flush):F1} ms");
    }

    private static double Median(double[] sorted) => sorted[sorted.Length / 2];

    private static double P99(double[] sorted) => sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(sorted.Length * 0.99) - 1)];

    private static double Milliseconds(TimeSpan time) => time.TotalMilliseconds;

    private BenchCommand? With(string[] option) => option switch
    {
        ["--frames", var count] when int.TryParse(count, out int frames) && frames > 0 => this with { Frames = frames },
        ["--case", var name] => this with { Case = name },
        ["--size", var size] when size.Split('x') is [var w, var h] && int.TryParse(w, out int width) && int.TryParse(h, out int height) =>
            this with { Size = (width, height) },
        _ => null,
    };

    /// <summary>
    /// Answers in place of the content database and the sheets' file share: the notice and the two string sheets, while a
    /// case sets them, and JSON null to all else. It answers on another thread, as the network does, since the client's
    /// copying of a long answer is no work of the game's thread.
    /// </summary>
    private sealed class StandInServer : HttpMessageHandler
    {
        public const string Address = "https://content.invalid";

        public const string SheetPath = "/sheet.xlsx";
        public const string OtherSheetPath = "/other-sheet.xlsx";

        public byte[]? Notice { get; set; }

        /// <summary>The sheet and the other sheet.</summary>
        public byte[][]? Sheets { get; set; }

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            await Task.Yield();
            string path = request.RequestUri!.AbsolutePath;
            bool notice = path.StartsWith("/notice_", StringComparison.Ordinal) && Notice is not null;
            byte[] answer = (path, Sheets) switch
            {
                (SheetPath, [var sheet, _]) => sheet,
                (OtherSheetPath, [_, var other]) => other,
                _ => notice ? Notice! : "null"u8.ToArray(),
            };
            return new HttpResponseMessage { Content = new ByteArrayContent(answer) };
        }
    }

    private readonly record struct Sample(TimeSpan Frame, TimeSpan Update, long Bytes, TimeSpan Draw, TimeSpan Wait)
    {
        /// <summary>Handing the frame over, the rest of it.</summary>
        public TimeSpan Flush => Frame - Update - Draw - Wait;
    }
}
