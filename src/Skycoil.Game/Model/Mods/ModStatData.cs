namespace Skycoil.Game.Model.Mods;

/// <summary>The growth of one stat.</summary>
public abstract class ModStatData<TStat> where TStat : struct, Enum
{
    /// <summary>Also the row's index in its table.</summary>
    public TStat Type;

    /// <summary>Whether new mods may get the stat. Stored mods keep it either way.</summary>
    public bool IsUsed;

    /// <summary>The value at level 1.</summary>
    public float Base;

    /// <summary>Entry L is the share of <see cref="Base"/> gained on leaving level L, before stars count.</summary>
    public float[] Values = [];
}
