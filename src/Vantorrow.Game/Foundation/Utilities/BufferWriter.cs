/*
 * Hands out the unwritten tail of one fixed array and counts in Written what the caller reports
 * through Advance, so each write takes a span, fills it, then advances.
 */
using System.Buffers;

namespace Vantorrow.Game.Foundation;

/// <summary>Writes characters into its caller's array, which never grows.</summary>
public struct BufferWriter(char[] buffer) : IBufferWriter<char>, IDisposable
{
    public int Written { get; private set; }

    public readonly Span<char> GetSpan(int sizeHint = 0) => buffer.AsSpan(Written);

    public readonly Memory<char> GetMemory(int sizeHint = 0) => buffer.AsMemory(Written);

    public void Advance(int count) => Written += count;

    public void Clear() => Written = 0;

    public readonly void Dispose()
    {
    }
}
