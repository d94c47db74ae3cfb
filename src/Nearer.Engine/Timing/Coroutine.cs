/*
 * Runs enumerators as timed sequences for one world's components. Start advances a routine at once
 * to its first wait, and Tick later resumes those whose wait is over, handling end-of-frame waits
 * in a separate pass from the rest. Each Coroutine holds a stack of nested enumerators, with the
 * one being run on top, and keeps what it last yielded in Waiting. Finishing, throwing, being
 * stopped or losing its owner takes a sequence out of _running.
 */
using System.Collections;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Timing;

/// <summary>A running timed sequence. It can be waited on by another sequence.</summary>
public sealed class Coroutine
{
    internal readonly Stack<IEnumerator> Frames = new();

    internal Coroutine(Component owner, IEnumerator routine, bool delayedCall)
    {
        Owner = owner;
        IsDelayedCall = delayedCall;
        Frames.Push(routine);
    }

    public Component Owner { get; }
    public bool IsRunning { get; internal set; } = true;
    internal bool IsDelayedCall { get; }
    internal object? Waiting { get; set; }
    internal bool AtEndOfFrame => Waiting is WaitForEndOfFrame;
}

/// <summary>Runs the timed sequences of one world.</summary>
public sealed class CoroutineRunner
{
    private readonly World _world;
    private readonly List<Coroutine> _running = new();

    internal CoroutineRunner(World world) => _world = world;

    public int Count => _running.Count;

    internal Coroutine Start(Component owner, IEnumerator routine, bool delayedCall = false)
    {
        var c = new Coroutine(owner, routine, delayedCall);
        if (owner.GameObject.IsAlive)
        {
            // Added before it advances, so that a routine finishing at once is removed again by
            // the Stop inside Advance.
            _running.Add(c);
            Advance(c);
        }
        else
            c.IsRunning = false;
        return c;
    }

    internal void Stop(Coroutine? c)
    {
        if (c is null)
            return;
        // Clearing this also releases sequences waiting on this one, and ends the loop in Advance
        // when a routine stops itself.
        c.IsRunning = false;
        _running.Remove(c);
    }

    internal void StopAll(Component owner, bool delayedCallsOnly = false)
    {
        foreach (var c in _running.ToArray())
            if (c.Owner == owner && (!delayedCallsOnly || c.IsDelayedCall))
                Stop(c);
    }

    /// <summary>Resumes every sequence whose wait is over (except end-of-frame waits).</summary>
    internal void Tick(bool endOfFrame)
    {
        // Works on a copy, as resumed code may start or stop sequences. Newly started ones wait
        // for a later pass; stopped ones are still in the copy, hence the check below.
        foreach (var c in _running.ToArray())
        {
            if (!c.IsRunning)
                continue;
            if (!c.Owner.GameObject.IsAlive || c.Owner.Destroyed)
            {
                Stop(c);
                continue;
            }
            // A sequence pauses while its object is inactive, as it would be on a hidden object.
            if (!c.Owner.GameObject.ActiveInHierarchy)
                continue;
            if (c.AtEndOfFrame != endOfFrame)
                continue;
            if (IsWaiting(c))
                continue;
            Advance(c);
        }
    }

    /// <summary>
    /// Null or an unrecognised value holds a sequence only until the next matching pass.
    /// </summary>
    private bool IsWaiting(Coroutine c) => c.Waiting switch
    {
        null => false,
        Wait w => !w.Done(_world.Clock),
        Coroutine other => other.IsRunning,
        _ => false,
    };

    private void Advance(Coroutine c)
    {
        c.Waiting = null;
        while (c.IsRunning && c.Frames.Count > 0)
        {
            var top = c.Frames.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                // An exception in a nested enumerator ends the whole stack; the outer ones get no
                // chance to catch it.
                Stop(c);
                _world.ReportException(e, $"{c.Owner.GetType().Name} on '{c.Owner.GameObject.Path}' (timed sequence)");
                return;
            }
            if (!moved)
            {
                // The enumerator below carries on in the same pass, so returning from a nested one
                // costs no frame.
                c.Frames.Pop();
                continue;
            }
            switch (top.Current)
            {
                case IEnumerator nested:
                    c.Frames.Push(nested);
                    continue;
                case Wait w:
                    // Even a wait that is already over costs a frame.
                    w.Begin(_world.Clock);
                    c.Waiting = w;
                    return;
                default:
                    c.Waiting = top.Current;
                    return;
            }
        }
        Stop(c);
    }
}
