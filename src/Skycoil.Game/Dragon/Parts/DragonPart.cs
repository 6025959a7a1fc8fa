namespace Skycoil.Game.Dragon.Parts;

/// <summary>The identity of a part, on the root of its template.</summary>
public abstract class DragonPart : Component, IDragonPart
{
    public int DragonPartId;
    public DragonPartRarity DragonPartRarity;
    public string DragonPartName = "";
    public string DragonPartDescription = "";

    public SceneObject sceneObject => SceneObject;

    /// <summary>The record of the dragon that carries it, which feeds the damage of its guns.</summary>
    public ShipData ShipData
    {
        get;
        set
        {
            field = value;
            OnShipDataSet();
        }
    } = ShipData.Empty;

    public string GetSceneObjectName() => SceneObject.Name;

    public abstract DragonPartType GetDragonPartType();

    public int GetDragonPartId() => DragonPartId;

    public DragonPartRarity GetDragonPartRarity() => DragonPartRarity;

    public string GetDragonPartName() => DragonPartName;

    public string GetDragonPartDescription() => DragonPartDescription;

    protected virtual void OnShipDataSet() { }
}
