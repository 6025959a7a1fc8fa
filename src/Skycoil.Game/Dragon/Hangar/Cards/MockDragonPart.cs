/*
 * Answers for a part from its constructor arguments and a few fixed values, with no scene object
 * behind it. The name given serves both as the scene object's and as the part's, and the rarity is
 * Common.
 */
using Skycoil.Game.Dragon.Parts;

namespace Skycoil.Game.Dragon.Hangar.Cards;

/// <summary>Describes a part for a tile that has no template to show.</summary>
public sealed class MockDragonPart(string sceneObjectName, DragonPartType dragonPartType, int dragonPartId) : IDragonPart
{
    public SceneObject? sceneObject => null;

    public string GetSceneObjectName() => sceneObjectName;

    public DragonPartType GetDragonPartType() => dragonPartType;

    public int GetDragonPartId() => dragonPartId;

    public DragonPartRarity GetDragonPartRarity() => DragonPartRarity.Common;

    public string GetDragonPartName() => sceneObjectName;

    public string GetDragonPartDescription() => "";
}
