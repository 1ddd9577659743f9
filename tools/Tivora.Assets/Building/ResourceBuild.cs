using System.Collections.Concurrent;

namespace Tivora.Assets.Building;

/// <summary>Brings artifacts/resources/ up to date with assets/.</summary>
public static class ResourceBuild
{
    private static IBuildStep[] Steps(string artifacts) =>
    [
        new PictureStep(spriteFolder: Path.Combine(artifacts, "sprites")),
        new FrameAnimationStep(),
        new StringTableStep(),
        new WordListStep(),
        new ClipStep(),
        new BakedFileStep(),
    ];

    /// <summary>Returns how many files had to be made. Every bad source is reported, not just the first.</summary>
    public static int Run(string assets, string artifacts)
    {
        string resources = Directory.CreateDirectory(Path.Combine(artifacts, "resources")).FullName;
        using FileStream turn = WaitForTurn(Path.Combine(artifacts, "build.lock"));
        var ledger = new Ledger(Path.Combine(artifacts, "ledger.tsv"));
        Dictionary<string, BuildJob> jobs = Steps(artifacts).SelectMany(step => step.Plan(assets))
            .ToDictionary(job => Path.GetFullPath(job.Output, resources));
        foreach (string stale in Files.Under(resources).Where(file => !jobs.ContainsKey(file)))
            File.Delete(stale);

        try
        {
            return Make(jobs.Where(job => job.Value.IsIntermediate), ledger)
                + Make(jobs.Where(job => !job.Value.IsIntermediate), ledger);
        }
        catch
        {
            // Jobs that never got their turn keep their entries, so mending one source does not remake the rest.
            foreach ((string output, BuildJob job) in jobs)
                ledger.KeepIfCurrent(output, job.Inputs);
            throw;
        }
        finally
        {
            ledger.Save();
        }
    }

    private static int Make(IEnumerable<KeyValuePair<string, BuildJob>> jobs, Ledger ledger)
    {
        var due = jobs.Where(job => !ledger.KeepIfCurrent(job.Key, job.Value.Inputs)).ToList();
        var faults = new ConcurrentQueue<SourceException>();
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEach(Partitioner.Create(due, EnumerablePartitionerOptions.NoBuffering), options, entry =>
        {
            try
            {
                DateTime started = DateTime.UtcNow;
                List<string> found = [];
                Files.Write(entry.Key, entry.Value.Make(found));
                ledger.Record(entry.Key, entry.Value.Inputs, found, started);
            }
            catch (SourceException fault)
            {
                faults.Enqueue(fault);
            }
        });
        return faults.IsEmpty ? due.Count : throw new AggregateException(faults);
    }

    /// <summary>An editor and a terminal may build at the same time; the system frees the lock of one that dies.</summary>
    private static FileStream WaitForTurn(string lockFile)
    {
        while (true)
        {
            try
            {
                return File.Open(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (File.Exists(lockFile))
            {
                Thread.Sleep(100);
            }
        }
    }
}
