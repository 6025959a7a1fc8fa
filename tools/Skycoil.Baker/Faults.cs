using System.Collections.Concurrent;

namespace Skycoil.Baker;

/// <summary>Gathers the faults of many jobs, so that one run reports them all.</summary>
public sealed class Faults
{
    private readonly ConcurrentBag<string> _messages = [];

    /// <summary>Runs the jobs in parallel and returns, in order, the results of those that succeed.</summary>
    public List<TResult> Map<T, TResult>(IEnumerable<T> items, Func<T, TResult> job)
        where TResult : class
    {
        var all = items.ToArray();
        var results = new TResult?[all.Length];
        ForEach(Enumerable.Range(0, all.Length), index => results[index] = job(all[index]));
        return [.. results.OfType<TResult>()];
    }

    public void ForEach<T>(IEnumerable<T> items, Action<T> job) =>
        Parallel.ForEach(items, item =>
        {
            try
            {
                job(item);
            }
            catch (BakeException fault)
            {
                _messages.Add(fault.Message);
            }
        });

    public void ThrowIfAny()
    {
        if (!_messages.IsEmpty)
            throw new BakeException(string.Join('\n', _messages.Distinct().Order(StringComparer.Ordinal)));
    }
}
