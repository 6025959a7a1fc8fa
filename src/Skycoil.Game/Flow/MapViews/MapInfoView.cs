namespace Skycoil.Game.Flow.MapViews;

/// <summary>Marks the object that holds a stage's description.</summary>
public sealed class MapInfoView : Component;
