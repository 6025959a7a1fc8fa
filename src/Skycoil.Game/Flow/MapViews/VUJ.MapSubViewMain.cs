/*
 * Switches on one of three title objects according to the stage's World and Alt, then fills in the
 * texts of that one alone. World 0 means the tutorial and is tested first, so Alt doesn't matter
 * there. The tutorial gets no text from here.
 */
using Skycoil.Game.Flow.MapViews;
using Skycoil.Game.Kit.Widgets;

namespace VUJ;

/// <summary>A stage's title, in one of three forms: the tutorial, a campaign stage or a daily stage.</summary>
public sealed class MapSubViewMain : MapSubView
{
    public SceneObject? m_Tutorial;
    public SceneObject? m_Normal;
    public SceneObject? m_Alt;

    /// <summary>Its term takes "WORLD_NUMBER".</summary>
    public UITextComponent? m_WorldName;

    /// <summary>Its term takes "ZONE_NUMBER".</summary>
    public UITextComponent? m_ZoneName;

    public UITextComponent? m_StageName;
    public DailyStageName? m_DailyStageName;
    public UITextComponent? m_AltStageName;

    protected override void InternalUpdateView()
    {
        var (isTutorial, isAlt) = (data.World == 0, data.Alt > 0);
        m_Tutorial?.Active = isTutorial;
        m_Normal?.Active = !isTutorial && !isAlt;
        m_Alt?.Active = !isTutorial && isAlt;
        if (isTutorial)
            return;

        if (isAlt)
        {
            // A missing table, a missing row and a null name all end in the fallback: world 1,
            // zone 2, stage 3 gives "Dimension-010203".
            m_AltStageName?.text = m_DailyStageName?.Get(data.World, data.Zone, data.Stage)
                ?? $"Dimension-{data.World:00}{data.Zone:00}{data.Stage:00}";
            return;
        }

        m_WorldName?.Localize(("WORLD_NUMBER", $"{data.World:00}"));
        m_ZoneName?.Localize(("ZONE_NUMBER", $"{data.Zone:00}"));
        m_StageName?.text = $"Stage {DragonMapRecord.GetAggregatedStageName(data.World, data.Zone, data.Stage, data.Alt)}";
    }
}
