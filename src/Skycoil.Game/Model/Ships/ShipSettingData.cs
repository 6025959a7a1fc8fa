namespace Skycoil.Game.Model.Ships;

/// <summary>The tuning of one ship.</summary>
public sealed class ShipSettingData
{
    public int Ship_Id;
    public int Tier;

    /// <summary>A sprite's name.</summary>
    public string Thumbnail = "";

    /// <summary>Whether the hangar offers the ship.</summary>
    public bool IsUsed;

    public int Unlock_Gems;
    public bool Initially_Unlocked;
    public int Max_Hp = 1;
    public int Atk;
    public int Bag_Amount;
    public int Gun_Slots;
    public float[] Weapon_UI_Angles = [];

    /// <summary>Where each gun slot lies on the ship's picture, from 0 to 1 with y up.</summary>
    public Vector2[] Weapon_UI_Positions = [];

    public int Ultimate_Id;
    public int Mod_Slots_Attacker;
    public int Mod_Slots_Shield;
    public int Mod_Slots_Support;
    public int Mod_Slots_Pet;
}
