using Skycoil.Engine.Physics.Detection;

namespace Skycoil.Engine.Physics;

/// <summary>A shape that follows its object's pose and scale, and meets others by its object's layer.</summary>
public abstract class Collider : Component
{
    private static int _lastLife;

    private Body? _body;
    private int _layer;
    private bool _isTrigger;

    private protected Collider() { }

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>A trigger makes its contacts trigger contacts, and a query can skip it.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (value == _isTrigger)
                return;

            // The layer files its triggers apart, so one that turns leaves as what it was and joins as what it is.
            if (InPlay)
                Space.CollidersOn(_layer).Remove(this);
            _isTrigger = value;
            if (InPlay)
                Space.CollidersOn(_layer).Add(this);
        }
    }

    /// <summary>The nearest body on the object or above it.</summary>
    public Body? Body => InPlay && _body is not { IsDestroyed: true } ? _body : SceneObject.GetInParents<Body>();

    internal bool InPlay { get; private set; }

    /// <summary>New at each enabling, so that a pooled collider is a stranger to all that it touched before.</summary>
    internal int Life { get; private set; }

    internal abstract Shape Shape { get; }

    /// <summary>The way covered in the latest physics step.</summary>
    internal Vector3 Shift => _body?.Shift ?? Vector3.Zero;

    /// <summary>The body whose step moves it, as last found.</summary>
    internal Body? MovedBy => _body;

    private protected Vector3 WorldCenter =>
        Center == Vector3.Zero ? Transform.Position : Transform.ToWorldPoint(Center);

    internal override void LayerChanged()
    {
        if (!InPlay || _layer == SceneObject.Layer)
            return;

        Space.CollidersOn(_layer).Remove(this);
        JoinLayer();
    }

    internal override void AncestryChanged() => _body = SceneObject.GetInParents<Body>();

    protected sealed override void OnEnabled()
    {
        InPlay = true;
        Life = ++_lastLife;
        AncestryChanged();
        JoinLayer();
    }

    protected sealed override void OnDisabled()
    {
        InPlay = false;
        Space.CollidersOn(_layer).Remove(this);
    }

    private void JoinLayer()
    {
        _layer = SceneObject.Layer;
        Space.CollidersOn(_layer).Add(this);
    }
}
