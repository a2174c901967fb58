/*
 * Compares each job with the ledger of the last run, bakes those that are stale, then clears and
 * checks the baked folder. Bake holds a lock throughout and builds a new ledger from the fresh
 * entries and from what Run returns. Run turns exceptions into messages in _faults, so one bad
 * source does not stop the others. DeleteOrphans and CheckNamesAreUnique go by the new ledger and
 * must wait until it is complete.
 */
using System.Collections.Concurrent;
using Thornwhirl.Engine;

namespace Thornwhirl.Baker;

/// <summary>Brings a baked folder, which it owns, up to date with a content folder.</summary>
public sealed class Oven(string content, string baked)
{
    private static readonly TimeSpan LOCK_PATIENCE = TimeSpan.FromMinutes(5);

    private readonly ConcurrentBag<string> _faults = [];

    /// <summary>Returns the sources that were baked anew, and a message for every fault.</summary>
    public (List<string> bakedSources, List<string> faults) Bake()
    {
        Directory.CreateDirectory(baked);
        // The lock and the ledger lie beside the baked folder, since DeleteOrphans would delete
        // them inside it.
        using var exclusive = Lock(baked + ".lock");
        var ledgerPath = baked + ".ledger.json";
        var (before, after) = (Ledger.Read(ledgerPath, content), Ledger.Empty(content));

        List<Job> stale = [];
        foreach (var job in Jobs.Find(content))
        {
            if (before.jobs.TryGetValue(job.source, out var entry) && entry.IsFresh(baked))
                after.jobs[job.source] = entry;
            else
                stale.Add(job);
        }
        // Results are paired with jobs by position. A failed job gives null and gets no entry, so
        // it is tried again next time and its earlier files go as orphans.
        foreach (var (job, entry) in stale.Zip(stale.Map(Run)))
        {
            if (entry != null)
                after.jobs[job.source] = entry;
        }
        after.Write(ledgerPath);
        DeleteOrphans(after);
        // This covers the fresh entries too, so a clash is reported again by a build that bakes
        // nothing.
        CheckNamesAreUnique(after);
        return (stale.ConvertAll(job => job.source), [.. _faults.Distinct().Order()]);
    }

    private Ledger.Entry? Run(Job job)
    {
        var (sources, outputs) = (new Sources(content), new Outputs(baked));
        try
        {
            job.bake(sources, outputs);
            return new(sources.stamps, outputs.files, outputs.isProvisional);
        }
        catch (Exception fault)
        {
            // Even a fault that nobody foresaw should name the source that brought it on.
            var reason = fault is FormatException ? fault.Message : fault.ToString();
            _faults.Add((fault as ContentFault ?? Fault(job.source, reason)).Message);
            return null;
        }
    }

    private void DeleteOrphans(Ledger ledger)
    {
        // Except compares text, so baked must be a full path in normal form, or claimed files
        // would be deleted too.
        var claimed = ledger.jobs.Values.SelectMany(entry => entry.files).Select(file => Path.GetFullPath(file, baked));
        foreach (var orphan in Directory.GetFiles(baked, "*", SearchOption.AllDirectories).Except(claimed))
            File.Delete(orphan);
    }

    private void CheckNamesAreUnique(Ledger ledger)
    {
        Dictionary<string, string> owners = [];
        // The fixed order blames the later source: if art/a.svg and art/b.svg both have a sprite
        // "coin", the fault is b's and names a. Sprites and files share one set of names.
        foreach (var (source, entry) in ledger.jobs.OrderBy(job => job.Key, StringComparer.Ordinal))
        {
            var sprites = entry
                .files.Where(file => file.StartsWith(AssetStore.BUNDLES) && file.EndsWith(AtlasFile.EXTENSION))
                .SelectMany(atlas => AtlasFile.Read(Path.Combine(baked, atlas)), (_, sprite) => sprite.name);
            foreach (var name in sprites.Concat(entry.files).Where(name => !owners.TryAdd(name, source)))
                _faults.Add(Fault(source, $"\"{name}\" also comes from {owners[name]}").Message);
        }
    }

    private ContentFault Fault(string source, string reason) => new(Path.GetFullPath(source, content), reason);

    /// <summary>Makes builds that run side by side take turns.</summary>
    private static FileStream Lock(string path)
    {
        var pause = TimeSpan.FromMilliseconds(100);
        // Only the pauses are counted: after 3000 of them, five minutes in all, the next failure
        // to open the file goes to the caller.
        for (var waited = TimeSpan.Zero; ; waited += pause)
        {
            try
            {
                return new(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (waited < LOCK_PATIENCE)
            {
                Thread.Sleep(pause);
            }
        }
    }
}
