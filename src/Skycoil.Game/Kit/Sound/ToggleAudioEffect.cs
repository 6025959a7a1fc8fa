/*
 * Wires OnChanged to the toggle at creation and plays only for a direction whose flag is set; with
 * both unset it stays silent.
 */
namespace Skycoil.Game.Kit.Sound;

/// <summary>Sounds when the toggle on its object changes.</summary>
public sealed class ToggleAudioEffect : AudioEffect
{
    public bool PlayWhenTurnedOn;
    public bool PlayWhenTurnedOff;

    protected override void OnCreated() => SceneObject.Get<Toggle>()?.Changed.Wire(OnChanged);

    private void OnChanged(bool on)
    {
        if (on ? PlayWhenTurnedOn : PlayWhenTurnedOff)
            Play();
    }
}
