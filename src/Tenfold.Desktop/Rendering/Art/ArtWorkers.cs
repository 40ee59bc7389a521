/*
 * Rasterises art on one to four background threads, while one other thread orders pictures and
 * collects them. Order puts a picture in a list and releases the semaphore; a worker wakes, takes
 * the first in the list and queues its bitmap or its exception, and Collect hands out one result
 * per call. Workers share the list, so it is touched only under its lock. They never touch the
 * dictionary of open orders, which is left to the ordering thread.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Tenfold.Desktop.Rendering.Art;

/// <summary>A sprite at one scale, or the part of it that is shown, in its texture coordinates.</summary>
internal readonly record struct ArtOrder(Sprite Sprite, float Scale, Rect Part);

/// <summary>Threads that rasterise art, the most urgent first. Only one thread orders and collects.</summary>
internal sealed class ArtWorkers : IDisposable
{
    private readonly ContentFolder content;
    private readonly Thread[] threads;
    private readonly SemaphoreSlim work = new(0);
    private readonly LinkedList<ArtOrder> waiting = [];
    /// <summary>
    /// An order stays here until it is collected, even while a thread draws it, so asking again
    /// meanwhile adds no second one.
    /// </summary>
    private readonly Dictionary<ArtOrder, LinkedListNode<ArtOrder>> open = [];
    private readonly BlockingCollection<Result> finished = [];
    private volatile bool stopping;

    public ArtWorkers(ContentFolder content)
    {
        this.content = content;
        // 1 processor gives 1 thread, 4 give 3, and 16 give 4.
        threads = new Thread[Math.Clamp(Environment.ProcessorCount - 1, 1, 4)];
        foreach (ref var thread in threads.AsSpan())
        {
            thread = new Thread(Work) { Name = "Art", IsBackground = true, Priority = ThreadPriority.BelowNormal };
            thread.Start();
        }
    }

    /// <summary>The orders that have not been collected yet.</summary>
    public int Open => open.Count;

    /// <summary>Orders a picture. One part of a sprite replaces another of it that no thread has begun.</summary>
    public void Order(ArtOrder order, bool urgent)
    {
        lock (waiting)
        {
            if (order.Part != Rect.Unit)
                DropOtherParts(order);

            if (!open.TryGetValue(order, out var place))
            {
                open[order] = urgent ? waiting.AddFirst(order) : waiting.AddLast(order);
                work.Release();
            }
            else if (urgent && place.List is not null)
            {
                // A node that a thread has taken belongs to no list and cannot be moved. One that
                // still waits has its semaphore count already, so none is released here.
                waiting.Remove(place);
                waiting.AddFirst(place);
            }
        }
    }

    /// <summary>Forgets every order that no thread has begun.</summary>
    public void CancelWaiting()
    {
        lock (waiting)
        {
            foreach (var order in waiting)
                open.Remove(order);
            waiting.Clear();
        }
    }

    public Result? Collect(bool wait)
    {
        // With nothing open no result would ever arrive, and an endless wait would hang.
        if (Open == 0 || !finished.TryTake(out var result, wait ? Timeout.Infinite : 0))
            return null;

        open.Remove(result.Order);
        return result;
    }

    public void Dispose()
    {
        // Set before the release, so that a woken thread sees it and ends. Join then waits out any
        // picture still being drawn, after which nothing more is queued.
        stopping = true;
        work.Release(threads.Length);
        foreach (var thread in threads)
            thread.Join();
        while (finished.TryTake(out var result))
            result.Pixels?.Dispose();
    }

    private void Work()
    {
        for (work.Wait(); !stopping; work.Wait())
        {
            // Cancelled and replaced orders leave their counts in the semaphore, so a thread can
            // wake to an empty list.
            if (Next() is not { } order)
                continue;

            try
            {
                finished.Add(new Result(order, SvgArt.Rasterise(content, order.Sprite, order.Scale, order.Part), null));
            }
            catch (Exception failure)
            {
                finished.Add(new Result(order, null, failure));
            }
        }
    }

    private void DropOtherParts(ArtOrder order)
    {
        for (var node = waiting.First; node is not null;)
        {
            var next = node.Next;
            if (node.Value is var other && other.Sprite == order.Sprite && other.Part != Rect.Unit && other.Part != order.Part)
            {
                waiting.Remove(node);
                open.Remove(other);
            }

            node = next;
        }
    }

    private ArtOrder? Next()
    {
        lock (waiting)
        {
            if (waiting.First is not { } first)
                return null;

            waiting.Remove(first);
            return first.Value;
        }
    }

    public sealed record Result(ArtOrder Order, SKBitmap? Pixels, Exception? Failure);
}
