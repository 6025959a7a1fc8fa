namespace Skycoil.Engine.Staging;

/// <summary>A scene that can be loaded: its name, and how to fill it.</summary>
public sealed record SceneRecipe(string Name, Action<Scene> Build);
