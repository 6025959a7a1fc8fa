namespace Skycoil.Game.Flow.Shell;

/// <summary>Asks for the <see cref="BlurEffect"/> for as long as its popup is on screen.</summary>
public sealed class BlurEffectEnabler : Component
{
    protected override void OnEnabled() => BlurEffect.RegisterEnabler(this);

    protected override void OnDisabled() => BlurEffect.UnregisterEnabler(this);
}
