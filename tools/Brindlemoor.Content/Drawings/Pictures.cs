/*
 * Records Skia drawing commands into a picture, serialises a picture into an ArtPiece, and finds
 * the painted area by rasterising the picture and scanning its alpha.
 */
using Brindlemoor.Engine.Rendering;
using SkiaSharp;

namespace Brindlemoor.Content.Drawings;

/// <summary>Records and measures drawing commands.</summary>
internal static class Pictures
{
    /// <summary>
    /// The canvas belongs to the recorder, so draw must finish with it before it returns.
    /// </summary>
    public static SKPicture Record(SKRect area, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(area));
        return recorder.EndRecording();
    }

    public static ArtPiece ToPiece(string name, SKPicture picture, SKRect bounds)
    {
        using var data = picture.Serialize();
        return new ArtPiece(name, Vector2.Zero, 1, bounds, data.ToArray(), []);
    }

    /// <summary>The box around what the picture really paints.</summary>
    public static SKRect InkBounds(SKPicture picture)
    {
        // Rounding outwards keeps partly covered edge pixels; the negative offsets below put the
        // area's corner at pixel 0,0.
        var area = SKRectI.Ceiling(picture.CullRect, outwards: true);
        using var bitmap = new SKBitmap(area.Width, area.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(picture, -area.Left, -area.Top);

        // These start beyond the opposite edges, so the first inked row replaces them, and right
        // stays -1 if nothing is painted.
        int left = area.Width, right = -1, top = area.Height, bottom = -1;
        for (int y = 0; y < area.Height; y++)
        {
            var row = bitmap.GetPixelSpan().Slice(y * bitmap.RowBytes, area.Width);
            if (row.IndexOfAnyExcept((byte)0) is >= 0 and var first)
            {
                (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept((byte)0)));
                (top, bottom) = (Math.Min(top, y), y);
            }
        }
        // Right and bottom are inclusive, and one pixel is added on each side: with area.Left 10
        // and ink in columns 4 to 6, the box starts at 13 and is 5 wide.
        return right < 0 ? SKRect.Empty : SKRect.Create(area.Left + left - 1, area.Top + top - 1, right - left + 3, bottom - top + 3);
    }
}
