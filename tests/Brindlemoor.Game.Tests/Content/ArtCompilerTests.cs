using Brindlemoor.Content;
using Brindlemoor.Content.Drawings;
using Brindlemoor.Engine.Rendering;
using SkiaSharp;
using Svg.Skia;

namespace Brindlemoor.Game.Tests;

public sealed class ArtCompilerTests : IDisposable
{
    // Shapes with an opacity, which are drawn through layers that the compiler bounds: a hairline, a stroke with sharp
    // corners, a round-capped one under a turned group, one that is filled and stroked, and a group of two.
    private const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -60 200 120">
          <path d="M-80 -40 L-80 40" fill="none" stroke="#204060" stroke-width="2" opacity="0.6"/>
          <path d="M-60 30 L-40 -50 L-20 30" fill="none" stroke="#802020" stroke-width="14" stroke-miterlimit="10" opacity="0.7"/>
          <g transform="rotate(30 20 0) scale(1.5)">
            <path d="M0 -20 L30 -20" fill="none" stroke="#208020" stroke-width="9" stroke-linecap="round" opacity="0.5"/>
          </g>
          <circle cx="60" cy="20" r="18" fill="#F0C040" stroke="#604000" stroke-width="6" opacity="0.8"/>
          <g opacity="0.4"><rect x="10" y="30" width="30" height="20" fill="#4040F0"/><rect x="25" y="35" width="30" height="20" fill="#F04040"/></g>
        </svg>
        """;

    private readonly string folder = Directory.CreateTempSubdirectory("brindlemoor-art-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1)]
    [InlineData(2.7f)]
    public void BoundedLayersPaintWhatTheDrawingPaints(float scale)
    {
        Directory.CreateDirectory(Path.Combine(folder, "art"));
        File.WriteAllText(Path.Combine(folder, "art", "shapes.svg"), Drawing);
        byte[] pack = ArtCompiler.Compile(folder, Path.Combine(folder, "cache"), new Problems());
        var piece = ArtPiece.Read(new BinaryReader(new MemoryStream(pack)), pack);
        using var compiled = SKPicture.Deserialize(piece.Drawing.Span);
        using var loader = new SKSvg();
        using var plain = loader.FromSvg(Drawing)!;

        var bounds = piece.Bounds;
        byte[] expected = Rasterise(bounds, scale, canvas => canvas.DrawPicture(plain, bounds.Left, bounds.Top));
        byte[] actual = Rasterise(bounds, scale, canvas => canvas.DrawPicture(compiled));

        // A layer cut too small loses the edge of its shape entirely; the smoothing of an edge may differ by a step or two.
        Assert.Contains(expected, value => value > 0);
        Assert.InRange(expected.Zip(actual, (a, b) => Math.Abs(a - b)).Max(), 0, 16);
    }

    private static byte[] Rasterise(SKRect bounds, float scale, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo((int)MathF.Ceiling(bounds.Width * scale) + 2, (int)MathF.Ceiling(bounds.Height * scale) + 2);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Translate(1, 1);
        surface.Canvas.Scale(scale);
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
