namespace Skycoil.Game.Kit.Touches;

/// <summary>Tells of every frame in which the player moves a held finger.</summary>
public sealed class CheckDrag : Component
{
    private readonly TouchUtility TouchUtility = new();

    public Signal Dragged { get; } = new();

    protected override void OnFrame()
    {
        if (TouchUtility.TryGetTouch(out var touch) && touch.Phase == TouchPhase.Moved)
            Dragged.Raise();
    }
}
