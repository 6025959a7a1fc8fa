namespace Skycoil.Playtesting.Touring;

/// <summary>One walk under way: the game it plays, and the camera that it stops for.</summary>
public sealed class Visit(Playtest game, Action<string> take)
{
    /// <summary>Seconds in which popups and pages finish arriving.</summary>
    private const double Settling = 1;

    public Playtest Game => game;

    /// <summary>Saves a picture of the screen once it has come to rest, and goes on from there.</summary>
    /// <param name="name">What it shows, in a few words joined by hyphens.</param>
    /// <param name="settle">Seconds to wait first.</param>
    public Playtest Shot(string name, double settle = Settling)
    {
        game.Wait(settle);
        take(name);
        return game;
    }
}
