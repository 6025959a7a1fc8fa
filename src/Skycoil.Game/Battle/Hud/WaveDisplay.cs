/*
 * Shows which wave the battle has reached and how many there are. Attach listens for a change of
 * either number and writes both at once; Detach stops listening.
 */
using Skycoil.Game.Battle.Waves;
using Skycoil.Game.Kit.Widgets;
using VUJ;

namespace Skycoil.Game.Battle.Hud;

/// <summary>Writes the wave's number and the number of waves into its text's term.</summary>
public sealed class WaveDisplay : HudListener<MapController>
{
    public UITextComponent? Text;

    protected override MapController? Source => MapController.Instance;

    protected override void Attach(MapController source)
    {
        source.WaveChanged += OnChanged;
        source.WaveCountChanged += OnChanged;
        UpdateView(source);
    }

    protected override void Detach(MapController source)
    {
        source.WaveChanged -= OnChanged;
        source.WaveCountChanged -= OnChanged;
    }

    /// <summary>
    /// Either event may call this, so its number is ignored and both are read afresh.
    /// </summary>
    private void OnChanged(int _) => UpdateView(Source!);

    /// <summary>
    /// Wave 3 of 12 gives "03" and "12".
    /// </summary>
    private void UpdateView(MapController runner) =>
        Text?.Localize(("CURRENT_WAVE", $"{runner.WaveNumber:00}"), ("TOTAL_WAVE", $"{runner.WaveCount:00}"));
}
