namespace Skycoil.Content.Data;

/// <summary>Gathers the mistakes of many entries as they are read, so that one of them hides none of the others.</summary>
public sealed class DataMistakes
{
    private readonly List<InvalidDataException> _found = [];

    public void Add(InvalidDataException mistake) => _found.Add(mistake);

    public void Collect(Action read)
    {
        try
        {
            read();
        }
        catch (InvalidDataException mistake)
        {
            _found.Add(mistake);
        }
        catch (AggregateException several) when (several.InnerExceptions.All(inner => inner is InvalidDataException))
        {
            _found.AddRange(several.InnerExceptions.Cast<InvalidDataException>());
        }
    }

    /// <exception cref="AggregateException">Of every mistake, each naming its file and entry.</exception>
    public void ThrowIfAny()
    {
        if (_found.Count > 0)
            throw new AggregateException(_found);
    }
}
