/*
 * Loads the tables before a derived constructor runs, so that a test class can overwrite rows
 * there, and supplies the coins, mods and backend that model tests share.
 */
using Skycoil.Content.Data;

namespace Skycoil.Game.Tests.Model;

/// <summary>A run with the game's tables.</summary>
public abstract class ModelTest : EngineTest
{
    protected ModelTest() => Tables.Load();

    protected ModelTest(RunOptions options) : base(options) => Tables.Load();

    protected static CurrencyRecord Coins(int amount) => new(eCurrency.Coin, amount);

    /// <summary>
    /// The fixed seed makes mods with equal arguments comparable.
    /// </summary>
    protected static ModData Mod(
        int level = 1,
        ModMainStatType stat = ModMainStatType.Attacker_AttackUp,
        ModData.ModRarity rarity = ModData.ModRarity.Common,
        int star = 1) => ModData.Create(stat, seed: 7, rarity, star, level);

    protected TestBackend StartBackend()
    {
        var backend = Place(new TestBackend());
        Place(new Wallet());
        // Runs after both objects are placed, so callers get them already stepped.
        Frames();
        return backend;
    }
}
