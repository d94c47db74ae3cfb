/*
 * Holds callbacks posted from other threads or from running tasks until Drain runs them, in queue
 * order, on its caller's thread.
 */
using System.Collections.Concurrent;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Timing;

/// <summary>Lets asynchronous tasks resume on the main thread, inside a later frame.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback, object?)> _queue = new();

    public override void Post(SendOrPostCallback d, object? state) => _queue.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state) => throw new NotSupportedException("the main thread is never blocked");

    /// <summary>
    /// A copy must share this queue, or callbacks posted to it would never reach Drain.
    /// </summary>
    public override SynchronizationContext CreateCopy() => this;

    public void Drain(World world)
    {
        // Counted once, so work posted meanwhile waits for the next Drain: with two queued and the
        // first posting another, two run and one stays.
        var n = _queue.Count;
        while (n-- > 0 && _queue.TryDequeue(out var item))
        {
            try
            {
                item.Item1(item.Item2);
            }
            catch (Exception e)
            {
                world.ReportException(e, "asynchronous task");
            }
        }
    }
}
