using System.Globalization;
using VUJ;

namespace Skycoil.Game.Flow.Map;

/// <summary>A zone's panel. It derives its stages' states from the records, and draws the path between them.</summary>
public sealed class ZoneController : Component
{
    private const int NotReached = -1;

    public WorldName? WorldName;
    public int World;
    public int Zone;
    public UITextComponent? ZoneLabel;

    /// <summary>{0} is the zone's number, {1} the world's name.</summary>
    public string ZoneLabelFormat = "Zone\n{0}";

    /// <summary>The highest stage that counts as passed; -1 while the zone lies ahead of the player.</summary>
    public int PassedStage;

    /// <summary>In the order of the path; an alternative follows its main stage.</summary>
    public StageSelector?[] Stages = [];

    /// <summary>The path up to the current stage. Both lines share the space of the stages' anchored positions.</summary>
    public DottedLines? PassedLineRenderer;

    /// <summary>The rest of the path.</summary>
    public DottedLines? LineRenderer;

    private IEnumerable<StageSelector> Buttons => Stages.OfType<StageSelector>();

    public void SetPassedStageFromMapRecord() => SetPassedStage(GetPassedStageFromMapRecord());

    public int GetPassedStageFromMapRecord()
    {
        var best = DragonMapRecord.GetBestMapRecord();
        var next = best.Stars > 0 ? DragonMapRecord.GoToNextStage(best) : best;
        return (World, Zone).CompareTo((next.World, next.Zone)) switch
        {
            < 0 => GetMaxStage(),
            > 0 => NotReached,
            _ => next.Stage - 1,
        };
    }

    public void SetPassedStage(int passedStage)
    {
        PassedStage = passedStage;
        SetStageStates(passedStage);
        UpdateAppearance();
    }

    public int GetMaxStage() => Buttons.Select(button => button.Stage).DefaultIfEmpty().Max();

    public void SetStageStates(int passedStage)
    {
        foreach (var button in Buttons)
            button.SetState(StateOf(button, passedStage));
    }

    public void UpdateAppearance()
    {
        PassedLineRenderer?.Points.Clear();
        LineRenderer?.Points.Clear();

        var line = PassedLineRenderer;
        for (int anchor = 0, next = 1; next < Stages.Length; next++)
        {
            if (Stages[next] is { State: StageSelector.Locked })
                line = LineRenderer;
            line?.Points.AddRange(PointOf(anchor), PointOf(next));

            // An alternative is a branch: the path goes on from its main stage.
            if (Stages[next] is not { } reached || reached.Stage != Stages[anchor]?.Stage)
                anchor = next;
        }

        PassedLineRenderer?.Enabled = PassedLineRenderer.Points.Count > 0;
        LineRenderer?.Enabled = LineRenderer.Points.Count > 0;
    }

    /// <summary>Until the records next change.</summary>
    public void UnlockAllStages()
    {
        foreach (var button in Buttons)
            button.SetStateCurrent();
        UpdateAppearance();
    }

    /// <summary>Takes its number from its object's name, and hands its numbers down to its stages.</summary>
    internal void Number()
    {
        Zone = NumberedNames.NumberOf(SceneObject) ?? Zone;
        ZoneLabel?.text = string.Format(CultureInfo.InvariantCulture, ZoneLabelFormat, Zone, WorldName?.Get(World));
        foreach (var button in Buttons)
        {
            (button.World, button.Zone) = (World, Zone);
            button.Number();
        }

        SetPassedStage(PassedStage);
    }

    protected override void OnAuthored() => Number();

    protected override void OnFirstFrame()
    {
        DragonMapRecord.Inited += SetPassedStageFromMapRecord;
        DragonMapRecord.Saved += SetPassedStageFromMapRecord;
        SetPassedStageFromMapRecord();
    }

    // A panel that is turned to must not show its authored states for a frame.
    protected override void OnEnabled() => SetPassedStageFromMapRecord();

    protected override void OnDestroyed()
    {
        DragonMapRecord.Inited -= SetPassedStageFromMapRecord;
        DragonMapRecord.Saved -= SetPassedStageFromMapRecord;
    }

    private int StateOf(StageSelector button, int passedStage)
    {
        if (button.Stage > passedStage)
            return button.Alt == 0 && button.Stage == passedStage + 1 ? StageSelector.Current : StageSelector.Locked;

        return button.Alt == 0 || DragonMapRecord.Get(World, Zone, button.Stage, button.Alt).Stars > 0
            ? StageSelector.Passed
            : StageSelector.Current;
    }

    private Vector2 PointOf(int index) => Stages[index]?.SceneObject.Get<Box>()?.AnchoredPosition ?? Vector2.Zero;
}
