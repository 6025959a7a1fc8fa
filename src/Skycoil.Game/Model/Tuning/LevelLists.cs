namespace Skycoil.Game.Model.Tuning;

internal static class LevelLists
{
    /// <summary>The entry for the level, or for the nearest level that has one.</summary>
    public static T AtLevel<T>(this T[] list, int level, T whenEmpty) =>
        list.Length == 0 ? whenEmpty : list[Math.Clamp(level, 0, list.Length - 1)];
}
