using Skycoil.Game.Kit.Widgets;

namespace Skycoil.Content.Theme;

public static partial class Widgets
{
    /// <summary>A switch that says its state: one button while it is on, and another while it is off.</summary>
    public static Toggle WordSwitch(Caption whenOn, Caption whenOff, bool on = false, Action<bool>? onChanged = null)
    {
        var lit = Button(whenOn, Tone.Good).Sounding("ui-toggle");
        var unlit = Button(whenOff, Tone.Quiet).Sounding("ui-toggle");
        var toggle = Row(lit, unlit).Named("Switch").Hug().SceneObject.Add(new Toggle { IsOn = on });
        if (onChanged is not null)
            toggle.Changed.Wire(onChanged);
        return toggle.With(new ToggleSwitchSceneObject { OnSceneObject = lit, OffSceneObject = unlit });
    }
}
