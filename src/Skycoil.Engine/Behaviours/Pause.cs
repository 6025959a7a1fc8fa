/*
 * Fixes its end time on entry, so each new entry waits in full; zero seconds succeed at once.
 */
namespace Skycoil.Engine.Behaviours;

/// <summary>Lets seconds of game time pass.</summary>
public sealed class Pause(float seconds) : TreeTask
{
    private double _endsAt;

    protected override void OnStart() => _endsAt = Time.Now + seconds;

    protected override Outcome OnTick() => Time.Now >= _endsAt ? Outcome.Success : Outcome.Running;
}
