using System.Collections.Concurrent;
using SkiaSharp;

namespace Brindlemoor.Engine.Text;

/// <summary>
/// Finds an installed face for a character that the game's own lack, as in a typed name or a notice. Looking through every
/// installed file took seconds for a text of such characters, so the files are read once, on a thread of their own, for
/// the characters that each face has, and that thread answers each character once. Until a character's face is known it
/// is drawn as the missing glyph; a text that met it is laid out again once its face is known (<see cref="AwaitedFaces"/>),
/// and <see cref="Fonts.Version"/> changes whenever faces become known.
/// </summary>
public static class SystemFonts
{
    // How many characters that no catalogued face has are asked of the system before the reader looks for new questions.
    private const int SystemQuestionsAtOnce = 16;

    // The game's thread only reads the answers and adds questions, and never waits for the reader: it asks thousands at a
    // time while the reader answers.
    private static readonly ConcurrentDictionary<int, SKTypeface?> Answers = new();
    private static readonly ConcurrentDictionary<int, bool> Asked = new();
    private static readonly ConcurrentDictionary<SKTypeface, bool> ColourFaces = new();
    private static readonly ConcurrentQueue<int> Questions = new();
    private static readonly AutoResetEvent Asking = new(false);
    private static readonly Lock Starting = new();
    private static Thread? reader;
    private static IReadOnlyList<string>? folders;
    private static Func<int, SKTypeface?> systemChoice = codepoint =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codepoint);
    private static int woken;
    private static int found;
    private static int answered;
    private static int forgotten;

    /// <summary>True when every character asked for so far has its answer.</summary>
    public static bool Settled => Asked.IsEmpty;

    /// <summary>Changes each time installed faces become known for characters that were asked for.</summary>
    internal static int Found => Volatile.Read(ref found);

    /// <summary>Changes each time answers are given, with faces or without.</summary>
    internal static int Answered => Volatile.Read(ref answered);

    /// <summary>Changes each time the faces found are forgotten, after which every text is laid out again.</summary>
    internal static int Forgotten => Volatile.Read(ref forgotten);

    /// <summary>Whether the character has its answer, and whether that is a face.</summary>
    internal static bool IsAnswered(int codepoint, out bool hasFace)
    {
        bool known = Answers.TryGetValue(codepoint, out var face);
        hasFace = face is not null;
        return known;
    }

    /// <summary>
    /// Has the reader take its faces from these folders in place of the system's, and the face for a character that they
    /// lack from the given choice in place of the system's own, so that what it finds does not depend on what the machine
    /// has installed. Only before it starts. Without a choice, the system's own stays.
    /// </summary>
    public static void Use(IReadOnlyList<string> faceFolders, Func<int, SKTypeface?>? choice = null)
    {
        lock (Starting)
        {
            if (reader is not null)
                throw new InvalidOperationException("The installed faces are already being read.");
            (folders, systemChoice) = (faceFolders, choice ?? systemChoice);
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

    /// <summary>
    /// Forgets the faces found for characters, so that each is asked for again when it is next met, as in a program that has
    /// just started: for a play that must not depend on what was shown before it. The files are not read again.
    /// </summary>
    public static void Forget()
    {
        Answers.Clear();
        Interlocked.Increment(ref forgotten);
        Interlocked.Increment(ref found);
    }

    /// <summary>The character's face when it is known and draws in colour, as an emoji face does; else null.</summary>
    internal static SKTypeface? ColourFaceFor(int codepoint) => Find(codepoint) is { } face && ColourFaces.ContainsKey(face) ? face : null;

    /// <summary>The face for a character, or null while it is not known yet or when no installed face has it.</summary>
    internal static SKTypeface? Find(int codepoint)
    {
        if (Answers.TryGetValue(codepoint, out var face))
            return face;
        AwaitedFaces.Awaiting(codepoint);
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

    private static SKTypeface? Open(InstalledFace installed)
    {
        var face = SKTypeface.FromFile(installed.Path, installed.Index);
        if (face is not null && installed.Colour)
            ColourFaces[face] = true;
        return face;
    }

    // The reader's loop: the catalogue first, then each batch of questions, whose answers are given together. A character
    // that no face of the catalogue has is asked of the system after them, a few at a time, each time after the questions
    // that came meanwhile, since the system takes its time over each: a notice of thousands of characters that no face has
    // keeps no emoji waiting.
    private static void Answer()
    {
        var catalogue = Safely(() => FaceCatalogue.Read(folders ?? FontFolders())) ?? FaceCatalogue.Empty;
        var opened = new Dictionary<InstalledFace, SKTypeface?>();
        List<SKTypeface> given = [];
        var forTheSystem = new Queue<int>();
        List<(int, SKTypeface?)> fromTheSystem = [];
        while (true)
        {
            if (forTheSystem.Count == 0)
                Asking.WaitOne();
            Volatile.Write(ref woken, 0);
            List<(int, SKTypeface?)> answers = [];
            while (Questions.TryDequeue(out int codepoint))
            {
                var candidates = catalogue.FacesWith(codepoint).ToList();
                var face = Safely(() => Known(codepoint, candidates, opened, given));
                if (face is null && candidates.Count == 0)
                    forTheSystem.Enqueue(codepoint);
                else
                    answers.Add((codepoint, face));
            }
            Give(answers);

            // The system's answers are given together when it has answered all, or when new questions come, so that texts
            // are not laid out again for each few.
            for (int asked = 0; asked < SystemQuestionsAtOnce && forTheSystem.TryDequeue(out int codepoint); asked++)
                fromTheSystem.Add((codepoint, Safely(() => Chosen(systemChoice(codepoint), codepoint, given))));
            if (forTheSystem.Count == 0 || !Questions.IsEmpty)
            {
                Give(fromTheSystem);
                fromTheSystem.Clear();
            }
        }
    }

    private static void Give(List<(int Codepoint, SKTypeface? Face)> answers)
    {
        foreach (var (codepoint, face) in answers)
            Answers[codepoint] = face;
        if (answers.Any(answer => answer.Face is not null))
            Interlocked.Increment(ref found);
        if (answers.Count > 0)
            Interlocked.Increment(ref answered);
        foreach (var (codepoint, _) in answers)
            Asked.TryRemove(codepoint, out _);
    }

    // A face in colour comes first, as an emoji has one wherever one is installed, and the system's choice may be a text
    // face's outline of it. A face already given out is taken next where it can be, so that a text does not break into more
    // runs than it must. The system's own choice comes next: Windows and macOS know which face suits a character best; on
    // Linux the process's fontconfig knows no folders (SystemScan), so the system has no face to give and the catalogue's
    // order answers.
    private static SKTypeface? Known(
        int codepoint, List<InstalledFace> candidates, Dictionary<InstalledFace, SKTypeface?> opened, List<SKTypeface> given)
    {
        var face = FirstWith(codepoint, candidates.Where(installed => installed.Colour), opened)
            ?? given.FirstOrDefault(known => Fonts.Has(known, codepoint));
        if (face is null && candidates.Count > 0)
            face = Chosen(systemChoice(codepoint), codepoint, given) ?? FirstWith(codepoint, candidates, opened);
        if (face is not null && !given.Contains(face))
            given.Add(face);
        return face;
    }

    private static SKTypeface? FirstWith(int codepoint, IEnumerable<InstalledFace> candidates, Dictionary<InstalledFace, SKTypeface?> opened)
    {
        foreach (var installed in candidates)
        {
            if (!opened.TryGetValue(installed, out var face))
                opened[installed] = face = Open(installed);
            if (face is not null && Fonts.Has(face, codepoint))
                return face;
        }
        return null;
    }

    // The system's choice, kept only if it has the character.
    private static SKTypeface? Chosen(SKTypeface? face, int codepoint, List<SKTypeface> given)
    {
        if (face is null || !Fonts.Has(face, codepoint))
            return null;
        if (!given.Contains(face))
            given.Add(face);
        return face;
    }

    /// <summary>
    /// Where the installed faces lie on Linux, Windows and macOS, for the user and for all, and on Linux the folders that
    /// fontconfig's configuration names too, whose files are read on the thread that asks: the reader's.
    /// </summary>
    public static IEnumerable<string> FontFolders()
    {
        string user = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        string[] folders =
        [
            "/usr/share/fonts", "/usr/local/share/fonts", $"{user}/.local/share/fonts", $"{user}/.fonts",
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts), Path.Combine(local, "Microsoft", "Windows", "Fonts"),
            "/System/Library/Fonts", "/Library/Fonts", $"{user}/Library/Fonts",
        ];
        return folders.Concat(SystemScan.ConfiguredFolders()).Where(folder => folder.Length > 0).Distinct().Where(Directory.Exists);
    }
}
