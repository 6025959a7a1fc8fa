using Skycoil.Game.Kit.Views;

namespace Skycoil.Content.Services;

/// <summary>Asks for the player's consent to videos. Only an answer closes it.</summary>
internal sealed class ConsentDialog : Component
{
    public required ViewObject View;

    private bool? _agreed;

    public async Task<bool> AskAsync()
    {
        _agreed = null;
        View.Appear();
        await Wait.Until(() => _agreed.HasValue);
        return _agreed is true;
    }

    public void Answer(bool agreed)
    {
        _agreed = agreed;
        View.Disappear();
    }
}
