using Skycoil.Game.Kit.DataViews;

namespace Skycoil.Game.ShipViews.Mods;

/// <summary>One aspect of a <see cref="ModView"/>.</summary>
public abstract class ModSubView : SubView<ModData>
{
    /// <summary>Whether milestones sort mods into classes, which then take the place of rarities.</summary>
    protected static bool ShowsClasses => Parameter.Instance.Data.ModMode != 0;

    public override void AddListener() { }

    public override void RemoveListener() { }

    /// <summary>No change of the mod is under way.</summary>
    public virtual void AllowModify() { }

    /// <summary>A change of the mod has begun.</summary>
    public virtual void DisallowModify() { }
}
