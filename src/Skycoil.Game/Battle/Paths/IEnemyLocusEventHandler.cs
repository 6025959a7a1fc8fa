namespace Skycoil.Game.Battle.Paths;

/// <summary>Hears how far an enemy has come on its path.</summary>
public interface IEnemyLocusEventHandler
{
    void OnLocusEntryStarted();

    void OnLocusEntryLoopTransitionStarted();

    /// <summary>At every lap.</summary>
    void OnLocusLoopStarted();

    void OnLocusExitStarted();

    void OnLocusExited();
}
