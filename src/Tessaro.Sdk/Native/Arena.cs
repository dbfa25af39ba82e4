using System.Text;

namespace tqsdk.Native;

/// <summary>Native copies that are all freed together, however the call they were made for ends.</summary>
public sealed unsafe class Arena(NativeHeap heap) : IDisposable
{
    private readonly Stack<nint> blocks = new();

    public nint Record<T>(T record)
        where T : unmanaged => Array<T>([record]);

    public nint Text(string? text) => text is null ? 0 : Array<byte>([.. Encoding.UTF8.GetBytes(text), 0]);

    /// <summary>Each key followed by its value; null for no entries.</summary>
    public nint Texts(KeyValueMap? map) =>
        map is { Count: > 0 } ? Array<nint>([.. map.SelectMany(entry => new[] { Text(entry.Key), Text(entry.Value) })]) : 0;

    public void Dispose()
    {
        while (blocks.TryPop(out var block))
        {
            heap.Free(block);
        }
    }

    private nint Array<T>(ReadOnlySpan<T> items)
        where T : unmanaged
    {
        blocks.Push(heap.Allocate(items.Length * sizeof(T)));
        items.CopyTo(new Span<T>((void*)blocks.Peek(), items.Length));
        return blocks.Peek();
    }
}
