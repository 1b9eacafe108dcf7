namespace Kelvane2D;

/// <summary>A link of a <see cref="GenericQueue{T}"/>.</summary>
public sealed class ItemQueueNode<T>(T data)
{
    public ItemQueueNode<T>? next;
    public ItemQueueNode<T>? prev;
    public T data = data;
}
