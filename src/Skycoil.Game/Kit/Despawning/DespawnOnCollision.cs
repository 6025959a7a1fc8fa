/*
 * Both contact callbacks pass through one check, which first asks whether this kind of contact is
 * enabled, then whether the other object's tag and layer satisfy the matching mode. A contact that
 * passes returns the copy to the pool remembered at its spawn.
 */
using System.Diagnostics;
using Skycoil.Game.Kit.Pooling;

namespace Skycoil.Game.Kit.Despawning;

/// <summary>Gives its copy back to the pool on a matching contact. An object that no pool spawned stays.</summary>
public class DespawnOnCollision : Component, ISpawnObject
{
    /// <summary>
    /// When empty, it matches everything, except under <see cref="eMatching.all"/>, where it matches nothing.
    /// </summary>
    public string m_Tag = "";

    public LayerMask m_Layer;
    public eMatching m_Matching = eMatching.all;
    public bool m_TriggerEnter = true;
    public bool m_TriggerExit = true;
    public bool m_CollisionEnter;
    public bool m_CollisionExit;

    /// <summary>
    /// Null until the first spawn, which makes the despawn call do nothing before then.
    /// </summary>
    private ObjectPool? pool;

    public void OnSpawned(ObjectPool pool) => this.pool = pool;

    public void OnDespawned(ObjectPool pool) { }

    protected virtual void SelfDespawn() => pool?.Despawn(SceneObject);

    protected override void OnContact(Contact contact) => Examine(contact, m_TriggerEnter, m_CollisionEnter);

    protected override void OnContactEnded(Contact contact) => Examine(contact, m_TriggerExit, m_CollisionExit);

    private void Examine(Contact contact, bool triggers, bool collisions)
    {
        // The contact's kind picks the flag: with the defaults, triggers count on entry and exit,
        // while solid collisions are ignored.
        if ((contact.IsTrigger ? triggers : collisions) && Matches(contact.Other.SceneObject))
            SelfDespawn();
    }

    private bool Matches(SceneObject other)
    {
        var tagMatches = m_Tag.Length == 0 ? m_Matching != eMatching.all : other.Tag == m_Tag;
        var layerMatches = m_Layer.Contains(other.Layer);
        // For a contact whose tag fits but whose layer does not, any and tag pass, while layer and
        // all fail.
        return m_Matching switch
        {
            eMatching.any => tagMatches || layerMatches,
            eMatching.tag => tagMatches,
            eMatching.layer => layerMatches,
            eMatching.all => tagMatches && layerMatches,
            _ => throw new UnreachableException($"{m_Matching} is no value of its kind."),
        };
    }
}
