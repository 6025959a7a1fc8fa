namespace Skycoil.Game.Dragon.Parts;

/// <summary>What the battle, the hangar and the shops know of a head, a body, a tail or an augment.</summary>
public interface IDragonPart
{
    SceneObject? sceneObject { get; }

    string GetSceneObjectName();

    DragonPartType GetDragonPartType();

    /// <summary>Counted from 1 within the heads, the bodies, the tails or the augments.</summary>
    int GetDragonPartId();

    DragonPartRarity GetDragonPartRarity();

    string GetDragonPartName();

    string GetDragonPartDescription();
}
