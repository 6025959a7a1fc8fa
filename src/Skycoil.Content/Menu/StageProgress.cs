/*
 * Builds one row with a heading for each kind of stage, trial, campaign and daily, and the wave at
 * its far end. MapSubViewMain gets the headings and the wave display gets the number.
 */
using Skycoil.Content.Theme;
using Skycoil.Game.Flow.MapViews;
using VUJ;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Menu;

/// <summary>A line that names the stage and the wave being flown. Show it only while there is a stage.</summary>
public static class StageProgress
{
    public static Box Build()
    {
        var line = Row(
            Heading(Term("Stage/Trial")).As(out var trial),
            Heading("").As(out var campaign),
            Heading("").As(out var daily),
            Spacer(),
            Figure(Term("Battle/Wave")).As(out var wave)).Named("Progress");

        // Only campaign and daily have a name to fill in; the trial's heading has its fixed term
        // from the start.
        return line.With(
            new MapSubViewMain
            {
                m_Tutorial = trial,
                m_Normal = campaign,
                m_Alt = daily,
                m_StageName = campaign.AsText(),
                m_AltStageName = daily.AsText(),
                m_DailyStageName = WorldMap.Loaded.DailyNames,
            },
            new WorldZoneWaveDisplay { MapView = line.SceneObject.Add<MapView>(), Text = wave.AsText() });
    }
}
