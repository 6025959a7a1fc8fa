using Skycoil.Platform.Store;

namespace Skycoil.Game.Shop.Store;

/// <summary>How the test store behaves.</summary>
public sealed class QOZIapFakeStoreConfiguration
{
    public TestStoreMode FakeStoreUIMode = TestStoreMode.StandardUser;
    public bool UseFakeStore;
}
