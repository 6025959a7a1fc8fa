namespace Skycoil.Game.Model.Dragons;

/// <summary>The dragon as a ship record. It is the current ship whenever the dragon flies.</summary>
public sealed class DragonShipData : ShipData
{
    public const string BeforeTrialDragonKey = "BeforeTrialDragon";
    public const string CurrentDragonKey = "CurrentDragon";

    public DragonPartData HeadData;

    /// <summary>In chain order, from the head back.</summary>
    public readonly List<DragonPartData> BodyDataList = [];

    /// <summary>Id 0 means no tail.</summary>
    public DragonPartData TailData;

    /// <summary>In slot order; id 0 is an empty slot.</summary>
    public readonly List<DragonPartData> AugmentDataList = [];

    public int UpgradeLevel;
    public int EvolveLevel;

    public static DragonShipData FromText(string dragonText)
    {
        var dragon = new DragonShipData();
        dragon.ReadText(dragonText);
        return dragon;
    }

    /// <summary>The dragon of the text as it starts a stage: no bodies, no tail, the head at its lowest level.</summary>
    public static DragonShipData FromResetText(string dragonText)
    {
        var dragon = new DragonShipData();
        DragonSerializer.FromStringResetDragon(
            dragonText, out dragon.HeadData, dragon.BodyDataList, out dragon.TailData, dragon.AugmentDataList);
        return dragon;
    }

    /// <summary>Refills the current ship, which must be a dragon already, and announces the change.</summary>
    public static void SetCurrentDragon(string dragonText)
    {
        var dragon = Current as DragonShipData
            ?? throw new InvalidOperationException($"The current ship {Current} is not a dragon.");
        dragon.ReadText(dragonText);
        (dragon.UpgradeLevel, dragon.EvolveLevel) = DragonUpgradeRecord.GetUpgradeAndEvolveLevelById(dragon.HeadData.id);
        SetCurrentShip(dragon);
    }

    public override int GetShipId() => HeadData.id;

    public void ReadText(string dragonText) =>
        DragonSerializer.FromString(dragonText, out HeadData, BodyDataList, out TailData, AugmentDataList);

    public string ToText() => DragonSerializer.ToString(HeadData, BodyDataList, TailData, AugmentDataList);
}
