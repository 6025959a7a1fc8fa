/*
 * Takes the tail through floating, following and dropping, with the movement itself left to
 * DragonSegment. A floating tail that touches a dragon offers itself through SetTail, and hits
 * from enemies and their attacks go to DragonController, which decides what they cost.
 */
using Skycoil.Game.Battle.Attacks;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Battle.Looks;

namespace Skycoil.Game.Dragon.Parts;

/// <summary>The end of the chain. It has no gun, and unlike a body it can be hurt.</summary>
public sealed class DragonTail : DragonSegment
{
    public Sprite? Sprite;
    public MaterialChanger? BodyHighlighter;
    public ParticleSystem? HitEffectParticle;

    public enum eState
    {
        Floating,
        InBody,
        Dropping,
    }

    /// <summary>
    /// Starts as Floating, the first value, so a new tail can be caught before Float is called.
    /// After that it changes only through Float, OnInserted and Drop.
    /// </summary>
    public eState State { get; private set; }

    public override DragonPartType GetDragonPartType() => DragonPartType.Tail;

    public Sprite? GetSprite() => Sprite;

    public override int GetLevel() => 1;

    public override void DamageBy(IEnemy enemy) => TakeHit();

    public override void DamageBy(EnemyAttack enemyAttack) => TakeHit();

    public override void OnHit() => HitEffectParticle?.Play();

    public override void Float()
    {
        State = eState.Floating;
        base.Float();
    }

    public override void OnInserted()
    {
        State = eState.InBody;
        base.OnInserted();
    }

    public override void Drop()
    {
        State = eState.Dropping;
        base.Drop();
    }

    /// <summary>Removes it without a trace; <see cref="DragonController.DestroyTail"/> is a death.</summary>
    public void DestroyTail() => RemoveSilently();

    protected override void OnPhysicsStep()
    {
        // In the chain the MovementController moves it; outside, it is removed once out of play.
        if (State != eState.InBody)
            Stray(falling: State == eState.Dropping);
    }

    protected override void OnContact(Contact contact)
    {
        if (State == eState.Floating)
            contact.OtherBody?.SceneObject.Get<DragonController>()?.SetTail(this);
    }

    protected override void ShowHighlight()
    {
        BodyHighlighter?.Which = IsHighlighted ? 1 : 0;
        BodyHighlighter?.UseMaterial();
    }

    private void TakeHit()
    {
        // Without a live controller a hit has no effect.
        if (DragonController.Instance.IsAlive)
            DragonController.Instance.DamageTail(this);
    }
}
