/*
 * Measures the same shots and targets in two ways: as bare arrays in FlatLoop and as scene objects
 * stepped by the engine in Engine. Scatter fills the arrays from a fixed seed, and BuildScene
 * starts from those arrays to make the objects, so both begin with the same layout. Shots that
 * leave the field come back on the opposite side, which keeps their number constant however long
 * the benchmark runs.
 */
using BenchmarkDotNet.Attributes;

namespace Skycoil.Benchmarks;

/// <summary>What it costs that shots are scene objects, against the plainest loop that moves and tests them.</summary>
[MemoryDiagnoser]
public class Bullets
{
    private const float FieldWidth = 3.248f;
    private const float FieldHeight = 5.774f;
    private const float ShotRadius = FieldWidth / 135;
    private const float TargetRadius = FieldWidth / 34;
    private const float SlowestShot = 1f;
    private const float FastestShot = 6f;
    private const float StepSeconds = Time.DefaultPhysicsStep;
    private const int TargetCount = 40;
    private const int ShotLayer = 1;
    private const int TargetLayer = 2;

    /// <summary>Long enough for the engine's lists to reach their full size.</summary>
    private const int SettlingFrames = 200;

    private Vector2[] _positions = [];
    private Vector2[] _velocities = [];
    private Vector2[] _targets = [];
    private GameLoop? _loop;

    [Params(5_000, 20_000)]
    public int Count { get; set; }

    [GlobalSetup(Target = nameof(FlatLoop))]
    public void Scatter()
    {
        // The seed and the order of the draws fix the layout: positions, then targets, then
        // velocities. A draw put in between changes everything after it.
        var random = RandomStream.Seeded(1);
        _positions = [.. Enumerable.Range(0, Count).Select(_ => Anywhere())];
        _targets = [.. Enumerable.Range(0, TargetCount).Select(_ => Anywhere())];
        _velocities =
            [.. _positions.Select(_ => random.InsideUnitDisc().Normalized * random.Range(SlowestShot, FastestShot))];

        Vector2 Anywhere() => new(random.Range(-0.5f, 0.5f) * FieldWidth, random.Range(-0.5f, 0.5f) * FieldHeight);
    }

    [GlobalSetup(Target = nameof(Engine))]
    public void BuildScene()
    {
        Scatter();
        // Static state is reset before the loop is made, so the scene does not start with
        // leftovers.
        StaticState.Reset(typeof(GameLoop).Assembly);
        _loop = new GameLoop(new RunOptions());
        // The pair named is shots against targets, the same that FlatLoop tests.
        LayerMatrix.AllowOnly((ShotLayer, TargetLayer));
        foreach (var (position, velocity) in _positions.Zip(_velocities))
            Place(position, ShotLayer, ShotRadius, new Body { Velocity = velocity.WithZ() }, new Shot());
        foreach (var position in _targets)
            Place(position, TargetLayer, TargetRadius, new Body { IsKinematic = true }, new Target());

        for (var frame = 0; frame < SettlingFrames; frame++)
            Engine();
        // After settling, each target must have been hit at least once. Otherwise the benchmark
        // would time an engine that skips the contact work, and look too good.
        if (Scenes.FindAll<Target>().Exists(target => target.Hits == 0))
            throw new InvalidOperationException("Contacts are not being delivered.");
    }

    [GlobalCleanup]
    public void Quit() => _loop?.Dispose();

    /// <summary>
    /// Moves the shots on from where the last call left them and tests each against each target:
    /// 5,000 shots make 200,000 tests. The count is returned so that the work cannot be optimised
    /// away.
    /// </summary>
    [Benchmark(Baseline = true)]
    public int FlatLoop()
    {
        const float Reach = ShotRadius + TargetRadius;
        var hits = 0;
        for (var i = 0; i < _positions.Length; i++)
        {
            var x = Wrap(_positions[i].X + _velocities[i].X * StepSeconds, FieldWidth);
            var y = Wrap(_positions[i].Y + _velocities[i].Y * StepSeconds, FieldHeight);
            _positions[i] = new(x, y);
            foreach (var target in _targets)
            {
                var (dx, dy) = (target.X - x, target.Y - y);
                // Comparing squares spares a square root per pair. Reach is about 0.12.
                if (dx * dx + dy * dy <= Reach * Reach)
                    hits++;
            }
        }

        return hits;
    }

    [Benchmark]
    public void Engine() => _loop!.Step(StepSeconds);

    /// <summary>
    /// Shifts by one span at most, so a step must be shorter than the field: at a span of 3.248,
    /// 1.7 becomes -1.548.
    /// </summary>
    private static float Wrap(float value, float span) =>
        value > span / 2 ? value - span : value < -span / 2 ? value + span : value;

    /// <summary>
    /// Body and behaviour must be new for each call, as each belongs to one object. The triggers
    /// report contacts without being meant to push.
    /// </summary>
    private static void Place(Vector2 position, int layer, float radius, Body body, Component behaviour)
    {
        var placed = new SceneObject(behaviour.GetType().Name) { Layer = layer };
        placed.Transform.Position = position.WithZ();
        Scenes.Active.Add(placed.With(body, new SphereCollider { Radius = radius, IsTrigger = true }, behaviour));
    }

    private sealed class Shot : Component
    {
        public int Hits { get; private set; }

        protected override void OnPhysicsStep()
        {
            var position = Transform.Position;
            // The position is written only when a shot has left the field, so the other steps do
            // not pay for a transform change.
            if (MathF.Abs(position.X) > FieldWidth / 2 || MathF.Abs(position.Y) > FieldHeight / 2)
                Transform.Position = new(Wrap(position.X, FieldWidth), Wrap(position.Y, FieldHeight), 0f);
        }

        protected override void OnContact(Contact contact) => Hits++;
    }

    private sealed class Target : Component
    {
        public int Hits { get; private set; }

        protected override void OnContact(Contact contact) => Hits++;
    }
}
