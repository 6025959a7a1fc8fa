namespace Skycoil.Game.Kit.Widgets;

/// <summary>Keeps exactly one of several objects active.</summary>
public sealed class StateSwitcher : Component
{
    public SceneObject[] Targets = [];

    public int Index { get; private set; }

    /// <summary>An index outside the targets counts as the nearer end. While disabled, nothing changes.</summary>
    public void SwitchTo(int index)
    {
        if (!IsActiveAndEnabled || Targets.Length == 0)
            return;

        Index = Math.Clamp(index, 0, Targets.Length - 1);
        foreach (var (place, target) in Targets.Index())
            target.Active = place == Index;
    }

    public void Next() => SwitchTo(Index + 1);

    public void Previous() => SwitchTo(Index - 1);
}
