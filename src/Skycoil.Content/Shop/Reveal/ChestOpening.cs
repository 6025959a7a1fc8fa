/*
 * Moves a chest through three phases: breathing, shaking and bursting open. OnFrame poses it until
 * Play is called, then the Open routine takes over, and _tapped keeps the two from posing at once.
 * Enabling the component resets everything, so one chest can be opened again each time its area is
 * shown.
 */
using Skycoil.Content.Sound;
using Skycoil.Engine.Animation;

namespace Skycoil.Content.Shop.Reveal;

/// <summary>A chest that breathes until it is tapped, then shakes harder and harder, and bursts open.</summary>
internal sealed class ChestOpening : Component
{
    /// <summary>
    /// Longer than the 1 + 0.4 seconds of movement, so a popup that waits this long shows the open
    /// chest for another 0.6.
    /// </summary>
    public const float Seconds = 2f;

    private const float ShakeSeconds = 1f;
    private const float BurstSeconds = 0.4f;
    private const float Swings = 7f;
    private const float WidestSwing = 9f;

    public required Image Chest;
    public required Image Rays;
    public required SceneObject Hint;

    private readonly Action _rattle = Sounds.Playing("chest-shake");
    private readonly Action _burst = Sounds.Playing("chest-open");
    private bool _tapped;

    public void Play()
    {
        // Further taps are ignored until OnEnabled clears the flag.
        if (_tapped)
            return;

        _tapped = true;
        Hint.Active = false;
        StartRoutine(Open());
    }

    protected override void OnEnabled()
    {
        _tapped = false;
        Hint.Active = true;
        Chest.OverrideSprite = null;
        Pose(scale: 1f, degrees: 0f, light: 0.25f);
    }

    protected override void OnFrame()
    {
        if (!_tapped)
            Pose(scale: 1f + 0.025f * (float)Math.Sin(3 * Time.Now), degrees: 0f, light: 0.25f);
    }

    private IEnumerator<Wait> Open()
    {
        _rattle();
        // The swing widens with t and ends upright, as seven whole turns bring the sine back to
        // zero. Scale 0.88 and light 0.45 are where the burst begins.
        yield return Wait.For(Tween.Over(ShakeSeconds, Ease.Linear, t =>
            Pose(1f - 0.12f * t, WidestSwing * t * MathF.Sin(MathF.Tau * Swings * t), 0.25f + 0.2f * t)));

        _burst();
        Chest.OverrideSprite = Sprites.Find($"{Chest.Sprite?.Name}-open");
        yield return Wait.For(Tween.Over(BurstSeconds, Ease.Overshoot, t => Pose(0.88f + 0.27f * t, 0f, 0.45f + 0.5f * t)));
    }

    private void Pose(float scale, float degrees, float light)
    {
        Chest.Transform.LocalScale = new(scale);
        Chest.Transform.LocalRotation = Quaternion.Around(Vector3.Forward, degrees);
        Rays.Tint = Color.White.WithAlpha(light);
        Rays.Transform.LocalScale = new(0.6f + 0.7f * light);
    }
}
