namespace Skycoil.Game.Battle.Looks;

/// <summary>Makes a copy of a ship's or an enemy's model, which it finds among the resources by id.</summary>
public sealed class ModelSpawner : Component
{
    public SpawnModelType ModelType;
    public int Id = 1;

    /// <summary>The copy's parent. When left empty, the copy stands at the spawner, with no parent.</summary>
    public Transform? SpawnAt;

    public bool SpawnInactive;

    public SceneObject? Spawn()
    {
        var name = $"{ModelType} {Id}";
        var game = GameController.Instance.IsAlive ? GameController.Instance : null;
        if ((FindIn(game?.ModelFolder) ?? FindIn(game?.FallbackModelFolder)) is not { } template)
        {
            Log.Error($"Cannot load prefab {name}");
            return null;
        }

        var model = template.Build();
        model.Name = name;
        model.Active &= !SpawnInactive;
        model.Transform.SetPose((SpawnAt ?? Transform).Position, (SpawnAt ?? Transform).Rotation);
        if (SpawnAt is null)
            Scenes.Active.Add(model);
        else
            model.Transform.SetParent(SpawnAt);
        return model;

        Template? FindIn(string? folder) =>
            Resources.Find<Template>($"{folder ?? GameController.DefaultModelFolder}/{name}");
    }
}
