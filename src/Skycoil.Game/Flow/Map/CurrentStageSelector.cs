/*
 * Resolves the stage that follows the best record into a map, charges energy if told to, and
 * passes the map to StageChoice.Select, which raises StageSelected. The name is worked out at each
 * click, so a newly saved record counts.
 */
using Skycoil.Game.Battle.Maps;
using Skycoil.Game.Kit.Popups;
using VUJ;

namespace Skycoil.Game.Flow.Map;

/// <summary>A button that chooses the stage after the player's best record.</summary>
public sealed class CurrentStageSelector : Component
{
    public MapDataCollection? MapDataCollection;
    public Button? Button;
    public UITextComponent? EnergyCostText;

    /// <inheritdoc cref="StageSelector.ConsumeEnergy"/>
    public bool ConsumeEnergy;

    public MapData? GetMap(string name) =>
        MapDataCollection?.TryGetMap(name, out var map) is true ? map : Resources.Find<MapData>(name);

    public void OnClicked()
    {
        var name = DragonMapRecord.GetMapDataName(StageChoice.AfterBest);
        // The lookup comes before the payment, so a missing map costs no energy.
        if (GetMap(name) is not { } map)
            StageChoice.ReportMissing(name);
        else if (!ConsumeEnergy || StageChoice.TryPayEnergy(SimplePopup.Instance))
            StageChoice.Select(map);
    }

    protected override void OnFirstFrame()
    {
        Button?.Clicked.Add(OnClicked);
        EnergyCostText?.text = $"{StageChoice.EnergyCost.amount}";
    }
}
