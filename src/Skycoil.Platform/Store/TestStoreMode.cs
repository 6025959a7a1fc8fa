namespace Skycoil.Platform.Store;

public enum TestStoreMode
{
    /// <summary>Every purchase succeeds, with no dialog.</summary>
    Default = 0,

    /// <summary>A dialog to confirm or cancel.</summary>
    StandardUser = 1,

    /// <summary>The dialog also offers every way to fail.</summary>
    DeveloperUser = 2,
}
