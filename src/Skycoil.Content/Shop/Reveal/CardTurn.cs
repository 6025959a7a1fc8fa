/*
 * Animates one reward card by changing only its scale and the alpha of the rays behind it. Play
 * starts the Turn routine, which grows the card face down, narrows it to nothing, swaps back for
 * face and widens it again, with Pose applying each step. The rarity is read from Part when Play
 * is called, so Part must hold the new reward by then.
 */
using Skycoil.Content.Sound;
using Skycoil.Content.Theme;
using Skycoil.Engine.Animation;
using Skycoil.Game.Dragon.Hangar.Cards;

namespace Skycoil.Content.Shop.Reveal;

/// <summary>Deals a card face down and turns it over, in rays of its rarity's colour. A rarer card takes longer.</summary>
internal sealed class CardTurn : Component
{
    private const float DealSeconds = 0.2f;
    private const float SuspensePerRank = 0.1f;
    private const float HalfTurnSeconds = 0.14f;

    public required Transform Card;
    public required SceneObject Face;
    public required SceneObject Back;
    public required Image Rays;
    public required DragonEquipment Part;

    private readonly Action _flick = Sounds.Playing("chest-card");
    private readonly Action _fanfare = Sounds.Playing("ui-star");

    public void Play()
    {
        // Ends a turn still running, so that two routines never pose the same card.
        StopRoutines();
        StartRoutine(Turn(Part.DragonPartRarity));
    }

    private IEnumerator<Wait> Turn(DragonPartRarity rarity)
    {
        (Face.Active, Back.Active) = (false, true);
        Rays.Color = Rarities.ColorOf((int)rarity);
        // Rank 2, for example, is dealt in 0.2 + 0.1 * 2 = 0.4 seconds.
        yield return Wait.For(Tween.Over(DealSeconds + SuspensePerRank * (int)rarity, Ease.Out, t =>
            Pose(new(0.4f + 0.6f * t), light: 0.25f * t)));

        _flick();
        // The width reaches zero here, which hides the swap of back and face that follows.
        yield return Wait.For(Tween.Over(HalfTurnSeconds, Ease.In, t => Pose(new(1f - t, 1f), light: 0.25f)));

        (Face.Active, Back.Active) = (true, false);
        if (rarity >= DragonPartRarity.Epic)
            _fanfare();
        yield return Wait.For(Tween.Over(2 * HalfTurnSeconds, Ease.Overshoot, t =>
            Pose(new(t, 1f), light: 0.25f + 0.6f * t)));
    }

    private void Pose(Vector2 scale, float light)
    {
        Card.LocalScale = scale.WithZ(1f);
        Rays.Tint = Color.White.WithAlpha(light);
    }
}
