namespace Skycoil.Game.Model.Ships;

public partial class ShipData
{
    private const int MaxHpWithoutSetting = 2;

    private GeneralUpgrade? m_GeneralUpgrade;

    public int Hp { get; private set; } = 1;

    public int MaxHp => Setting?.Max_Hp ?? MaxHpWithoutSetting;

    public float BaseAttack => Setting?.Atk ?? 1f;

    /// <summary>Scales the damage of every gun; a dragon takes it from its head's upgrade level.</summary>
    public float AttackMultiplier { get; set; } = 1f;

    /// <summary>An empty slot holds null.</summary>
    public List<WeaponItemData?> GunSlots { get; } = [];

    /// <summary>The account's upgrades are decoded anew at every access, so don't ask for them each frame.</summary>
    public GeneralUpgrade GeneralUpgrade => m_GeneralUpgrade ?? GeneralUpgrade.GetGeneralUpgrade();

    public void SetHitPoint(int value) => Hp = value;

    public (int Base, int Bonus) GetDisplayHitPoint() => (MaxHp, 0);

    public (float Base, float Bonus) GetDisplayDamage()
    {
        var percent = GetModAddend(ModMainStatType.Attacker_AttackPercentageUp, ModSubStatType.AttackPercentageUp);
        var flat = GetModAddend(ModMainStatType.Attacker_AttackUp, ModSubStatType.AttackUp);
        return (BaseAttack, flat + BaseAttack * (percent * 0.01f + 1f) - BaseAttack);
    }

    /// <summary>The sum of the equipped mods' values for the two stats.</summary>
    public float GetModAddend(ModMainStatType mainStat, ModSubStatType subStat) =>
        CombineModValues(mainStat, subStat, 0f, static (sum, value) => sum + value);

    /// <summary>The product of the equipped mods' values for the two stats.</summary>
    public float GetModMultiplier(ModMainStatType mainStat, ModSubStatType subStat) =>
        CombineModValues(mainStat, subStat, 1f, static (product, value) => product * value);

    public void InitDefaultWeapons(IEnumerable<int> weaponIds) =>
        InitDefaultWeapons(weaponIds.Select(id => WeaponItemData.Create(id)));

    /// <summary>Weapons beyond the ship's gun slots are dropped, and slots beyond the weapons stay empty.</summary>
    public void InitDefaultWeapons(IEnumerable<WeaponItemData?> weapons)
    {
        Log.Info($"Ship {GetShipId()} init default weapons.");
        WeaponItemData?[] fitted = [.. weapons];
        Array.Resize(ref fitted, Setting?.Gun_Slots ?? fitted.Length);
        GunSlots.Clear();
        GunSlots.AddRange(fitted);
        AnnounceIfCurrent();
    }

    private float CombineModValues(
        ModMainStatType mainStat, ModSubStatType subStat, float result, Func<float, float, float> combine)
    {
        foreach (var slot in _modSlots)
        {
            if (slot.Data is not { } mod)
                continue;

            if (mod.GetMainStat() == mainStat)
                result = combine(result, mod.GetMainStatValue());
            for (var i = 0; i < mod.SubStatCount; i++)
            {
                if (mod.GetSubStat(i) == subStat)
                    result = combine(result, mod.GetSubStatValue(i));
            }
        }

        return result;
    }
}
