namespace Skycoil.Platform.Store;

/// <summary>What only some stores can do.</summary>
public interface IStoreExtensions
{
    T? Find<T>() where T : class;
}
