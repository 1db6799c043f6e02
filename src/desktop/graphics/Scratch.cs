using System.Runtime.InteropServices;

namespace Lunor.Desktop;

/// <summary>
/// Memory for data on its way to the GL, which takes a copy of its own: it lies outside the collected heap and is
/// handed back to the C allocator as soon as it is disposed, where an array would wait for a full collection as
/// garbage, a large one for good in the heap of large objects.
/// </summary>
internal readonly unsafe ref struct Scratch<T> : IDisposable
    where T : unmanaged
{
    private readonly T* _first;

    public Scratch(int length)
    {
        _first = (T*)NativeMemory.Alloc((nuint)Math.Max(length, 1), (nuint)sizeof(T));
        Span = new Span<T>(_first, length);
    }

    public Span<T> Span { get; }

    public void Dispose() => NativeMemory.Free(_first);
}
