using Skycoil.Game.Kit.Navigation;

namespace Skycoil.Content.Theme;

/// <summary>
/// Keeps an entry that closes nothing at the bottom of the back stack, since Escape refuses to close a popup that is
/// alone there.
/// </summary>
public sealed class BackStop : Component
{
    private readonly PreviousPage _floor = new() { IsFloor = true, Enabled = false };

    protected override void OnAuthored() => SceneObject.Add(_floor);

    protected override void OnLateFrame()
    {
        if (PreviousPage.lastPage is not null)
            return;

        // Closing all pages empties the stack, and an entry joins it only by being enabled.
        _floor.Enabled = false;
        _floor.Enabled = true;
    }
}
