/*
 * Builds a dragon's tail by making its look and physics, handing both to the shared Fit, and then
 * wiring its wound effect.
 */
using Skycoil.Content.Dragon.Looks;
using Skycoil.Game.Dragon.Parts;

namespace Skycoil.Content.Dragon.Parts;

public sealed class TailRow : SegmentRow
{
    protected override string Family => "Tail";

    protected override DragonPart Build(SceneObject root)
    {
        // Comes first, because the tail takes its sprite and highlighter from it. Id 3 reads
        // "dragon/tail-3".
        var look = LinkLook.AddTo(root, $"dragon/tail-{Id}", DragonOrder.Chain);
        var tail = Fit(root, new DragonTail
        {
            Sprite = look.Picture.Sprite,
            Rigidbody = AddBody(root),
            Collider = AddCollider(root, radius: 0.09f),
            BodyHighlighter = look.AddHighlighter(),
            HitEffectParticle = DragonEffects.Struck(root),
        }, look);
        root.Add(new TailWound(tail)).Wounded.Wire(DragonEffects.Wound(root, look));
        return tail;
    }
}
