/*
 * Compares a frame of a still screen with the same frame while the tutorial arrow is active.
 * BuildScreen lays out a grid of texts, a target and the arrow on a canvas of its own, and both
 * benchmarks step that one screen. The _shown flag remembers whether the arrow is active, so that
 * switching it happens only on the first call after a change.
 */
using BenchmarkDotNet.Attributes;
using Skycoil.Engine.UI.Tutorials;

namespace Skycoil.Benchmarks;

/// <summary>
/// What a frame of a screen full of texts costs while the tutorial's arrow bobs beside one of them, against the same
/// frame without it. Nothing moves but the arrow, so it should weigh its spots once and allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class TutorialArrow
{
    private const int Columns = 10;
    private const int Rows = 20;
    private const float FrameSeconds = 1f / 60f;

    private GameLoop? _loop;
    private ArrowModule? _arrow;
    private Box? _target;
    private bool _shown;

    [GlobalSetup]
    public void BuildScreen()
    {
        StaticState.Reset(typeof(GameLoop).Assembly);
        _loop = new GameLoop(new RunOptions());
        var page = new SceneObject("Page").With(new Canvas());
        Scenes.Active.Add(page);
        // The casts keep the fractions of a cell. A label fills 80% of its cell's width and 40% of
        // its height, which leaves gaps between the 200 texts.
        var (width, height) = ((float)Screen.Width / Columns, (float)Screen.Height / Rows);
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
                Put(page, new Label { Text = $"Text {row}-{column}", Size = 24f }, column * width, row * height, width * 0.8f, height * 0.4f);
        }

        _target = Put(page, new Image(), 400f, 800f, 280f, 120f).Box;
        var layer = new SceneObject("Tutorial").With(new Canvas { SortingOrder = 10 });
        Scenes.Active.Add(layer);
        var module = layer.Child("Arrow").Add(new Box());
        module.Stretch();
        var picture = Put(module.SceneObject, new Image(), 0f, 0f, 144f, 168f).Box;
        picture.Pivot = Anchor.Bottom;
        _arrow = module.SceneObject.Add(new ArrowModule { Arrow = picture });
        // One frame runs here so that the first one, with everything new, is not measured.
        _loop.Step(FrameSeconds);
    }

    [GlobalCleanup]
    public void Quit() => _loop?.Dispose();

    [Benchmark(Baseline = true)]
    public void Plain()
    {
        // Deactivating on each call would add its own cost to the baseline.
        if (_shown)
            _arrow!.Deactivate();
        _shown = false;
        _loop!.Step(FrameSeconds);
    }

    [Benchmark]
    public void WithArrow()
    {
        // Activating again on each call would measure the start of the arrow instead of a frame in
        // which it just bobs.
        if (!_shown)
            _arrow!.Activate(new() { Module = _arrow, Target = _target! });
        _shown = true;
        _loop!.Step(FrameSeconds);
    }

    /// <summary>
    /// Places a widget on a child of its own, by its offset from the parent's bottom left corner,
    /// and returns it so that the caller can reach its Box.
    /// </summary>
    private static T Put<T>(SceneObject parent, T widget, float x, float y, float width, float height)
        where T : Widget
    {
        var box = parent.Child(typeof(T).Name).Add(widget).Box;
        box.SizeDelta = new(width, height);
        box.Pin(Anchor.BottomLeft, new(x, y));
        return widget;
    }
}
