namespace Skycoil.Platform.Store;

/// <summary>The store that the game talks to.</summary>
public static class StoreService
{
    public static IStoreService Instance { get; set; } = new LocalStore();
}
