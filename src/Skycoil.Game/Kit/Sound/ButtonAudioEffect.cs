namespace Skycoil.Game.Kit.Sound;

/// <summary>Sounds at each click of the button on its object.</summary>
public sealed class ButtonAudioEffect : AudioEffect
{
    protected override void OnCreated() => SceneObject.Get<Button>()?.Clicked.Wire(Play);
}
