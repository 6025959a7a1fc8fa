namespace Skycoil.Platform.Ads;

/// <summary>Supplies rewarded videos. Its callbacks and events come later, on the main thread.</summary>
public interface IRewardedVideoService
{
    /// <param name="initialized">Is told, for each mediation adapter by name, whether it is ready.</param>
    void Initialize(Action<IReadOnlyDictionary<string, bool>> initialized);

    void Load(string adUnitId, Action<IRewardedVideo?, AdError?> loaded);
}
