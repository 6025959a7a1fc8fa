namespace Skycoil.Game.Battle.Maps;

/// <summary>One stage.</summary>
public sealed class MapData
{
    /// <summary>The map name, such as "World01_Zone01_Stage01".</summary>
    public string Name = "";

    /// <summary>Map 1 is the one that may begin with the tutorial wave.</summary>
    public int MapId;

    public int World;
    public int Zone;
    public int Stage;

    /// <summary>0, except for a daily stage.</summary>
    public int Alt;

    public MapWaveSettingData[] WaveSettings = [];
    public MapWaveSettingData TutorialWaveSetting = new();

    /// <summary>The pattern whose enemies carry extra weapon drops; 0 for none.</summary>
    public int SpecialEnemyPattern;

    /// <summary>The weapons that drop here.</summary>
    public int[] WeaponIds = [];

    /// <summary>The weapons that a ship starts with.</summary>
    public int[] DefaultWeaponIds = [];

    /// <summary>Boss ids. The two arrays after it hold each boss's wave and camera distance.</summary>
    public int[] Boss_Array = [];

    public int[] Boss_WaveNumber_Array = [];
    public float[] Boss_CameraDistance_Array = [];
    public float Enemy_Hp_Multiplier = 1f;
    public float Coin_Drop_Multiplier = 1f;

    public override string ToString() => Name;
}
