/*
 * Stops everything a dead boss was doing but drawing, then shakes and darkens its pictures for
 * 0.95 seconds before it destroys the object.
 */
using Skycoil.Game;

namespace Skycoil.Content.Battle.Bosses.Looks;

/// <summary>Shakes and chars what is left of a boss, until the last great blast takes it.</summary>
internal sealed class BossWreck : Component
{
    private const float Seconds = 0.95f;
    private const float Shudder = 0.03f;
    private const float ShuddersPerSecond = 16f;

    private static readonly Gradient Charring =
        new((0f, Color.White), (0.85f, Color.Hex(0x55505F)), (1f, Color.Hex(0x55505F, 0f)));

    private List<SpriteRenderer> _pictures = [];
    private Vector3 _place;
    private float _age;

    protected override void OnEnabled()
    {
        _pictures = SceneObject.GetAllInChildren<SpriteRenderer>();
        _place = Transform.Position;
        // The &= can only switch off, so a picture that was already hidden stays hidden. This
        // component has to spare itself, or it would get no frames in which to finish.
        foreach (var component in SceneObject.GetAllInChildren<Component>())
            component.Enabled &= component == this || component is SpriteRenderer;
        SceneObject.SetLayerWithChildren(Layers.Effects);
    }

    protected override void OnFrame()
    {
        // The colour darkens until 85% of the time, about 0.81 seconds in, and then fades to
        // nothing.
        _age += Time.Delta;
        Transform.Position = _place + Vector3.Right * (Shudder * MathF.Sin(_age * ShuddersPerSecond * MathF.Tau));
        foreach (var picture in _pictures)
            (picture.Color, picture.Material.Flash) = (Charring.Evaluate(_age / Seconds), 0f);
        if (_age >= Seconds)
            SceneObject.Destroy();
    }
}
