namespace Skycoil.Content.Guns.Looks;

/// <summary>Spins a picture in the play field.</summary>
public sealed class Whirl : Component
{
    public float DegreesPerSecond;

    protected override void OnFrame() => Transform.LocalRotation =
        Quaternion.Normalize(Transform.LocalRotation * Quaternion.Around(Vector3.Back, DegreesPerSecond * Time.Delta));
}
