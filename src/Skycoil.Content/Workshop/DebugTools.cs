using Skycoil.Content.Battle;
using Skycoil.Content.Battle.Enemies;
using Skycoil.Game.Services.Analytics.Senders;
using Skycoil.Game.Services.Debugging;
using static Skycoil.Content.Theme.Widgets;
using static Skycoil.Content.Workshop.ToolTab;

namespace Skycoil.Content.Workshop;

/// <summary>The workshop's controls for the log, and for seeing hit boxes and who carries the gems.</summary>
internal static class DebugTools
{
    private const int GemsPerWave = 3;

    /// <summary>The usual shell, with a gem over the enemy that will drop some.</summary>
    public static Template MarkedEnemy { get; } = new(EnemyShells.Enemy.Name, () =>
    {
        var shell = EnemyShells.Enemy.Build();
        shell.Child("Gem mark").With(new SpriteRenderer("battle/gem", DrawOrder.Effects, Nose.Forward), new DebugGemDrop());
        return shell;
    });

    public static SceneObject[] Controls(Workbench bench)
    {
        var log = bench.SceneObject.Add<DebugLogEnabler>();
        var probes = HitProbes.AddTo(bench.SceneObject);
        return
        [
            Option(Term("Workshop/HitProbes"), on => probes.Active = on),
            Tool(Term("Workshop/FullLog"), log.EnableLog),
            Tool(Term("Workshop/ErrorsOnly"), log.DisableLog),
            Tool(Term("Workshop/LowMemory"), bench.SceneObject.Add<SendLowMemoryEvent>().Do),
            Option(Term("Workshop/Gems"), on =>
            {
                bench.Runner.GetGemDropAmount = () => on ? GemsPerWave : 0;
                bench.OpenRange();
            }),
        ];
    }
}
