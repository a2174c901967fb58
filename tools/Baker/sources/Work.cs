using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Thornwhirl.Baker;

/// <summary>Spreads work over the processors. A failure is thrown as itself.</summary>
public static class Work
{
    public static void Each(int count, Action<int> work)
    {
        // Items differ greatly in cost, so they are handed out one at a time.
        var items = Partitioner.Create(Enumerable.Range(0, count), EnumerablePartitionerOptions.NoBuffering);
        try
        {
            Parallel.ForEach(items, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, work);
        }
        catch (AggregateException faults)
        {
            ExceptionDispatchInfo.Throw(faults.InnerExceptions[0]);
        }
    }

    /// <summary>Maps items, keeping their order.</summary>
    public static TResult[] Map<T, TResult>(this IEnumerable<T> source, Func<T, TResult> map)
    {
        var items = source.ToArray();
        var results = new TResult[items.Length];
        Each(items.Length, i => results[i] = map(items[i]));
        return results;
    }
}
