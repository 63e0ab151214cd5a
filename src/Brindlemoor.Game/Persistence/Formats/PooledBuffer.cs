using System.Buffers;

namespace Brindlemoor.Game.Persistence;

/// <summary>
/// A growing byte buffer borrowed from the shared pool. A large save is megabytes; allocating them anew after every action
/// would cost a full garbage collection each time.
/// </summary>
public sealed class PooledBuffer : IBufferWriter<byte>, IDisposable
{
    private const int InitialSize = 64 * 1024;

    private byte[] bytes = ArrayPool<byte>.Shared.Rent(InitialSize);
    private int count;

    /// <summary>
    /// The most bytes that it may hold. Writing past them throws <see cref="SaveTooLargeException"/>, so that a save larger
    /// than any that is kept stops there rather than being written whole to be thrown away.
    /// </summary>
    public int Limit { get; init; } = int.MaxValue;

    public ReadOnlySpan<byte> Written => bytes.AsSpan(0, count);

    public void Append(ReadOnlySpan<byte> more)
    {
        more.CopyTo(GetSpan(more.Length));
        Advance(more.Length);
    }

    public void Advance(int count)
    {
        if (count > Limit - this.count)
            throw new SaveTooLargeException(Limit);
        this.count += count;
    }

    public Memory<byte> GetMemory(int sizeHint = 0)
    {
        Reserve(sizeHint);
        return bytes.AsMemory(count);
    }

    public Span<byte> GetSpan(int sizeHint = 0)
    {
        Reserve(sizeHint);
        return bytes.AsSpan(count);
    }

    public void Dispose()
    {
        ArrayPool<byte>.Shared.Return(bytes);
        bytes = [];
    }

    private void Reserve(int size)
    {
        if (size < bytes.Length - count)
            return;

        byte[] larger = ArrayPool<byte>.Shared.Rent(Math.Max(bytes.Length * 2, count + size + 1));
        Written.CopyTo(larger);
        ArrayPool<byte>.Shared.Return(bytes);
        bytes = larger;
    }
}
