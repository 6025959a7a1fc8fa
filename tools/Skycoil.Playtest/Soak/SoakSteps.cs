namespace Skycoil.Playtesting.Soak;

/// <summary>What the soak's players do in a battle.</summary>
internal static class SoakSteps
{
    /// <summary>From the map into the next stage, a flight of some seconds, and back to the map.</summary>
    public static Playtest FlyAndGiveUp(this Playtest game, double seconds) =>
        game.Click("Next stage").Wait(1).Click("Start").WaitForFlight().Fly(seconds)
            .GiveUp().WaitFor("Flight over").Wait(1).Click("Continue").WaitForMap();
}
