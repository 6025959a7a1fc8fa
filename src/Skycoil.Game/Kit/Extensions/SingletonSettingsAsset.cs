namespace Skycoil.Game.Kit.Extensions;

/// <summary>The base of a settings asset of which there is one, whatever the name it is registered under.</summary>
public abstract class SingletonSettingsAsset<T> where T : SingletonSettingsAsset<T>
{
    /// <summary>Made at the first read and kept by <see cref="Resources"/>; null when none is registered.</summary>
    public static T? Instance => Resources.NamesOf<T>().Select(Resources.Load<T>).FirstOrDefault();
}
