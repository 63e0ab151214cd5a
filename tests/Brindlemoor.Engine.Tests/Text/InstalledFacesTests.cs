using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Brindlemoor.Testing;
using SkiaSharp;

namespace Brindlemoor.Engine.Tests;

// Run alone, since one of them counts what the font cache holds, which texts drawn by other tests would add to.
[CollectionDefinition(nameof(AloneWithTheFontCache), DisableParallelization = true)]
public sealed class AloneWithTheFontCache;

[Collection(nameof(AloneWithTheFontCache))]
public sealed class InstalledFacesTests : IDisposable
{
    private const int Fox = 0x1F98A;
    private const int Thai = 0x0E01;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brindlemoor-fonts-");

    public void Dispose() => folder.Delete(recursive: true);

    // A system's emoji face may come in a collection (as on macOS) and hold its colour in any of the four kinds of table;
    // a damaged file, or a collection that claims more faces than it has, must not keep the rest from being read.
    [Fact]
    public void TheCatalogueFindsEachCharacterInTheFacesThatHaveItColourFirst()
    {
        Write("a/Symbols.ttc", Collection(
            [("cmap", PlaneMap((Thai, Thai + 2), (0x2600, 0x2600)))],
            [("cmap", FullMap((Fox, Fox + 5))), ("sbix", new byte[8])]));
        Write("a/b/Letters-Bold.otf", Collection([("cmap", PlaneMap((Thai, Thai)))]));
        Write("Plain.ttf", Collection([("cmap", FullMap((Thai, Thai), (Fox, Fox))), ("glyf", new byte[4])]));
        Write("Colour.ttf", Collection([("cmap", FullMap((0x2600, 0x2601))), ("COLR", new byte[4])]));
        Write("Damaged.ttf", [0, 1, 0, 0, 0, 9, 1, 2]);
        Write("Short.ttc", [.. "ttcf"u8, 0, 1, 0, 0, 0, 0, 1, 0]);
        Write("Notes.txt", Collection([("cmap", FullMap((Fox, Fox)))]));

        var catalogue = FaceCatalogue.Read([folder.FullName]);

        Assert.Equal(
            [("Symbols.ttc", 1, true), ("Plain.ttf", 0, false)],
            catalogue.FacesWith(Fox).Select(Described));
        Assert.Equal(
            [("Letters-Bold.otf", 0, false), ("Plain.ttf", 0, false), ("Symbols.ttc", 0, false)],
            catalogue.FacesWith(Thai).Select(Described));
        Assert.Equal([("Colour.ttf", 0, true), ("Symbols.ttc", 0, false)], catalogue.FacesWith(0x2600).Select(Described));
        Assert.Equal([("Symbols.ttc", 0, false)], catalogue.FacesWith(Thai + 2).Select(Described));
        Assert.Empty(catalogue.FacesWith(Thai + 3));
        Assert.Empty(catalogue.FacesWith(0xE000));
        Assert.Equal(5, catalogue.Count);
    }

    // A font folder can hold anything: a named pipe with a font's name, which stopped the reader for good; a link back to
    // the folder, which read its face 41 times; hard links to the face, each of which kept its map anew; a collection of
    // many faces that share one long character map, and a map of segments that overlap, which took gigabytes and seconds.
    // Beside each, the folder's face is found once, and reading them takes little memory.
    [Theory]
    [InlineData("pipe")]
    [InlineData("loop")]
    [InlineData("hard links")]
    [InlineData("collection")]
    [InlineData("segments")]
    public async Task AFolderOfAnythingGivesItsFaceOnceAndTakesLittle(string beside)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows() && beside is "pipe" or "loop", "Windows has no named pipes or links in folders.");
        Assert.SkipWhen(!OperatingSystem.IsLinux() && beside is "hard links", "Only Linux tells the catalogue which file a path reaches.");
        Write("Letters.ttf", Collection([("cmap", FullMap((Thai, Thai)))]));
        string path = Path.Combine(folder.FullName, "Beside.ttc");
        switch (beside)
        {
            case "pipe":
                TestFaces.MakePipe(path);
                break;
            case "loop":
                Directory.CreateSymbolicLink(Path.Combine(folder.FullName, "again"), folder.FullName);
                break;
            case "hard links":
                Directory.CreateDirectory(Path.Combine(folder.FullName, "m"));
                for (int link = 0; link < 200; link++)
                    TestFaces.MakeHardLink(Path.Combine(folder.FullName, "Letters.ttf"), Path.Combine(folder.FullName, "m", $"Letters-{link}.ttf"));
                break;
            case "collection":
                File.WriteAllBytes(path, SharingCollection(256, FullMap([.. Enumerable.Range(0, 60_000).Select(run => (0x30000 + 2 * run, 0x30000 + 2 * run))])));
                break;
            case "segments":
                File.WriteAllBytes(path, Collection([("cmap", OverlappingMap(2048))]));
                break;
        }

        // A reader that stops fails here rather than holding the tests.
        var (catalogue, allocated) = await Task.Run(
            () =>
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                var read = FaceCatalogue.Read([folder.FullName]);
                return (read, GC.GetAllocatedBytesForCurrentThread() - before);
            },
            TestContext.Current.CancellationToken).WaitAsync(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken);

        Assert.Equal([("Letters.ttf", 0, false)], catalogue.FacesWith(Thai).Select(Described));
        Assert.InRange(allocated, 0, 64 << 20);
    }

    // What one file adds is bounded by the longest map read (16 MiB), whether its faces share a map or each has its own: a
    // collection of 64 faces whose maps of 4 MiB each overlap in a file of 4 MiB would otherwise keep 256 MiB.
    // A folder that only fontconfig's configuration names, as a sandbox names the host's faces, is looked in too; the
    // tests' own configuration names the tests' faces.
    [Fact]
    public void TheFoldersThatFontconfigIsConfiguredWithAreLookedIn()
    {
        Assert.SkipUnless(NativeLibrary.TryLoad("libfontconfig.so.1", out _), "fontconfig is not installed.");
        Assert.Contains(TestFaces.Folder, SystemFonts.FontFolders());
    }

    // A program that uses only the engine's storage may come without the native drawing library, whose failure as the
    // engine is loaded must not make the engine's types unusable: it is kept for the log.
    [Fact]
    public void AManagerThatCannotBeBuiltAsTheEngineIsLoadedIsKeptForTheLog()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only fontconfig's manager is built as the engine is loaded.");
        var missing = new DllNotFoundException("libSkiaSharp");
        Assert.Same(missing, SystemScan.LeaveOut(() => throw missing));
    }

    [Fact]
    public void ACollectionWhoseFacesEachHaveTheirOwnLargeMapStaysWithinTheMapBudget()
    {
        const int faces = 64;
        File.WriteAllBytes(Path.Combine(folder.FullName, "Maps.ttc"), OwnMapsCollection(faces, 4 << 20, face => FullMap((Fox + face, Fox + face))));

        long before = GC.GetAllocatedBytesForCurrentThread();
        var catalogue = FaceCatalogue.Read([folder.FullName]);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        var read = Enumerable.Range(0, faces).Where(face => catalogue.FacesWith(Fox + face).Any()).ToList();
        Assert.Equal([.. Enumerable.Range(0, read.Count)], read);
        Assert.InRange(read.Count, 1, 4);
        Assert.InRange(allocated, 0, 24 << 20);
    }

    // Until the installed faces are known, an emoji is the missing glyph; once they are, a text shaped anew shows it, in
    // colour on a system that has a colour emoji face (the checks install one).
    [Fact]
    public void AnEmojiShowsInColourOnceTheInstalledFacesAreKnown()
    {
        Learn("\U0001F98A\U0001F338\uE000");

        Assert.InRange(Colours("\U0001F98A\U0001F338"), 400, int.MaxValue);
        Assert.Equal(0, Colours("\uE000\uE001"));
        TestFaces.AssertNoSearchOn(Environment.CurrentManagedThreadId);
    }

    // Each character is drawn from the best face that has it: the smiley in colour, although a text face has it too and the
    // system's own choice is a text face, also after an ideograph from a text face that has the smiley too; an ideograph
    // beyond the first plane from the installed face that has it; and one that no face of the folders has from the system's
    // choice; and a heart that the game's own faces have in outline, in colour where the emoji selector asks for it. What is in
    // colour is drawn in nothing else, neither in a text face's white outline nor beside a white missing glyph. A letter with
    // marks that the game's own faces lack is drawn whole from the installed face that has them all (whose letters are
    // squares, which take more ink than the game's letter and a missing glyph together); a mark that only a face of marks
    // has is drawn from that face, over the letter, rather than as the missing glyph beside it.
    [Theory]
    [InlineData("\U0001F600", 400, 0)]
    [InlineData("\U00020BB7", 0, 600)]
    [InlineData("\U00020BB7\U0001F600", 400, 600)]
    [InlineData("\U0002A6A5", 0, 600)]
    [InlineData("\u2665\uFE0F", 400, 0)]
    [InlineData("\u2665", 0, 200)]
    [InlineData("\u0105\u0342", 0, 1100)]
    [InlineData("a\u0328\u0342", 0, 1100)]
    [InlineData("\u0105\u0343", 0, 600)]
    public void EachCharacterIsDrawnFromTheBestFaceThatHasIt(string text, int leastColour, int leastWhite)
    {
        Learn(text);

        Assert.InRange(Colours(text), leastColour, leastColour == 0 ? 0 : int.MaxValue);
        Assert.InRange(Whites(text), leastWhite, leastWhite == 0 ? 0 : int.MaxValue);
    }

    // An answer of the installed faces lays out again only the texts that hold a character that it gives a face: each
    // answer for the thousands of Han of a notice had every label on screen laid out again, and their lines measured again.
    // Beside a label that awaits the faces of ideographs that only an installed face has, a label of the game's own letters
    // keeps its layout and its measured line; the other shows them once they are known, as a label made then does, and its
    // line measured before is right or known to be outdated (the answer may come between its layout and its measure).
    [Fact]
    public void AnAnswerLaysOutAgainOnlyTheTextsThatHoldACharacterThatItGivesAFace()
    {
        // Ideographs that no other test asks for, so that their answer comes during this one.
        string awaited = string.Concat(Enumerable.Range(0x20700, 3).Select(char.ConvertFromUtf32)) + " fair";
        using var stage = new Stage();
        var plain = Add("The fair is on.");
        var awaiting = Add(awaited);
        var before = (Plain: plain.Shaped, Awaiting: awaiting.Shaped);
        float plainLine = plain.MeasureLine(out var plainFaces), awaitingLine = awaiting.MeasureLine(out var awaitingFaces);

        WaitForFaces(Stopwatch.StartNew());

        Assert.Same(before.Plain, plain.Shaped);
        Assert.False(plainFaces.Outdated);
        Assert.Equal(plainLine, plain.MeasureLine());
        var madeNow = Add(awaited);
        Assert.Equal(madeNow.Shaped.Width, awaiting.Shaped.Width);
        Assert.True(awaitingFaces.Outdated || awaitingLine == madeNow.MeasureLine());
        Assert.Equal(madeNow.MeasureLine(), awaiting.MeasureLine(out awaitingFaces));
        Assert.False(awaitingFaces.Outdated);

        Label Add(string text) => stage.Ui.Add(text).Sized(400, 60).Attach(new Label { Text = text, FontSize = 24 });
    }

    // Shapes each start of the text in turn, as it is typed, which asks for the faces of its characters, and waits until
    // they are known.
    private static void Learn(string text)
    {
        var waited = Stopwatch.StartNew();
        for (int end = 0; end < text.Length;)
        {
            end = TextElements.Next(text, end);
            using (ShapedText.Shape(text[..end], 40))
            {
            }
            WaitForFaces(waited);
        }
    }

    private static void WaitForFaces(Stopwatch waited)
    {
        while (!SystemFonts.Settled)
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(60), "The installed faces took over a minute.");
            Thread.Sleep(5);
        }
    }

    // A colour glyph was unpacked from its face again at every size that it was drawn at, and a window that opens grows
    // through a new size at each frame: 200 distinct emoji held every frame of a notice's opening for 45 to 50 ms. Drawn
    // at twelve sizes, three emoji now add no sizes to the font cache, and still show in colour.
    [Fact]
    public void EmojiDrawnAtEachSizeOfAWindowThatOpensAreUnpackedOnce()
    {
        const string emoji = "\U0001F98A\U0001F338\U0001F994";
        using var counted = new CountedFontCache();
        Learn(emoji);
        using var shaped = ShapedText.Shape(emoji, 40);
        using var bitmap = new SKBitmap(200, 80);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        shaped.Draw(canvas, 4, 4, SKColors.White);
        int sizes = SKGraphics.GetFontCacheCountUsed();

        for (int step = 1; step <= 12; step++)
        {
            canvas.SetMatrix(SKMatrix.CreateScale(0.85f + 0.015f * step, 0.85f + 0.015f * step));
            shaped.Draw(canvas, 4, 4, SKColors.White);
        }

        Assert.InRange(SKGraphics.GetFontCacheCountUsed() - sizes, int.MinValue, 2);
        Assert.InRange(bitmap.Pixels.Count(IsColoured), 400, int.MaxValue);
    }

    // A long text from outside had each new glyph rasterised on the game's thread when it was first drawn, and again at
    // every size that a window's opening grew through: a notice of 2,000 distinct characters held each frame of its opening
    // for 190 to 300 ms. A text laid out aside has its glyphs painted there: drawn at twelve sizes of an opening, it adds no
    // sizes to the font cache, and at rest, a fraction of a pixel off whole pixels, it shows as its glyphs drawn at the
    // nearest whole pixels would, rather than blurred. Drawn larger at rest, as after a resize, it is painted anew aside and
    // is as sharp again; drawn so large that its picture would be wider than a picture may be, it is drawn as its glyphs,
    // rather than as the picture of the size before blurred, and begins no painting at each frame. Han of the game's own
    // faces, and ideographs beyond the first plane from an installed face.
    [Theory]
    [InlineData(0x4E00)]
    [InlineData(0x20000)]
    public void ALongTextIsRasterisedOffTheFrameOnceForAllTheSizesOfAnOpening(int first)
    {
        string text = string.Concat(Enumerable.Range(first, 400).Select(char.ConvertFromUtf32));
        using var counted = new CountedFontCache();
        using (ShapedText.Shape(text, 24))
        {
        }
        WaitForFaces(Stopwatch.StartNew());
        using var stage = new Stage();
        stage.Loop.Resize(1920, 1080);
        var window = stage.Ui.Add("window").Sized(640, 640);
        var aside = AddText(true);
        var onTheFrame = AddText(false);
        onTheFrame.Node.Hide();

        // As in the game, where a text at rest is seldom on whole pixels.
        window.LocalPosition = new Vector3(0.3f, 0.3f, 0);
        Capture.Take().Dispose();
        stage.Step();
        var atRest = Shot();
        int sizes = SKGraphics.GetFontCacheCountUsed();

        for (int step = 0; step < 12; step++)
        {
            window.Scaled(0.85f + 0.015f * step);
            Capture.Take().Dispose();
            stage.Step();
        }
        Assert.InRange(SKGraphics.GetFontCacheCountUsed() - sizes, int.MinValue, 0);

        window.Scaled(1);
        Assert.Equal(atRest, Shot());
        window.LocalPosition = Vector3.Zero;
        var drawn = Shown(onTheFrame);
        Assert.InRange(Differing(atRest, drawn), 0, 0);
        Assert.InRange(Whites(atRest), 4000, int.MaxValue);

        window.Scaled(1.25f);
        var larger = Shown(onTheFrame);
        aside.Node.Show();
        onTheFrame.Node.Hide();
        Capture.Take().Dispose();
        Capture.Take().Dispose();
        stage.Step();
        Assert.InRange(Differing(Shot(), larger), 0, 0);

        window.Scaled(7);
        var widest = Shown(onTheFrame);
        aside.Node.Show();
        onTheFrame.Node.Hide();
        Capture.Take().Dispose();
        Capture.Take().Dispose();
        stage.Step();
        Assert.InRange(Differing(Shot(), widest), 0, 0);
        long work = ThreadPool.CompletedWorkItemCount;
        for (int frame = 0; frame < 8; frame++)
        {
            Capture.Take().Dispose();
            stage.Step();
        }
        Assert.InRange(ThreadPool.CompletedWorkItemCount - work, 0, 3);

        Label AddText(bool shapesAside) => window.Add(shapesAside ? "aside" : "on the frame").Fill()
            .Attach(new Label { Text = text, FontSize = 24, Align = TextAlign.Left, FromTop = true, ShapesAside = shapesAside, Color = Color.White });

        SKColor[] Shown(Label label)
        {
            (label == aside ? onTheFrame : aside).Node.Hide();
            label.Node.Show();
            Capture.Take().Dispose();
            stage.Step();
            return Shot();
        }

        static SKColor[] Shot()
        {
            using var shot = Capture.Take();
            using var bitmap = SKBitmap.Decode(shot.EncodePng());
            return bitmap.Pixels;
        }

        static int Differing(SKColor[] one, SKColor[] other) =>
            one.Zip(other).Count(pair => Math.Abs(pair.First.Red - pair.Second.Red) > 8);

        static int Whites(SKColor[] pixels) => pixels.Count(pixel => Math.Min(pixel.Red, Math.Min(pixel.Green, pixel.Blue)) > 200);
    }

    // The font cache lets sizes go once it holds its budget's worth, so that its count of sizes fell while the glyphs of
    // new ones were rasterised whenever the tests before had filled it. A test that counts them starts with it empty and
    // with room for every size it draws.
    private sealed class CountedFontCache : IDisposable
    {
        private readonly long limit = SKGraphics.GetFontCacheLimit();

        public CountedFontCache()
        {
            SKGraphics.PurgeFontCache();
            SKGraphics.SetFontCacheLimit(1L << 30);
        }

        public void Dispose() => SKGraphics.SetFontCacheLimit(limit);
    }

    // The pixels of the text in white that are white, as a plain face draws its letters.
    private static int Whites(string text) => Drawn(text).Count(pixel => Math.Min(pixel.Red, Math.Min(pixel.Green, pixel.Blue)) > 200);

    // The pixels of the text in white that are clearly of some colour.
    private static int Colours(string text) => Drawn(text).Count(IsColoured);

    private static bool IsColoured(SKColor pixel) =>
        Math.Max(pixel.Red, Math.Max(pixel.Green, pixel.Blue)) - Math.Min(pixel.Red, Math.Min(pixel.Green, pixel.Blue)) > 60;

    private static SKColor[] Drawn(string text)
    {
        using var bitmap = new SKBitmap(160, 64);
        using var canvas = new SKCanvas(bitmap);
        using var shaped = ShapedText.Shape(text, 40);
        canvas.Clear(SKColors.Black);
        shaped.Draw(canvas, 4, 4, SKColors.White);
        return bitmap.Pixels;
    }

    private static (string, int, bool) Described(InstalledFace face) => (Path.GetFileName(face.Path), face.Index, face.Colour);

    private void Write(string name, byte[] bytes)
    {
        string path = Path.Combine(folder.FullName, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>A font file of the faces' tables alone, a collection when there is more than one.</summary>
    private static byte[] Collection(params (string Tag, byte[] Data)[][] faces)
    {
        int header = faces.Length > 1 ? 12 + 4 * faces.Length : 0;
        int directories = faces.Sum(tables => 12 + 16 * tables.Length);
        var bytes = new byte[header + directories];
        if (faces.Length > 1)
        {
            "ttcf"u8.CopyTo(bytes);
            BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(4), 0x00010000);
            BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(8), (uint)faces.Length);
        }
        List<byte> data = [];
        int directory = header;
        for (int face = 0; face < faces.Length; face++)
        {
            if (faces.Length > 1)
                BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(12 + 4 * face), (uint)directory);
            BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(directory), 0x00010000);
            BinaryPrimitives.WriteUInt16BigEndian(bytes.AsSpan(directory + 4), (ushort)faces[face].Length);
            for (int table = 0; table < faces[face].Length; table++)
            {
                var (tag, content) = faces[face][table];
                var record = bytes.AsSpan(directory + 12 + 16 * table);
                System.Text.Encoding.ASCII.GetBytes(tag, record);
                BinaryPrimitives.WriteUInt32BigEndian(record[8..], (uint)(header + directories + data.Count));
                BinaryPrimitives.WriteUInt32BigEndian(record[12..], (uint)content.Length);
                data.AddRange(content);
            }
            directory += 12 + 16 * faces[face].Length;
        }
        return [.. bytes, .. data];
    }

    /// <summary>A collection whose faces all have the one table, a character map.</summary>
    private static byte[] SharingCollection(int faces, byte[] map) => Collection(faces, spacing: 0, map.Length, _ => map);

    /// <summary>
    /// A collection whose faces each have a character map of their own of the given length, which starts with the face's
    /// map and runs on over those of the faces after it, so that the file is not much longer than one map.
    /// </summary>
    private static byte[] OwnMapsCollection(int faces, int length, Func<int, byte[]> map) =>
        Collection(faces, spacing: 4096, length, map);

    // The faces' maps start so many bytes apart, each of the given length.
    private static byte[] Collection(int faces, int spacing, int length, Func<int, byte[]> map)
    {
        int header = 12 + 4 * faces;
        int directory = 12 + 16;
        int maps = header + faces * directory;
        var bytes = new byte[maps + (faces - 1) * spacing + length];
        "ttcf"u8.CopyTo(bytes);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(4), 0x00010000);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(8), (uint)faces);
        for (int face = 0; face < faces; face++)
        {
            int at = header + face * directory;
            BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(12 + 4 * face), (uint)at);
            BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(at), 0x00010000);
            BinaryPrimitives.WriteUInt16BigEndian(bytes.AsSpan(at + 4), 1);
            "cmap"u8.CopyTo(bytes.AsSpan(at + 12));
            BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(at + 20), (uint)(maps + face * spacing));
            BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(at + 24), (uint)length);
            map(face).CopyTo(bytes, maps + face * spacing);
        }
        return bytes;
    }

    /// <summary>
    /// A damaged character map of the first plane whose segments each cover all of it, every other character mapping to the
    /// missing glyph through one array of glyphs that they share.
    /// </summary>
    private static byte[] OverlappingMap(int segments)
    {
        int glyphs = 16 + 8 * segments;
        var map = new byte[12 + glyphs + 2 * 0xFFFF];
        Header(map, platform: 3, encoding: 1);
        var table = map.AsSpan(12);
        BinaryPrimitives.WriteUInt16BigEndian(table, 4);
        BinaryPrimitives.WriteUInt16BigEndian(table[6..], (ushort)(2 * segments));
        for (int segment = 0; segment < segments; segment++)
        {
            BinaryPrimitives.WriteUInt16BigEndian(table[(14 + 2 * segment)..], 0xFFFE);
            BinaryPrimitives.WriteUInt16BigEndian(table[(16 + 2 * segments + 2 * segment)..], 0);
            // From its place in the offsets to the array of glyphs after them.
            BinaryPrimitives.WriteUInt16BigEndian(table[(16 + 6 * segments + 2 * segment)..], (ushort)(2 * segments - 2 * segment));
        }
        for (int character = 0; character < 0xFFFF; character += 2)
            BinaryPrimitives.WriteUInt16BigEndian(table[(glyphs + 2 * character)..], 1);
        return map;
    }

    /// <summary>A character map of all of Unicode, one group for each run.</summary>
    private static byte[] FullMap(params (int First, int Last)[] runs)
    {
        var map = new byte[12 + 16 + 12 * runs.Length];
        Header(map, platform: 3, encoding: 10);
        var table = map.AsSpan(12);
        BinaryPrimitives.WriteUInt16BigEndian(table, 12);
        BinaryPrimitives.WriteUInt32BigEndian(table[4..], (uint)table.Length);
        BinaryPrimitives.WriteUInt32BigEndian(table[12..], (uint)runs.Length);
        for (int run = 0; run < runs.Length; run++)
        {
            BinaryPrimitives.WriteUInt32BigEndian(table[(16 + 12 * run)..], (uint)runs[run].First);
            BinaryPrimitives.WriteUInt32BigEndian(table[(20 + 12 * run)..], (uint)runs[run].Last);
            BinaryPrimitives.WriteUInt32BigEndian(table[(24 + 12 * run)..], (uint)(1 + 10 * run));
        }
        return map;
    }

    /// <summary>A character map of the first plane, one segment for each run and the closing one.</summary>
    private static byte[] PlaneMap(params (int First, int Last)[] runs)
    {
        (int First, int Last)[] segments = [.. runs, (0xFFFF, 0xFFFF)];
        int count = segments.Length;
        var map = new byte[12 + 16 + 8 * count];
        Header(map, platform: 3, encoding: 1);
        var table = map.AsSpan(12);
        BinaryPrimitives.WriteUInt16BigEndian(table, 4);
        BinaryPrimitives.WriteUInt16BigEndian(table[2..], (ushort)table.Length);
        BinaryPrimitives.WriteUInt16BigEndian(table[6..], (ushort)(2 * count));
        for (int segment = 0; segment < count; segment++)
        {
            var (first, last) = segments[segment];
            BinaryPrimitives.WriteUInt16BigEndian(table[(14 + 2 * segment)..], (ushort)last);
            BinaryPrimitives.WriteUInt16BigEndian(table[(16 + 2 * count + 2 * segment)..], (ushort)first);
            // The closing segment maps its one character to the missing glyph, as real maps do.
            BinaryPrimitives.WriteUInt16BigEndian(table[(16 + 4 * count + 2 * segment)..], (ushort)(first == 0xFFFF ? 1 : 1 - first));
        }
        return map;
    }

    private static void Header(Span<byte> map, int platform, int encoding)
    {
        BinaryPrimitives.WriteUInt16BigEndian(map[2..], 1);
        BinaryPrimitives.WriteUInt16BigEndian(map[4..], (ushort)platform);
        BinaryPrimitives.WriteUInt16BigEndian(map[6..], (ushort)encoding);
        BinaryPrimitives.WriteUInt32BigEndian(map[8..], 12);
    }
}
