using System.Runtime.ExceptionServices;

namespace Thornwhirl.Baker;

/// <summary>Spreads work over the processors.</summary>
public static class Work
{
    /// <summary>Maps items in parallel, keeping their order; a failure is thrown as itself.</summary>
    public static TResult[] Map<T, TResult>(this IEnumerable<T> source, Func<T, TResult> map)
    {
        var items = source.ToArray();
        var results = new TResult[items.Length];
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        try
        {
            Parallel.For(0, items.Length, options, i => results[i] = map(items[i]));
        }
        catch (AggregateException faults)
        {
            ExceptionDispatchInfo.Throw(faults.InnerExceptions[0]);
        }
        return results;
    }
}
