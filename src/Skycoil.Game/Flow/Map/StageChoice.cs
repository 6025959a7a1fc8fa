using Skycoil.Game.Battle.Maps;
using Skycoil.Game.Battle.Waves;
using Skycoil.Game.Kit.Popups;

namespace Skycoil.Game.Flow.Map;

/// <summary>What all the ways of choosing and starting a stage have in common.</summary>
public static class StageChoice
{
    private const int PlainLooks = 0;
    private const int BossLooks = 5;
    private const int StarLook = 4;

    public static CurrencyRecord EnergyCost => new(eCurrency.Energy, Parameter.Instance.Data.EnergyCostPerPlay);

    /// <summary>The stage after the best record, even if that record is not a win.</summary>
    public static MapRecord AfterBest => DragonMapRecord.GoToNextStage(DragonMapRecord.GetBestMapRecord());

    /// <summary>Where a stage's five sprites begin: the lock, the three states' faces, and the star.</summary>
    public static int SpriteBase(MapData? map) => map is { Boss_WaveNumber_Array.Length: > 0 } ? BossLooks : PlainLooks;

    public static int StarSprite(MapData? map) => SpriteBase(map) + StarLook;

    /// <summary>Short of energy, it takes nothing and says so in the popup.</summary>
    public static bool TryPayEnergy(SimplePopup? popup)
    {
        var cost = EnergyCost;
        if (!Wallet.Required.HasEnoughCurrency(cost))
        {
            popup?.Notify($"Need {cost.amount} {cost.type}", "Check back later");
            return false;
        }

        PlayFabManager.Required.SubtractCurrency(cost);
        return true;
    }

    public static void Select(MapData? map)
    {
        if (MapController.Instance.IsAlive)
            MapController.Instance.SetMap(map);
        StageSelector.RaiseStageSelected();
    }

    public static void ReportMissing(string mapName) =>
        SimplePopup.Instance?.Notify("No such map", $"Contact developer. {mapName}");

    /// <summary>Lights the first few stars, and gives all of them a picture if there is one.</summary>
    public static void ShowStars(Toggle[] stars, int lit, Sprite? picture)
    {
        foreach (var (index, star) in stars.Index())
        {
            if (picture is not null)
                star.OnLook?.Get<Image>()?.OverrideSprite = picture;
            star.IsOn = index < lit;
        }
    }
}
