/*
 * Wires optional buttons to backend calls for inventory, currency, ships and mods, and to a local
 * trial of the mod crafting sum. OnCreated connects whichever buttons are set, and AddRandomMod
 * can be called on its own. Both ways of making mods end in CreateModsAsync. The asynchronous work
 * is started and not awaited by the click, so its outcome shows only in the log.
 */
namespace Skycoil.Game.Services.Debugging;

/// <summary>Buttons that call the backend directly. The device's own backend refuses the items and ships.</summary>
public sealed class PFTest : Component
{
    private const int HighestLevel = 15;

    /// <summary>The materials of a trial craft are worth up to a mod of so many levels more.</summary>
    private const int MaterialLevels = 3;

    public Button? m_GetUserInventory;
    public Button? m_AddCurrency;
    public Button? m_ReduceCurrency;
    public Button? m_AddCharacter;
    public Button? m_Mod;
    public Button? m_TestModCraftAlgo;
    public eCurrency m_Currency = eCurrency.Coin;
    public int m_Amount;
    public int m_ShipId = 1;
    public MockModData ModDataToAdd = new();

    public void AddRandomMod() =>
        CreateModsAsync(ChestData.CreateRandomMods(ChestRarity.Legendary, level: 1, modCount: 1)).Forget();

    protected override void OnCreated()
    {
        // The handlers read the fields when clicked, so a changed currency, amount or ship id
        // counts from the next click on.
        m_GetUserInventory?.Clicked.Add(() => PlayFabManager.Required.RequestUserInventory());
        m_AddCurrency?.Clicked.Add(() => PlayFabManager.Required.AddCurrency(m_Currency, m_Amount));
        m_ReduceCurrency?.Clicked.Add(() => PlayFabManager.Required.SubtractCurrency(m_Currency, m_Amount));
        m_AddCharacter?.Clicked.Add(() => CreateShipAsync().Forget());
        m_Mod?.Clicked.Add(() => CreateModsAsync([ModDataToAdd]).Forget());
        m_TestModCraftAlgo?.Clicked.Add(TryCraftCalculation);
    }

    private static async Task CreateModsAsync(ModData[] mods)
    {
        // All mods are requested at once, and the line below is reached only when the last one has
        // ended and none has thrown.
        await Task.WhenAll(mods.Select(mod => mod.CreateAsync()));
        Log.Info("Created");
    }

    private static void TryCraftCalculation()
    {
        var level = Rng.Range(1, HighestLevel + 1);
        var extraXp = Rng.Range(0, ModData.GetIntrinsicXp(level));
        // At level 4 the bound is the intrinsic XP of level 7; at 15 it is that of 18, beyond the
        // highest level, so the trial also covers crafts that run into the cap.
        var consumedXp = Rng.Range(0, ModData.GetIntrinsicXp(level + MaterialLevels));
        ModData.CalculateCraftedLevelAndXp(level, extraXp, consumedXp, HighestLevel);
    }

    private async Task CreateShipAsync()
    {
        if (await ShipData.Create(m_ShipId).CreateAsync())
            Log.Info("Ship created");
        else
            Log.Error("Cannot create ship");
    }

    /// <summary>A mod that can pose as any item of the catalogue.</summary>
    public sealed class MockModData : ModData
    {
        public string MockItemId = "";

        /// <summary>
        /// A blank id falls back to the mod's own, so an untouched mock behaves as a normal mod.
        /// </summary>
        public override string ItemId => string.IsNullOrWhiteSpace(MockItemId) ? base.ItemId : MockItemId;
    }
}
