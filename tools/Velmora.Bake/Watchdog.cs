using System.Collections.Concurrent;
using System.Diagnostics;

namespace Velmora.Bake;

/// <summary>
/// Times every task in flight, so that one that runs away stops the bake with its name, where it would hang the build.
/// </summary>
public sealed class Watchdog(TimeSpan patience)
{
    private readonly ConcurrentDictionary<object, (string Source, string Name, Stopwatch Clock)> running = new();

    /// <summary>Does one task of a source file, on the calling thread.</summary>
    public T Time<T>(string source, string name, Func<T> work)
    {
        var key = new object();
        running[key] = (source, name, Stopwatch.StartNew());
        try
        {
            return work();
        }
        finally
        {
            running.TryRemove(key, out _);
        }
    }

    /// <summary>Does work that hands its tasks to <see cref="Time"/>, and gives up on it when one of them takes too long.</summary>
    /// <exception cref="ContentException">For the task that has run too long. It is left to run on, on a thread of its own.</exception>
    public void Guard(Action work)
    {
        var task = Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        while (!task.Wait(TimeSpan.FromMilliseconds(100)))
        {
            if (running.Values.FirstOrDefault(one => one.Clock.Elapsed > patience) is { Source: not null } late)
            {
                throw new ContentException(
                    late.Source, $"it has taken more than {patience.TotalSeconds:0} s, and is given up.", element: late.Name);
            }
        }

        task.GetAwaiter().GetResult();
    }
}
