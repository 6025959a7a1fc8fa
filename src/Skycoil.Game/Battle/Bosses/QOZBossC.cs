/*
 * Turns numbered orders into moves of single tentacles or of all. Relax and WindUp act at once,
 * while Jab, Slap and Splash start routines that play out over time. The moves for all either loop
 * over the tentacles in one go or pass through InRandomOrder, which starts them one by one.
 */
using Skycoil.Game.Battle.Guns;
using Skycoil.Game.Kit.Utilities;

namespace Skycoil.Game.Battle.Bosses;

/// <summary>The moves of a boss with tentacles. Its arrays run side by side, by the tentacle's number.</summary>
public sealed class QOZBossC : Component
{
    private const float SplashStepSeconds = 0.1f;

    /// <summary>
    /// The other arrays need an entry for each number that a move using them is called with.
    /// </summary>
    public QOZBossCTentacle[] Tentacles = [];

    // The points that each tentacle reaches for.
    public Transform[] TentacleWindUpIK = [];
    public Transform[] TentacleJabIK = [];
    public Transform[] TentacleSplashIK = [];
    public Transform[] TentacleSlapIK = [];

    public EnemyWeaponController[] TentacleSplashAttack = [];

    // Seconds.
    public float SplashInterval = 0.05f;
    public float SlapInterval = 1f;
    public float SlapWindUp = 1f;
    public float SlapRelease = 2f;

    public void Relax(int i) => Tentacles[i].Relax();

    public void WindUp(int i) => Tentacles[i].WindUp(TentacleWindUpIK[i]);

    /// <summary>
    /// The routine runs on the tentacle, whereas Splash runs on this component, because it also
    /// handles the guns.
    /// </summary>
    public void Jab(int i) => Tentacles[i].StartRoutine(Tentacles[i].Jab(TentacleJabIK[i]));

    public void Slap(int i) =>
        Tentacles[i].StartRoutine(Tentacles[i].Slap(TentacleWindUpIK[i], TentacleSlapIK[i], SlapWindUp, SlapRelease));

    public void Splash(int i) => StartRoutine(Splashing(i));

    public void RelaxAll() => ForAll(Relax);

    public void WindUpAll() => ForAll(WindUp);

    public void JabAll() => ForAll(Jab);

    /// <summary>
    /// Each splash lasts 0.2 s, so at the default interval of 0.05 s several overlap.
    /// </summary>
    public void SplashAll() => StartRoutine(InRandomOrder(Splash, first: 0, Tentacles.Length, SplashInterval));

    /// <summary>The two outermost tentacles take no part.</summary>
    public void SlapAll() => StartRoutine(InRandomOrder(Slap, first: 1, Tentacles.Length - 2, SlapInterval));

    /// <summary>
    /// Waits between starts, not for a move to finish.
    /// </summary>
    private static IEnumerator<Wait> InRandomOrder(Action<int> move, int first, int count, float interval)
    {
        // With fewer than two tentacles SlapAll passes a negative count, which becomes an empty
        // order. With six it passes 1 and 4, so numbers 1 to 4 slap.
        var order = new int[Math.Max(count, 0)];
        order.FillRandomIntegerPermutation();
        foreach (var offset in order)
        {
            move(first + offset);
            yield return Wait.Seconds(interval);
        }
    }

    private void ForAll(Action<int> move)
    {
        for (var i = 0; i < Tentacles.Length; i++)
            move(i);
    }

    /// <summary>
    /// The guns fire from 0.1 s to 0.2 s after the strike, and then the tentacle relaxes.
    /// </summary>
    private IEnumerator<Wait> Splashing(int i)
    {
        Tentacles[i].Splash(TentacleSplashIK[i]);
        yield return Wait.Seconds(SplashStepSeconds);
        TentacleSplashAttack[i].StartShooting();
        yield return Wait.Seconds(SplashStepSeconds);
        TentacleSplashAttack[i].StopShooting();
        Relax(i);
    }
}
