namespace Skycoil.Game.Kit.Widgets;

/// <summary>Objects to switch on, and then objects to switch off.</summary>
public readonly record struct UIstatus(SceneObject[]? actives, SceneObject[]? deactives)
{
    public void Apply()
    {
        foreach (var shown in actives ?? [])
            shown.Active = true;
        foreach (var hidden in deactives ?? [])
            hidden.Active = false;
    }
}
