/*
 * Draws a laser from what its events last told it: size, length, and whether the warning or the
 * beam is on and since when. The constructor wires those events, and Draw works out the rest from
 * the age of the current stage, so nothing needs advancing between frames. Strips run ahead from
 * the muzzle, and a spinning flare covers their start.
 */
using Skycoil.Game.Battle.Attacks;

namespace Skycoil.Content.Battle.Looks;

/// <summary>Draws an enemy's laser: first the lane that it will burn, blinking ever faster, then the beam.</summary>
public sealed class BeamRenderer : Renderer
{
    private const float OpeningSeconds = 0.12f;
    private const float WarningBlinks = 5f;
    private const float PilotWidth = 0.14f;
    private const float FlickersPerSecond = 14f;
    private const float Flicker = 0.07f;
    private const float FlareSpin = 200f;

    private readonly EnemyLaser _laser;
    private readonly Sprite _beam;
    private readonly Sprite _lane;
    private readonly Sprite _flare;
    private float _size;
    private float _length;
    private bool _burning;
    private double _since;

    /// <param name="laser">What it listens to.</param>
    /// <param name="picture">The beam's sprite without its rim, such as "battle/enemy-laser".</param>
    /// <param name="rim">"magenta" or "orange".</param>
    public BeamRenderer(EnemyLaser laser, string picture, string rim)
    {
        _laser = laser;
        _beam = Sprites.Get($"{picture}.{rim}");
        _lane = Sprites.Get($"{picture}-warning.{rim}");
        _flare = Sprites.Get($"{picture}-flare.{rim}");
        laser.SizeChanged.Wire(size => _size = size);
        laser.LengthChanged.Wire(length => _length = length);
        // Stage and start time change together, so the age in Draw counts from the start of the
        // stage being drawn.
        laser.PreBeamOn.Wire(() => (_burning, _since) = (false, Time.Now));
        laser.MainBeamOn.Wire(() => (_burning, _since) = (true, Time.Now));
    }

    protected override void Draw(DrawList list)
    {
        Transform.GetDrawnPose(out var muzzle, out var rotation);
        var ahead = rotation * Vector3.Forward;
        var age = (float)(Time.Now - _since);
        float flare;
        if (_burning)
        {
            // Falls from 1 to 0 while the beam opens, so the flare starts 1.6 times as large, is
            // at 1.3 after 0.06 s and settles at 1, apart from the flicker.
            var opening = 1f - Scalar.Clamp01(age / OpeningSeconds);
            flare = 1f + 0.6f * opening + Flicker * MathF.Sin(age * FlickersPerSecond * MathF.Tau);
            list.Material.Flash = opening;
            AddStrip(_beam, flare, Color.White);
        }
        else
        {
            var charge = Scalar.Clamp01(age / _laser.PreBeamDuration);
            flare = float.Lerp(0.25f, 0.8f, charge);
            // Squaring the charge makes the blinks quicken: the five peaks fall at about 0.45,
            // 0.63, 0.77, 0.89 and 1 of the warning, so it ends at full brightness.
            var blink = 0.5f + 0.5f * MathF.Cos(charge * charge * WarningBlinks * MathF.Tau);
            // The steady lane lies under the blinking one, so the danger stays marked even when
            // the blink is at 0.
            AddStrip(_lane, 1f, Color.White);
            AddStrip(_lane, 1f, Color.White.WithAlpha(blink));
            AddStrip(_beam, PilotWidth, Color.White.WithAlpha(float.Lerp(0.5f, 1f, blink)));
        }

        list.AddFacing(_flare, muzzle, ahead.Turned(age * FlareSpin), _flare.WorldSize * (_size * flare), Color.White);

        void AddStrip(Sprite sprite, float swell, Color color) => list.AddFacing(
            sprite, muzzle + ahead * (_length / 2), ahead, new(sprite.WorldSize.X * _size * swell, _length), color);
    }
}
