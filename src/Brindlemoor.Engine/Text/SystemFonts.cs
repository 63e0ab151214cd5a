using System.Collections.Concurrent;
using SkiaSharp;

namespace Brindlemoor.Engine.Text;

/// <summary>
/// Finds an installed face for a character that the game's own lack, as in a typed name or a notice. Looking through every
/// installed file took seconds for a text of such characters, so the files are read once, on a thread of their own, for
/// the characters that each face has, and that thread answers each character once. Until a character's face is known it
/// is drawn as the missing glyph; <see cref="Fonts.Version"/> changes when faces become known, so that texts are laid out
/// again and show them.
/// </summary>
public static class SystemFonts
{
    // The game's thread only reads the answers and adds questions, and never waits for the reader: it asks thousands at a
    // time while the reader answers.
    private static readonly ConcurrentDictionary<int, SKTypeface?> Answers = new();
    private static readonly ConcurrentDictionary<int, bool> Asked = new();
    private static readonly ConcurrentQueue<int> Questions = new();
    private static readonly AutoResetEvent Asking = new(false);
    private static readonly ConcurrentDictionary<int, bool> Searchers = new();
    private static readonly Lock Starting = new();
    private static Thread? reader;
    private static IReadOnlyList<string>? folders;
    private static Func<int, SKTypeface?> systemChoice = codepoint =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codepoint);
    private static int woken;
    private static int found;

    /// <summary>True when every character asked for so far has its answer.</summary>
    public static bool Settled => Asked.IsEmpty;

    /// <summary>
    /// The managed threads that have searched the installed faces, by asking the system or reading a font file. The game's
    /// thread must never be one of them.
    /// </summary>
    public static IReadOnlyCollection<int> SearchingThreads => [.. Searchers.Keys];

    /// <summary>Changes each time installed faces become known for characters that were asked for.</summary>
    internal static int Found => Volatile.Read(ref found);

    /// <summary>
    /// Has the reader take its faces from these folders in place of the system's, and the face for a character that they
    /// lack from the given choice in place of the system's own, so that what it finds does not depend on what the machine
    /// has installed. Only before it starts.
    /// </summary>
    public static void Use(IReadOnlyList<string> faceFolders, Func<int, SKTypeface?> choice)
    {
        lock (Starting)
        {
            if (reader is not null)
                throw new InvalidOperationException("The installed faces are already being read.");
            (folders, systemChoice) = (faceFolders, choice);
        }
    }

    /// <summary>Starts reading the installed faces, if that has not begun. The game does so as it starts.</summary>
    public static void Learn()
    {
        if (Volatile.Read(ref reader) is not null)
            return;
        lock (Starting)
        {
            if (reader is not null)
                return;
            var thread = new Thread(Answer) { Name = "Installed fonts", IsBackground = true, Priority = ThreadPriority.BelowNormal };
            thread.Start();
            Volatile.Write(ref reader, thread);
        }
    }

    /// <summary>The face for a character, or null while it is not known yet or when no installed face has it.</summary>
    internal static SKTypeface? Find(int codepoint)
    {
        if (Answers.TryGetValue(codepoint, out var face))
            return face;
        if (Asked.TryAdd(codepoint, true))
        {
            Questions.Enqueue(codepoint);
            // The reader is woken once for all the questions that come before it looks.
            if (Interlocked.Exchange(ref woken, 1) == 0)
                Asking.Set();
        }
        Learn();
        return null;
    }

    // A fault on this thread would end the program; the game only goes without the face.
    private static T? Safely<T>(Func<T?> work)
        where T : class
    {
        try
        {
            return work();
        }
        catch (Exception exception)
        {
            Outside.Post(() => Log.Exception(exception));
            return null;
        }
    }

    // Every search of the installed faces, and every reading of their files, notes its thread here.
    private static void NoteSearch() => Searchers.TryAdd(Environment.CurrentManagedThreadId, true);

    private static SKTypeface? Open(InstalledFace installed)
    {
        NoteSearch();
        return SKTypeface.FromFile(installed.Path, installed.Index);
    }

    // The reader's loop: the catalogue first, then each batch of questions, whose answers are given together.
    private static void Answer()
    {
        NoteSearch();
        var catalogue = Safely(() => FaceCatalogue.Read(folders ?? FontFolders())) ?? FaceCatalogue.Empty;
        var opened = new Dictionary<InstalledFace, SKTypeface?>();
        List<SKTypeface> given = [];
        while (true)
        {
            Asking.WaitOne();
            Volatile.Write(ref woken, 0);
            List<int> batch = [];
            while (Questions.TryDequeue(out int codepoint))
                batch.Add(codepoint);

            var answers = batch.Select(codepoint => (codepoint, Face: Safely(() => FaceFor(codepoint, catalogue, opened, given)))).ToArray();
            foreach (var (codepoint, face) in answers)
                Answers[codepoint] = face;
            if (answers.Any(answer => answer.Face is not null))
                Interlocked.Increment(ref found);
            foreach (var (codepoint, _) in answers)
                Asked.TryRemove(codepoint, out _);
        }
    }

    // A face already given out is taken again where it can be, so that a text does not break into more runs than it must.
    // The system's own choice comes next: Windows and macOS know which face suits a character best, and on Linux, where
    // Skia may be built without fontconfig, it may know no installed face, and the catalogue answers. A character that no
    // face in the catalogue has is not asked of the system, which takes its time over each: a notice of thousands of
    // characters that no face has would keep its emoji waiting.
    private static SKTypeface? FaceFor(
        int codepoint, FaceCatalogue catalogue, Dictionary<InstalledFace, SKTypeface?> opened, List<SKTypeface> given)
    {
        var candidates = catalogue.FacesWith(codepoint).ToList();
        if (candidates.Count == 0 && catalogue.Count > 0)
            return null;
        var face = given.FirstOrDefault(known => Fonts.Has(known, codepoint));
        if (face is null)
        {
            NoteSearch();
            face = systemChoice(codepoint);
        }
        if (face is null)
        {
            foreach (var installed in candidates)
            {
                if (!opened.TryGetValue(installed, out face))
                    opened[installed] = face = Open(installed);
                if (face is not null && Fonts.Has(face, codepoint))
                    break;
                face = null;
            }
        }
        if (face is not null && !given.Contains(face))
            given.Add(face);
        return face;
    }

    /// <summary>Where the installed faces lie on Linux, Windows and macOS, for the user and for all.</summary>
    private static IEnumerable<string> FontFolders()
    {
        string user = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        string[] folders =
        [
            "/usr/share/fonts", "/usr/local/share/fonts", $"{user}/.local/share/fonts", $"{user}/.fonts",
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts), Path.Combine(local, "Microsoft", "Windows", "Fonts"),
            "/System/Library/Fonts", "/Library/Fonts", $"{user}/Library/Fonts",
        ];
        return folders.Where(folder => folder.Length > 0).Distinct().Where(Directory.Exists);
    }
}
