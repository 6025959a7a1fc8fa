namespace Skycoil.Game.Flow.Presentation;

/// <summary>Shows its frames in turn. It keeps to its schedule: after a stall they come quicker for a while.</summary>
public sealed class SpriteFlipBook : Component
{
    public required SpriteRenderer SpriteRenderer;

    /// <summary>At least one.</summary>
    public Frame[] Frames = [];

    /// <summary>Seconds of game time for each frame.</summary>
    public float UpdateInterval = 0.425f;

    private int index;
    private double nextUpdateTime;

    protected override void OnEnabled() => nextUpdateTime = Time.Now;

    protected override void OnFrame()
    {
        if (Time.Now < nextUpdateTime)
            return;

        nextUpdateTime += UpdateInterval;
        index = (index + 1) % Frames.Length;
        (SpriteRenderer.Sprite, SpriteRenderer.FlipX, SpriteRenderer.FlipY) = Frames[index];
    }

    public readonly record struct Frame(Sprite sprite, bool flipX = false, bool flipY = false);
}
