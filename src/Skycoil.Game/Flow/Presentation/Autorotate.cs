namespace Skycoil.Game.Flow.Presentation;

/// <summary>Turns its object about its own axes at a steady rate.</summary>
public sealed class Autorotate : Component
{
    /// <summary>Degrees per second about x, y and z.</summary>
    public Vector3 rotationSpeed;

    /// <summary>Turns the local rotation rather than the world one.</summary>
    public bool localSpace;

    public Transform Trans => Transform;

    protected override void OnFrame()
    {
        var turn = Quaternion.Euler(rotationSpeed * Time.Delta);
        if (localSpace)
            Trans.LocalRotation = Quaternion.Normalize(Trans.LocalRotation * turn);
        else
            Trans.Rotation = Quaternion.Normalize(Trans.Rotation * turn);
    }
}
