using SkiaSharp;

namespace Brindlemoor.Engine.Rendering;

/// <summary>
/// A compiled drawing, or one moving part of it. A part's <see cref="Layers"/> are its own drawings (nameless) and its
/// sub-parts, in paint order. Lengths are the drawing's, y down.
/// </summary>
/// <param name="Pivot">From the parent's pivot.</param>
/// <param name="Bounds">Around the own pivot.</param>
/// <param name="Drawing">A serialised picture; for a whole file, all of it at rest.</param>
public sealed record ArtPiece(
    string Name, Vector2 Pivot, float Scale, SKRect Bounds, ReadOnlyMemory<byte> Drawing, IReadOnlyList<ArtPiece> Layers)
{
    internal Sprite Sprite => field ??= new Sprite(Name, Bounds, Drawing);

    /// <summary>Reads a piece from a reader over <paramref name="bytes"/>; the drawings stay in that array.</summary>
    public static ArtPiece Read(BinaryReader reader, byte[] bytes)
    {
        string name = reader.ReadString();
        var pivot = new Vector2(reader.ReadSingle(), reader.ReadSingle());
        float scale = reader.ReadSingle();
        var bounds = new SKRect(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
        int length = reader.ReadInt32();
        var drawing = bytes.AsMemory((int)reader.BaseStream.Position, length);
        reader.BaseStream.Position += length;
        var layers = new ArtPiece[reader.ReadInt32()];
        for (int i = 0; i < layers.Length; i++)
            layers[i] = Read(reader, bytes);
        return new ArtPiece(name, pivot, scale, bounds, drawing, layers);
    }

    public void Write(BinaryWriter writer)
    {
        writer.Write(Name);
        foreach (float number in (float[])[Pivot.X, Pivot.Y, Scale, Bounds.Left, Bounds.Top, Bounds.Right, Bounds.Bottom])
            writer.Write(number);
        writer.Write(Drawing.Length);
        writer.Write(Drawing.Span);
        writer.Write(Layers.Count);
        foreach (var layer in Layers)
            layer.Write(writer);
    }
}
