/*
 * Replaces the model on each view update while the card is enabled, and removes it when the card
 * is disabled. InternalSpawn clears the old model, points the spawner at the ship's id and lets
 * SpawnModel scale the new one and dress it for display. DespawnModel undoes the scale and the
 * display settings before it destroys the model.
 */
using Skycoil.Game.Battle.Effects;
using Skycoil.Game.Battle.Looks;
using Skycoil.Game.Kit.Utilities;
using Skycoil.Game.Player.Steering;

namespace Skycoil.Game.ShipViews.Ships.Cards;

/// <summary>Shows the ship's own model, as if in flight, for as long as the card is in sight.</summary>
public sealed class ShipSubView3dModel : ShipSubView
{
    public float Size = 1f;
    public ModelSpawner? modelSpawner;

    private SceneObject? modelInstance;
    private Vector3 originalScale;

    protected override void InternalUpdateView()
    {
        // An update on a disabled card spawns nothing; OnEnabled then spawns from the data bound
        // by that time.
        if (IsActiveAndEnabled)
            InternalSpawn();
    }

    protected override void OnEnabled() => InternalSpawn();

    protected override void OnDisabled() => DespawnModel();

    private void InternalSpawn()
    {
        if (modelSpawner is null || data is null)
            return;

        // Comes before the id check, so that a ship with id 0 leaves the card empty rather than
        // showing the previous model.
        DespawnModel();
        if (data.GetShipId() <= 0)
            return;
        (modelSpawner.ModelType, modelSpawner.Id) = (SpawnModelType.Ship, data.GetShipId());
        SpawnModel(modelSpawner);
    }

    private void SpawnModel(ModelSpawner spawner)
    {
        if ((modelInstance = spawner.Spawn()) is not { } model)
            return;

        // Kept for DespawnModel. Size multiplies the model's own scale: 2 at Size 0.5 gives 1.
        originalScale = model.Transform.LocalScale;
        model.Transform.LocalScale = originalScale * Size;
        model.Get<FakeMovingVfxWhenEnabled>()?.TrailSize = Size;
        SetOnDisplay(model, true);
        Utility.SetLayerRecursively(model, Layers.Showcase);
        model.Active = true;
    }

    private void DespawnModel()
    {
        if (modelInstance.IsAlive)
        {
            modelInstance.Transform.LocalScale = originalScale;
            SetOnDisplay(modelInstance, false);
            modelInstance.Destroy();
        }

        modelInstance = null;
    }

    private static void SetOnDisplay(SceneObject model, bool displayed)
    {
        model.Get<BoxBoundsHolder>()?.Enabled = !displayed;
        model.Get<FakeMovingVfxWhenEnabled>()?.Enabled = displayed;
    }
}
