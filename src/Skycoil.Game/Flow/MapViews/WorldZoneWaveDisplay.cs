/*
 * Waits frame by frame for a living MapController, then follows its three events and redraws the
 * stage and the wave count on each. The controller is bound once and kept, so a later instance is
 * not picked up. OnDestroyed detaches the handlers from that same controller.
 */
using Skycoil.Game.Battle.Maps;
using Skycoil.Game.Battle.Waves;
using Skycoil.Game.Kit.Widgets;
using VUJ;

namespace Skycoil.Game.Flow.MapViews;

/// <summary>Says which stage is being played, and which of its waves.</summary>
public sealed class WorldZoneWaveDisplay : Component
{
    public required MapView MapView;

    /// <summary>Its term takes "CURRENT_WAVE" and "TOTAL_WAVE".</summary>
    public required UITextComponent Text;

    private MapController? _runner;

    /// <summary>Needs a current map.</summary>
    public void UpdateView()
    {
        // Covers both a call before the binding and a controller that has since been destroyed.
        if (!_runner.IsAlive)
            return;

        MapView.AssignData(_runner.Map!);
        Text.Localize(("CURRENT_WAVE", $"{_runner.WaveNumber:00}"), ("TOTAL_WAVE", $"{_runner.WaveCount:00}"));
    }

    protected override void OnFrame()
    {
        if (_runner is not null || !MapController.Instance.IsAlive)
            return;

        _runner = MapController.Instance;
        _runner.MapChanged += OnMapChanged;
        _runner.WaveCountChanged += OnWaveCountChanged;
        _runner.WaveChanged += OnWaveChanged;
        // Events raised before the binding were missed, so the present state is drawn at once.
        UpdateView();
    }

    protected override void OnDestroyed()
    {
        _runner?.MapChanged -= OnMapChanged;
        _runner?.WaveCountChanged -= OnWaveCountChanged;
        _runner?.WaveChanged -= OnWaveChanged;
    }

    private void OnMapChanged(MapData? map) => UpdateView();

    private void OnWaveCountChanged(int count) => UpdateView();

    private void OnWaveChanged(int wave) => UpdateView();
}
