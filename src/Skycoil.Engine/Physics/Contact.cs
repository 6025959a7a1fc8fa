namespace Skycoil.Engine.Physics;

/// <summary>Two colliders that meet, as one side sees it.</summary>
public readonly record struct Contact(Collider Own, Collider Other)
{
    public Body? OtherBody => Other.Body;

    /// <summary>One of the two is a trigger; otherwise this is a collision.</summary>
    public bool IsTrigger => Own.IsTrigger || Other.IsTrigger;
}
