/*
 * Brings the resource folder in line with the content while doing as little work as it can. Bake
 * takes a lock, reads the ledger of the last bake and returns early if no input has changed.
 * Otherwise it fetches packages, lets each step plan jobs from its sources, runs the jobs whose
 * recipe or files no longer match the ledger, deletes leftovers and writes the ledger anew. Plans
 * and jobs run in parallel, so their failures gather in one concurrent set, which decides whether
 * leftovers may be deleted and what Bake returns.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Velmora.Bake.Art;
using Velmora.Bake.Data;
using Velmora.Bake.Locations;
using Velmora.Bake.Sound;

namespace Velmora.Bake;

/// <summary>Plans every job, runs those whose recipe has changed side by side, and removes what no job makes any more.</summary>
/// <param name="steps">The kinds of content; all of them unless a test names its own.</param>
public sealed class Oven(Workspace workspace, Func<IStep[]>? steps = null)
{
    // A location has taken 40 s on a busy machine.
    private const int PatienceSeconds = 120;

    /// <summary>
    /// Used as a set: the key is the error's text, so the same fault met by several jobs is shown
    /// once, and the value means nothing.
    /// </summary>
    private readonly ConcurrentDictionary<string, bool> errors = new();

    private string LedgerFile => Path.Combine(workspace.Scratch, "ledger.json");

    /// <summary>How long one source may take to plan, or one job to run: many times what the slowest has needed.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(PatienceSeconds);

    /// <summary>What the last bake found wrong, in the form of build errors.</summary>
    public IReadOnlyList<string> Errors => [.. errors.Keys.Order()];

    public static string Hash(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    /// <returns>False when content has errors, which have then been printed.</returns>
    public bool Bake()
    {
        Directory.CreateDirectory(workspace.Scratch);
        // Held until Bake returns, and taken before the ledger is read, so a bake that had to wait
        // sees what the other one wrote.
        using var turn = TakeTurn();
        var ledger = ReadLedger();
        // Installed packages are left out of the hash; the lock file stands for them.
        var sources = Directory.GetDirectories(workspace.Content)
            .Where(folder => Path.GetFileName(folder) != "node_modules")
            .Order(StringComparer.Ordinal);
        var everything = HashFiles(
            [Packages.LockFile(workspace), .. sources.Append(workspace.ToolSource).SelectMany(folder => Workspace.FilesIn(folder))]);
        // The hash covers inputs only, so the outputs are checked too: a deleted resource file
        // leads to a full look at the jobs.
        if (ledger.Everything == everything && ledger.Jobs.Values.All(IsOnDisk))
        {
            return true;
        }

        var clock = Stopwatch.StartNew();
        Packages.Fetch(workspace);
        var (watchdog, jobs, stale) = (new Watchdog(Patience), new Dictionary<string, Job>(), new List<Job>());
        var entries = new ConcurrentDictionary<string, Entry>(ledger.Jobs);
        try
        {
            watchdog.Guard(() =>
            {
                jobs = Plan(watchdog);
                // A source that failed to plan yields no jobs, so its entries would look
                // abandoned. They are dropped only when planning had no errors.
                entries.Where(known => errors.IsEmpty && !jobs.ContainsKey(known.Key)).ToList().ForEach(gone => entries.TryRemove(gone));
                // A job is stale when the ledger lacks it, its recipe differs, or one of its files
                // is gone.
                stale = [.. jobs.Values
                    .Where(job => entries.GetValueOrDefault(job.Name) is not { } entry || entry.Recipe != job.Recipe || !IsOnDisk(entry))];
                Run(stale, entries, watchdog);
            });
        }
        catch (ContentException exception)
        {
            // The job that has run away may still write its files, but the ledger no longer vouches for them.
            Report(exception.File!, exception);
        }

        // A failed job has lost its entry, so cleaning up after errors would delete the files it
        // made earlier.
        if (errors.IsEmpty)
        {
            RemoveAllBut(entries.Values.SelectMany(entry => entry.Files));
        }

        // Written after errors too, so that jobs which succeeded are not repeated. The overall
        // hash is withheld then, which keeps the next bake from returning early.
        new Output(workspace.Scratch)
            .Write("ledger.json", JsonSerializer.Serialize(new Ledger(errors.IsEmpty ? everything : "", new(entries))));
        Errors.ToList().ForEach(Console.Error.WriteLine);
        Console.WriteLine($"Baked {stale.Count} of {jobs.Count} jobs in {clock.Elapsed.TotalSeconds:0.0} s.");
        return errors.IsEmpty;
    }

    /// <summary>
    /// Paths are hashed along with the text, so renaming a file counts as a change. The order of
    /// the files matters as well.
    /// </summary>
    private string HashFiles(IEnumerable<string> files) =>
        Hash(string.Concat(files.Select(file => Path.GetRelativePath(workspace.Content, file) + File.ReadAllText(file))));

    private IStep[] AllSteps()
    {
        var kit = new Kit(workspace);
        return
        [
            new LocationStep(workspace, kit), new SoundStep(workspace), new ArtStep(workspace, kit),
            new StateMapStep(workspace, kit), new ObjectStep(workspace, kit),
            new DataStep(workspace), new TermStep(workspace), new PackageStep(workspace),
        ];
    }

    private Dictionary<string, Job> Plan(Watchdog watchdog)
    {
        var jobs = new Dictionary<string, Job>();
        var work = (steps ?? AllSteps)().SelectMany(step =>
        {
            // The code of a step goes into the recipes of its jobs, so editing one step's folders
            // leaves the jobs of steps that don't list them alone.
            var code = HashFiles(step.CodeFolders.SelectMany(folder => Workspace.FilesIn(Path.Combine(workspace.ToolSource, folder))));
            return step.Sources.Select(source => (step, source, code));
        });
        // Keeping the order of the sources makes the same job win each time when two share a name;
        // the later one is reported.
        var planned = work.ToList().AsParallel().AsOrdered()
            .SelectMany(item => watchdog.Time(
                item.source, $"the plan of {Path.GetFileName(item.source)}", () => PlanOne(item.step, item.source, item.code)));
        foreach (var job in planned)
        {
            if (!jobs.TryAdd(job.Name, job))
            {
                Report(job.Source, new InvalidDataException($"'{job.Name}' is also made by {jobs[job.Name].Source}."));
            }
        }

        return jobs;
    }

    private List<Job> PlanOne(IStep step, string source, string code)
    {
        try
        {
            // Plan may be a lazy iterator. Spreading it here makes it run inside the try and
            // within the time allowed.
            return [.. step.Plan(source).Select(job => job with { Recipe = Hash(code + job.Recipe) })];
        }
        catch (Exception exception)
        {
            Report(source, exception);
            return [];
        }
    }

    private void Run(List<Job> jobs, ConcurrentDictionary<string, Entry> entries, Watchdog watchdog)
    {
        var done = 0;
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        // Without buffering, a thread takes one job at a time, so no job waits behind a slow one
        // while other threads are idle.
        Parallel.ForEach(Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering), options, job =>
        {
            try
            {
                var output = new Output(workspace.Resources);
                // Removed before the job runs and put back only once it succeeds, so a job that
                // fails or runs out of time is stale next time.
                entries.TryRemove(job.Name, out _);
                watchdog.Time(job.Source, job.Name, () =>
                {
                    job.Run(output);
                    return entries[job.Name] = new Entry(job.Recipe, output.Files);
                });
            }
            catch (Exception exception)
            {
                Report(job.Source, exception, job.Name);
            }

            var count = Interlocked.Increment(ref done);
            // True when the count enters a new tenth. Of 25 jobs the third prints, since 30 / 25
            // is 1 and 20 / 25 is 0.
            if (count * 10 / jobs.Count != (count - 1) * 10 / jobs.Count)
            {
                Console.WriteLine($"Baking [{count}/{jobs.Count}] {job.Name}");
            }
        });
    }

    private void Report(string source, Exception exception, string? job = null)
    {
        // Parallel code wraps what it throws; the innermost cause is the one worth showing.
        var cause = exception is AggregateException ? exception.GetBaseException() : exception;
        errors[(cause as ContentException ?? new ContentException(source, cause.Message, element: job)).In(source).ToBuildError()] = true;
    }

    private bool IsOnDisk(Entry entry) => entry.Files.TrueForAll(file => File.Exists(Path.Combine(workspace.Resources, file)));

    /// <summary>
    /// Both sides are compared as full paths, because entries hold paths relative to the resource
    /// folder.
    /// </summary>
    private void RemoveAllBut(IEnumerable<string> files) =>
        Workspace.FilesIn(workspace.Resources)
            .Except(files.Select(file => Path.GetFullPath(Path.Combine(workspace.Resources, file))))
            .ToList().ForEach(File.Delete);

    /// <summary>
    /// A missing or malformed ledger counts as an empty one, so all jobs are baked again.
    /// </summary>
    private Ledger ReadLedger()
    {
        try
        {
            return JsonSerializer.Deserialize<Ledger>(File.ReadAllText(LedgerFile))!;
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            return new Ledger("", []);
        }
    }

    // Two builds of one tree, such as an editor's and a terminal's, bake one after the other.
    private FileStream TakeTurn()
    {
        for (var waited = 0; ; waited++)
        {
            try
            {
                // The open handle is the lock, not the file, which stays behind. The system
                // releases it even if the process dies.
                return File.Open(Path.Combine(workspace.Scratch, "lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (File.Exists(Path.Combine(workspace.Scratch, "lock")))
            {
                if (waited == 0)
                {
                    Console.WriteLine("Waiting for another bake of this tree to finish...");
                }

                Thread.Sleep(200);
            }
        }
    }

    /// <summary>
    /// Everything is the hash of all inputs at the last bake without errors; Jobs is keyed by job
    /// name.
    /// </summary>
    private sealed record Ledger(string Everything, Dictionary<string, Entry> Jobs);

    /// <summary>
    /// Recipe is the hash that PlanOne made, not the step's own text.
    /// </summary>
    private sealed record Entry(string Recipe, List<string> Files);
}
