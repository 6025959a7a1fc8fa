/*
 * Builds toggles that name their state in words, and icons for sound channels that fade when
 * nothing is heard. Both ChannelIcon overloads take an animator with two states from FadingIcon,
 * add the parameter that chooses between them, and set it once from the control's present value.
 * After that a driver component, wired to the control's Changed, passes each new value on to the
 * animator.
 */
using Skycoil.Content.Sound;
using Skycoil.Engine.Animation;
using Skycoil.Game.Kit.Animators;
using Skycoil.Game.Kit.Sound;
using Skycoil.Game.Kit.Widgets;

namespace Skycoil.Content.Theme;

public static partial class Widgets
{
    /// <summary>
    /// Names both the animator's parameter and the state it leads to, so the clips and the
    /// transitions must use the same constant.
    /// </summary>
    private const string Heard = "Heard";
    private const string Silent = "Silent";
    private const float SilentAlpha = 0.3f;

    /// <summary>A switch that says its state: one button while it is on, and another while it is off.</summary>
    public static Toggle WordSwitch(Caption whenOn, Caption whenOff, bool on = false, Action<bool>? onChanged = null)
    {
        // Both buttons are mute because the ToggleAudioEffect below plays the sound, and a press
        // would otherwise be heard twice.
        var lit = Button(whenOn, Tone.Good).Sounding(null);
        var unlit = Button(whenOff, Tone.Quiet).Sounding(null);
        var toggle = Row(lit, unlit).Named("Switch").Hug().SceneObject.Add(new Toggle { IsOn = on });
        if (onChanged is not null)
            toggle.Changed.Wire(onChanged);
        return toggle.With(
            new ToggleSwitchSceneObject { OnSceneObject = lit, OffSceneObject = unlit },
            new ToggleAudioEffect
            {
                SoundGroup = Sounds.Group("ui-toggle"),
                PlayWhenTurnedOn = true,
                PlayWhenTurnedOff = true,
            });
    }

    /// <summary>The icon of a sound channel. It fades while the channel is switched off.</summary>
    public static Image ChannelIcon(string name, Toggle toggle)
    {
        var icon = FadingIcon(name, out var animator);
        // Changed tells only of later changes, so the present state is set by hand here.
        animator.OnBool(Heard, whenTrue: Heard, whenFalse: Silent).SetBool(Heard, toggle.IsOn);
        var driver = new AnimatorSetBool { Animators = [animator], ParameterName = Heard };
        toggle.Changed.Wire(driver.Set);
        return icon.With(driver);
    }

    /// <summary>The icon of a sound channel. It fades while the volume is all the way down.</summary>
    public static Image ChannelIcon(string name, Slider volume)
    {
        var icon = FadingIcon(name, out var animator);
        // The two conditions leave no gap: a volume of 0.01 leads to Heard, and exactly 0 to
        // Silent.
        animator.Parameter(Heard, ParameterKind.Float)
            .When(_ => animator.GetFloat(Heard) > 0f, to: Heard)
            .When(_ => animator.GetFloat(Heard) <= 0f, to: Silent)
            .SetFloat(Heard, volume.Value);
        var driver = new AnimatorSetFloat { Animators = [animator], ParameterName = Heard };
        volume.Changed.Wire(driver.Set);
        return icon.With(driver);
    }

    private static Image FadingIcon(string name, out Animator animator)
    {
        var icon = Icon(name);
        var faded = new Clip(Silent)
            .Blend(() => icon.Color.A, alpha => icon.Color = icon.Color.WithAlpha(alpha), Curve.Constant(SilentAlpha));
        // Unscaled time keeps the icon responding while the game's time is stopped.
        animator = new Animator { Clock = AnimationClock.Unscaled }.State(faded).State(new Clip(Heard));
        return icon.With(animator);
    }
}
