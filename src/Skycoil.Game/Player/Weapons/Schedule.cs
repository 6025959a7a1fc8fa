namespace Skycoil.Game.Player.Weapons;

/// <summary>Asks the clock on behalf of guns and attacks.</summary>
internal static class Schedule
{
    /// <summary>Intervals are floats: without this, five steps of 0.02 s would fall short of 0.1 s.</summary>
    private const double Tolerance = 1e-5;

    /// <summary>On the physics clock inside a physics step, else on the game clock.</summary>
    public static bool HasCome(double time) => Time.Now >= time - Tolerance;
}
