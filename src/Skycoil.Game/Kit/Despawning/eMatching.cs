namespace Skycoil.Game.Kit.Despawning;

/// <summary>Which of the tag test and the layer test a contact has to pass.</summary>
public enum eMatching
{
    any = 0,
    tag = 1,
    layer = 2,
    all = 3,
}
