using System.Diagnostics.CodeAnalysis;

namespace FishHall.Engine.Timing;

/// <summary>A queue of fixed capacity that overwrites its oldest element when full. Its user does any locking.</summary>
public sealed class RingBuffer<T>(int capacity)
{
    private readonly Queue<T> items = new(capacity);

    public int Count => items.Count;

    /// <summary>Appends an element, and tells whether the oldest had to make room for it.</summary>
    public bool Add(T item)
    {
        var overwrites = items.Count == capacity && items.TryDequeue(out _);
        items.Enqueue(item);
        return overwrites;
    }

    /// <summary>Takes out the oldest element.</summary>
    public bool TryTake([MaybeNullWhen(false)] out T item) => items.TryDequeue(out item);
}
