using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Dirtline.Workshop;

public static class Cores
{
    /// <summary>Works through the items side by side, keeping their order. The first failure is thrown as it was.</summary>
    public static List<TResult> OnAllCores<T, TResult>(this IEnumerable<T> items, Func<T, TResult> work)
    {
        try
        {
            return [.. Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering).AsParallel().AsOrdered().Select(work)];
        }
        catch (AggregateException failures)
        {
            ExceptionDispatchInfo.Throw(failures.InnerExceptions[0]);
            throw;
        }
    }
}
