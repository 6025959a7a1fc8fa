using Skycoil.Engine.Animation;

namespace Skycoil.Content.Battle.Bosses.Looks;

/// <summary>Swings, bobs and spins one picture of a boss about its joint.</summary>
/// <param name="piece">How it moves.</param>
/// <param name="side">-1 for a mirror image.</param>
/// <param name="lag">Radians by which its beat is behind, so that legs ripple.</param>
internal sealed class Limb(BossPiece piece, float side, float lag) : Component
{
    private const float OpeningSeconds = 0.3f;

    private float _tempo = 1f;
    private float _age;
    private float? _openFor;

    public void Enrage(float quickening)
    {
        _tempo *= quickening;
        _openFor ??= 0f;
    }

    protected override void OnFrame()
    {
        _age += Time.Delta * _tempo;
        _openFor += Time.Delta;
        var beat = MathF.Sin(_age * piece.Beats * MathF.Tau - lag);
        var opened = piece.Opens * Ease.Overshoot.At((_openFor ?? 0f) / OpeningSeconds);
        var angle = piece.Turn + opened + piece.Sway * beat + piece.Spin * _age;
        Transform.LocalRotation = Quaternion.Around(Vector3.Down, angle * side);
        Transform.LocalPosition = Vector3.Forward * (piece.Bob * beat / Sprite.PixelsPerUnit);
    }
}
