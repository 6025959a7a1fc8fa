/*
 * Passes the marker's state on to a bool parameter of an animator, after the base class has set or
 * cleared the marker itself.
 */
using Skycoil.Engine.Animation;
using Skycoil.Game.Kit.DataViews;

namespace Skycoil.Game.ShipViews.Crafting;

/// <summary>A selection marker that also tells an animator whether it marks anything.</summary>
public sealed class ModCraftSelectionIndicator : SelectionIndicator
{
    public Animator? m_Animator;
    public string m_BoolParam = "";

    public override void IndicateSelection(Transform transform)
    {
        base.IndicateSelection(transform);
        SetParameter(true);
    }

    public override void ClearSelection(Transform? transform)
    {
        base.ClearSelection(transform);
        SetParameter(false);
    }

    private void SetParameter(bool selected)
    {
        // An empty name stands for no parameter, so the marker also works without an animation.
        if (m_BoolParam.Length > 0)
            m_Animator?.SetBool(m_BoolParam, selected);
    }
}
