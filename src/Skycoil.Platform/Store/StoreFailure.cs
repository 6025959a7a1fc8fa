namespace Skycoil.Platform.Store;

/// <summary>Why a store did not start.</summary>
public enum StoreFailure
{
    StoreUnavailable,
    NoProducts,
    UnknownApp,
}
