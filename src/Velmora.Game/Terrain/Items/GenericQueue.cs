/*
 * Adds and removes items at both ends through Link and Unlink, which treat first and last like the
 * links of a neighbouring node, so that the ends need no branches of their own. A foreach moves
 * the shared cursor, current, while each keeps a local one and can run during it.
 */
using System.Collections;

namespace Kelvane2D;

/// <summary>A doubly linked queue that is its own enumerator, so only one walk can be under way at a time.</summary>
public sealed class GenericQueue<T> : IEnumerable<T>, IEnumerator<T>
{
    private ItemQueueNode<T>? first;
    private ItemQueueNode<T>? last;
    private ItemQueueNode<T>? current;

    public int count { get; private set; }

    public bool empty => first is null;

    public T Current => current is null ? throw new InvalidOperationException("The walk has not begun.") : current.data;

    object? IEnumerator.Current => Current;

    public void push(T item)
    {
        if (item is null)
            Log.Info("Ahtung!!");
        Link(new ItemQueueNode<T>(item) { prev = last });
    }

    public void unshift(T item) => Link(new ItemQueueNode<T>(item) { next = first });

    public T? pop() => Unlink(last);

    public T? shift() => Unlink(first);

    public void nulify()
    {
        first = last = current = null;
        count = 0;
    }

    public void each(Action<T> callback)
    {
        for (ItemQueueNode<T>? node = first; node is not null; node = node.next)
            callback(node.data);
    }

    /// <summary>
    /// A null cursor means before the first item. Running off the end makes it null again, so a
    /// further call starts over.
    /// </summary>
    public bool MoveNext() => (current = current is null ? first : current.next) is not null;

    public void Reset() => current = null;

    public IEnumerator<T> GetEnumerator() => this;

    IEnumerator IEnumerable.GetEnumerator() => this;

    void IDisposable.Dispose() => Reset();

    private void Link(ItemQueueNode<T> node)
    {
        // Pushing B behind A sets A.next here and last below; in an empty queue the two lines set
        // first and last.
        PointingAtFromBefore(node) = node;
        PointingAtFromAfter(node) = node;
        count++;
    }

    private T? Unlink(ItemQueueNode<T>? node)
    {
        if (node is null)
            return default;

        // The node keeps its own next and prev, so each can go on when its callback removes the
        // item being visited.
        PointingAtFromBefore(node) = node.next;
        PointingAtFromAfter(node) = node.prev;
        count--;
        return node.data;
    }

    private ref ItemQueueNode<T>? PointingAtFromBefore(ItemQueueNode<T> node) => ref node.prev is null ? ref first : ref node.prev.next;

    private ref ItemQueueNode<T>? PointingAtFromAfter(ItemQueueNode<T> node) => ref node.next is null ? ref last : ref node.next.prev;
}
