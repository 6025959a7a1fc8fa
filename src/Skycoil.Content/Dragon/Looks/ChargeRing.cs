using Skycoil.Game.Dragon;

namespace Skycoil.Content.Dragon.Looks;

/// <summary>Shows the ultimate's gauge as a ring that closes round the head, where the player is looking.</summary>
internal sealed class ChargeRing : Component
{
    private const float Radius = 0.32f;
    private const int Steps = 48;

    /// <summary>In the local space of the dragon's root.</summary>
    public required LineRenderer Line;

    protected override void OnEnabled() => DragonController.UltimatePointChanged += Show;

    protected override void OnDisabled() => DragonController.UltimatePointChanged -= Show;

    private void Show(float charge)
    {
        Line.Enabled = charge > 0f;
        Line.Points.Clear();
        for (var i = 0; i <= Steps && charge > 0f; i++)
        {
            var (sine, cosine) = MathF.SinCos(MathF.Tau * charge * i / Steps);
            Line.Points.Add(new Vector3(sine, 0f, cosine) * Radius);
        }
    }
}
