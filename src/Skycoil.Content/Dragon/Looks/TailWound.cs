using Skycoil.Game.Dragon;
using Skycoil.Game.Dragon.Parts;

namespace Skycoil.Content.Dragon.Looks;

/// <summary>
/// Tells when the tail loses a hit point. It has no signal of its own for it: only the dragon's event says so, and a hit
/// that costs it nothing says nothing.
/// </summary>
internal sealed class TailWound(DragonTail tail) : Component
{
    public Signal Wounded { get; } = new();

    protected override void OnEnabled() => DragonController.TailHealthChanged += Show;

    protected override void OnDisabled() => DragonController.TailHealthChanged -= Show;

    private void Show(int hitPoints)
    {
        if (DragonController.Instance.IsAlive && DragonController.Instance.Tail == tail)
            Wounded.Raise();
    }
}
