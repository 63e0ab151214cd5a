using System.Buffers.Binary;

namespace Brindlemoor.Engine.Audio;

/// <summary>The rate and length of an Ogg Vorbis file, read from its first and last page without decoding anything.</summary>
internal readonly record struct OggHeader(int SampleRate, long Frames)
{
    private const int PageHeaderSize = 27;
    private const int MaxPageSize = 65307;
    private const int GranuleOffset = 6;

    // The first page has one segment: the identification packet.
    private const int PacketOffset = PageHeaderSize + 1;
    private const int RateOffset = PacketOffset + 12;

    private static ReadOnlySpan<byte> PageMark => "OggS\0"u8;

    public static OggHeader Read(Stream file)
    {
        Span<byte> head = stackalloc byte[RateOffset + sizeof(int)];
        file.ReadExactly(head);
        if (!head.StartsWith(PageMark) || !head[PacketOffset..].StartsWith("\u0001vorbis"u8))
            throw new InvalidDataException("It is not an Ogg Vorbis file.");

        var tail = new byte[Math.Min(file.Length, MaxPageSize)];
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);
        int lastPage = tail.AsSpan(0, tail.Length - PageHeaderSize).LastIndexOf(PageMark);

        int rate = BinaryPrimitives.ReadInt32LittleEndian(head[RateOffset..]);
        long frames = lastPage < 0 ? 0 : BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(lastPage + GranuleOffset));
        return rate > 0 && frames > 0 ? new OggHeader(rate, frames) : throw new InvalidDataException("It holds no sound.");
    }
}
